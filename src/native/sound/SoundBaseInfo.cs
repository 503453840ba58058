namespace Linchpin.Native;

/// <summary>How one sound is played. Times are seconds.</summary>
public sealed class SoundBaseInfo
{
    public string Key = "";
    public string Category = "";

    /// <summary>The clip names of the variants, separated by ':'.</summary>
    public string Name = "";

    /// <summary>How a variant is chosen: "NoRepetitionRandom", "NormalRandom", or anything else for in turn.</summary>
    public string PlayMode = "";

    public float Duration;
    public float Delay;
    public bool IsLoop;

    /// <summary>Keys separated by ','; while one of them plays, this sound is refused.</summary>
    public string MutexSoundID = "";

    /// <summary>Keys separated by ',' that are stopped before this sound starts.</summary>
    public string MutexAndStopSoundID = "";

    public float Volume;

    /// <summary>See <see cref="TQSound2D.GetEase"/>.</summary>
    public int FadeInCurveId;

    public int FadeOutCurveId;
    public float FadeInTime;
    public float FadeOutTime;
    public float PitchMin;
    public float PitchMax;
}
