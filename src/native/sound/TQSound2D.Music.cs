namespace Linchpin.Native;

// The one looping music track. A new fade ends the one before, so new music cancels a running stop.
public sealed partial class TQSound2D
{
    private const float MuffledCutoff = 800;
    private const float MuffleSeconds = 0.4f;

    private static string s_lastPlayingBgMusicName = "";
    private static SoundBaseInfo? s_lastPlayingBgInfo;

    // The music volume from before it was turned down; none while it is not.
    private float? currentVolume;

    private static AudioSource? Music => s_instance?.m_bgAudioSource;

    /// <summary>Starts a variant of the record, unless that clip already plays.</summary>
    public static void PlayBackground(SoundBaseInfo st)
    {
        var name = RandomVariant(st);
        if (name != s_lastPlayingBgMusicName)
        {
            PlayBackgroundMusic(name, LoadAudioClip(name), st);
        }
    }

    public static IEnumerator<Wait> PlayBackgroundAsync(SoundBaseInfo st)
    {
        var name = RandomVariant(st);
        if (name != s_lastPlayingBgMusicName)
        {
            yield return Wait.For(LoadAudioClip(name, clip => PlayBackgroundMusic(name, clip, st)));
        }
    }

    public static void PlayBackgroundMusic() => Music?.ResumeOrPlay();

    public static void PauseBackgroundMusic() => Music?.Pause();

    public static void ResumeBackgroundMusic() => Music?.Resume();

    public static void SetBackgroundMusicVolume(float volume) => Music?.Volume = volume;

    public static void StopBackgroundMusic()
    {
        if (Music is { } music && s_lastPlayingBgInfo is { } st)
        {
            s_lastPlayingBgMusicName = "";
            s_lastPlayingBgInfo = null;
            music.FadeTo(0, st.FadeOutTime, GetEase(st.FadeOutCurveId), then: music.Stop);
        }
    }

    /// <summary>Fades out, then pauses; a time of 0 means the record's own.</summary>
    public static void FadePauseBackgroundMusic(float fadeTime)
    {
        if (Music is { Volume: var volume } music && s_lastPlayingBgInfo is { } st)
        {
            music.FadeTo(0, fadeTime == 0 ? st.FadeOutTime : fadeTime, GetEase(st.FadeOutCurveId), then: () =>
            {
                music.Pause();
                music.Volume = volume;
            });
        }
    }

    /// <summary>Goes on from silence; a time of 0 means the record's own.</summary>
    public static void FadeResumeBackgroundMusic(float fadeTime)
    {
        if (Music is { Volume: var volume } music && s_lastPlayingBgInfo is { } st)
        {
            music.Volume = 0;
            music.Resume();
            music.FadeTo(volume, fadeTime == 0 ? st.FadeInTime : fadeTime, GetEase(st.FadeInCurveId), then: music.Resume);
        }
    }

    /// <summary>Pushes the music into the background: down to a volume, or else muffled at a fixed cutoff, whatever <paramref name="frequency"/> is.</summary>
    public static void SetBackgroundFade(bool isUseVolume, float volume, float frequency)
    {
        if (s_instance is not { } player)
        {
            Log.Warning("SetBackgroundFade instance is null");
        }
        else if (isUseVolume)
        {
            player.currentVolume = player.m_bgAudioSource.Volume;
            player.m_bgAudioSource.Volume = volume;
        }
        else
        {
            var filter = player.Get<LowPassFilter>() ?? player.Object.Add<LowPassFilter>();
            filter.GlideTo(MuffledCutoff, MuffleSeconds);
        }
    }

    public static void RemoveBackgroundFade()
    {
        if (s_instance is not { } player)
        {
            Log.Warning("RemoveBackgroundFade instance is null");
            return;
        }

        player.m_bgAudioSource.Volume = player.currentVolume ?? player.m_bgAudioSource.Volume;
        player.currentVolume = null;
        player.Get<LowPassFilter>()?.DestroyNow();
    }

    private static void PlayBackgroundMusic(string name, AudioClip? clip, SoundBaseInfo st)
    {
        Log.Info($"PlayBackgroundMusic {audioClipPathPrefix}{name}");
        if (clip is null)
        {
            Log.Info(NotFound(name));
            return;
        }

        s_lastPlayingBgMusicName = name;
        s_lastPlayingBgInfo = st;
        if (Music is { } music)
        {
            FadeIn(music, clip, st);
        }
    }
}
