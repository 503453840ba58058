/*
 * Plays sound through one component that the static members reach by way of s_instance. The mute
 * flags live in StoredSwitch, so they can be read and set before that component exists; OnCreate
 * then applies Mute to the listener volume and MuteBackground to the music source. OnStart begins
 * the repeated call of CheckEffectAudioSource. FadeIn swaps the clip through SetClip and raises
 * the volume along a curve from GetEase.
 */
namespace Linchpin.Native;

/// <summary>The sound player on the root object: one music track, pooled effects and three stored mute flags.</summary>
public sealed partial class TQSound2D : Component
{
    private const string MuteKey = "isSound2DMute";
    private const string MuteEffectsKey = "isSound2DMuteSoundEffect";
    private const string MuteMusicKey = "isSound2DMuteBackground";
    private const float SweepInterval = 1;

    private static TQSound2D? s_instance;
    /// <summary>
    /// Null until first read or set; after that the cached value answers, so a change made straight
    /// in StoredSwitch goes unseen.
    /// </summary>
    private static bool? muteSoundEffect;
    private static bool? muteBackground;

    private AudioListener? m_audioListener;
    private AudioSource m_bgAudioSource = null!;

    public delegate void OnMuteDelegate(bool isMute);

    public static event OnMuteDelegate? OnMuteCallback;

    /// <summary>Silences everything.</summary>
    public static bool Mute
    {
        get => StoredSwitch.IsOn(MuteKey);
        set
        {
            StoredSwitch.Set(MuteKey, value);
            AudioListener.Volume = value ? 0 : 1;
            // Comes last, so a handler that reads Mute gets the new value. Setting the same value
            // again still raises it.
            OnMuteCallback?.Invoke(value);
        }
    }

    /// <summary>Refuses new effects; those that play go on.</summary>
    public static bool MuteSoundEffect
    {
        get => muteSoundEffect ??= StoredSwitch.IsOn(MuteEffectsKey);
        set
        {
            muteSoundEffect = value;
            StoredSwitch.Set(MuteEffectsKey, value);
        }
    }

    public static bool MuteBackground
    {
        get => muteBackground ??= StoredSwitch.IsOn(MuteMusicKey);
        set
        {
            muteBackground = value;
            StoredSwitch.Set(MuteMusicKey, value);
            Music?.Mute = value;
        }
    }

    /// <summary>The fade curve of an id: 2 and 3 cubic out and in, 4 and 5 quintic out and in, 6 and 7 quadratic and quartic in-out.</summary>
    public static Func<float, float> GetEase(int curveId) => curveId switch
    {
        2 => t => EaseOut(t, 3),
        3 => t => MathF.Pow(t, 3),
        4 => t => EaseOut(t, 5),
        5 => t => MathF.Pow(t, 5),
        6 => t => EaseInOut(t, 2),
        7 => t => EaseInOut(t, 4),
        _ => t => t,
    };

    public static void CreateAudioListener() => s_instance?.m_audioListener ??= s_instance.Object.Add<AudioListener>();

    public static void RemoveAudioListener()
    {
        s_instance?.m_audioListener?.Destroy();
        // Cleared so that the ??= in CreateAudioListener can add a new listener.
        s_instance?.m_audioListener = null;
    }

    protected override void OnCreate()
    {
        if (s_instance is not null)
        {
            return;
        }

        // Must precede CreateAudioListener, which does nothing while s_instance is null.
        s_instance = this;
        Object.KeepAcrossScenes();
        CreateAudioListener();
        AudioListener.Volume = Mute ? 0 : 1;
        m_bgAudioSource = Object.Add(new AudioSource { Loop = true, Mute = MuteBackground });
    }

    protected override void OnStart() => Repeat(SweepInterval, SweepInterval, CheckEffectAudioSource);

    private static void FadeIn(AudioSource source, AudioClip clip, SoundBaseInfo st)
    {
        SetClip(source, clip);
        // Silent before Play, and the fade is given the same delay, so the sound and its rise
        // begin together.
        source.Volume = 0;
        source.Play(st.Delay);
        source.FadeTo(st.Volume, st.FadeInTime, GetEase(st.FadeInCurveId), st.Delay);
    }

    // A clip that is no longer heard does not keep its samples.
    private static void SetClip(AudioSource source, AudioClip? clip)
    {
        // Setting the same clip again must not unload the samples about to play.
        if (source.Clip != clip)
        {
            source.Clip?.UnloadData();
            source.Clip = clip;
        }
    }

    private static float EaseOut(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// The halves meet at 0.5. With power 2, t = 0.25 gives 0.25 / 2 = 0.125, and t = 0.75 gives
    /// 0.5 + 0.75 / 2 = 0.875.
    /// </summary>
    private static float EaseInOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 0.5f + (EaseOut((2 * t) - 1, power) / 2);
}
