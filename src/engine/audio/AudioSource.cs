namespace Linchpin.Engine.Audio;

/// <summary>Plays a clip. What it reports follows the game's unscaled clock, so play is the same with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;

    /// <summary>1 is the clip's own level.</summary>
    public float Volume = 1;

    public bool Loop;
    public bool Mute;

    /// <summary>Plays whenever the object comes to life or is switched on again.</summary>
    public bool PlayOnCreate;

    /// <summary>How the sound fades with its distance to the listener; none for a sound heard alike everywhere.</summary>
    public Rolloff? Rolloff;

    private readonly List<(Channel Channel, float Volume)> oneShots = [];
    private Channel? channel;
    private Routine? fade;
    private float secondsLeft;
    private bool paused;

    /// <summary>True from <see cref="Play"/>, its delay included, to the clip's end; false while paused.</summary>
    public bool IsPlaying => secondsLeft > 0 && !paused;

    internal LowPassFilter? Filter { get; set; }

    private float Gain => Mute || AudioListener.Current is not { } listener
        ? 0
        : Volume * AudioListener.Volume * (Rolloff?.GainAt(Vector3.Distance(Transform.Position, listener.Transform.Position)) ?? 1);

    /// <summary>Plays the clip from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            secondsLeft = delay + Clip.Length;
            channel = Mixer.Current?.Start(Clip, delay);
        }
    }

    /// <summary>Plays a clip once on top of whatever this source plays, scaled by the source's own volume.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning && Mixer.Current is { } mixer)
        {
            oneShots.Add((mixer.Start(clip, 0), volume));
        }
    }

    public void Stop()
    {
        channel?.Stop();
        channel = null;
        secondsLeft = 0;
        paused = false;
    }

    public void Pause() => paused = secondsLeft > 0;

    /// <summary>Goes on where <see cref="Pause"/> stopped.</summary>
    public void Resume() => paused = false;

    /// <summary>Goes on when paused, and otherwise plays from the start.</summary>
    public void ResumeOrPlay()
    {
        if (paused)
        {
            Resume();
        }
        else
        {
            Play();
        }
    }

    /// <summary>Moves the volume in unscaled time, at once when there is nothing to wait for. It ends the fade before it, whose action never runs.</summary>
    public void FadeTo(float volume, float seconds, Func<float, float> ease, float delay = 0, Action? then = null)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(volume, seconds, ease, delay, then));
    }

    protected override void OnEnable()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying && !Loop)
        {
            secondsLeft -= Time.UnscaledDelta;
        }

        channel?.Steer(Gain, Loop, paused, Filter?.Cutoff);
        oneShots.RemoveAll(shot => shot.Channel.IsDone);
        foreach (var (shot, volume) in oneShots)
        {
            shot.Steer(Gain * volume, loops: false, pause: false, Filter?.Cutoff);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        oneShots.ForEach(shot => shot.Channel.Stop());
        oneShots.Clear();
    }

    private IEnumerator<Wait> Fade(float volume, float seconds, Func<float, float> ease, float delay, Action? then)
    {
        var from = Volume;
        for (var elapsed = -delay; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            if (elapsed > 0)
            {
                Volume = Maths.Lerp(from, volume, ease(elapsed / seconds));
            }

            yield return Wait.Frame;
        }

        Volume = volume;
        then?.Invoke();
    }
}
