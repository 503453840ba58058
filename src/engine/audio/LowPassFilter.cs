namespace Linchpin.Engine.Audio;

/// <summary>Muffles the first audio source of its object.</summary>
public sealed class LowPassFilter : Component
{
    private AudioSource? source;

    /// <summary>Hertz above which the sound is cut.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>Moves the cutoff in unscaled time.</summary>
    public void GlideTo(float cutoff, float seconds)
    {
        StopRoutines();
        StartRoutine(Glide(Cutoff, cutoff, seconds));
    }

    protected override void OnEnable()
    {
        source = Get<AudioSource>();
        source?.Filter = this;
    }

    protected override void OnDisable() => source?.Filter = null;

    private IEnumerator<Wait> Glide(float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            Cutoff = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        Cutoff = to;
    }
}
