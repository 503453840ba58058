namespace Linchpin.Engine.Audio;

/// <summary>The ear of the scene: distances to sources are measured from it, and nothing is heard without one.</summary>
public sealed class AudioListener : Component, IPauseListener
{
    /// <summary>The master volume.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is, as the application's own pause does.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            Mixer.Current?.Paused = value;
        }
    }

    internal static AudioListener? Current { get; private set; }

    public void OnPause(bool paused) => Mixer.Current?.Paused = paused || Paused;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
