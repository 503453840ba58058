namespace Linchpin.Native;

// Effects by record: variants, exclusions, and the keys under which their ids are remembered.
public sealed partial class TQSound2D
{
    private const int AnyVariant = -1;

    private static readonly Dictionary<string, int> s_soundIds = [];
    private static readonly Dictionary<string, int> s_soundOrderIds = [];

    /// <summary>Plays the variant at <paramref name="index"/>, or the one the play mode chooses when there is no such variant.</summary>
    public static int PlaySoundEffect(SoundBaseInfo st, int index = AnyVariant) =>
        Admit(st, index) is { } name ? PlayLoaded(st, name, LoadAudioClip(name), bOneShot: false) : NoEffect;

    public static void PlaySoundEffectOneShot(SoundBaseInfo st)
    {
        if (Admit(st, AnyVariant) is { } name)
        {
            PlayLoaded(st, name, LoadAudioClip(name), bOneShot: true);
        }
    }

    public static IEnumerator<Wait> PlaySoundEffectAsync(SoundBaseInfo st, int index)
    {
        if (Admit(st, index) is { } name)
        {
            yield return Wait.For(LoadAudioClip(name, clip => PlayLoaded(st, name, clip, bOneShot: false)));
        }
    }

    public static void StopSoundEffect(string soundKey) => StopSoundEffect(IdOf(soundKey));

    public static bool IsPlaySoundEffect(string soundKey) => IsPlaying(IdOf(soundKey));

    public static void PauseEffect(string soundKey) => PauseEffect(IdOf(soundKey));

    public static void ResumeEffect(string soundKey) => ResumeEffect(IdOf(soundKey));

    public static PlayingEffectInfo? GetAudioInfo(string soundKey) => FindEffect(IdOf(soundKey));

    /// <summary>Plays on another object's source, or on a new one when it has none at that index. Untracked, and deaf to the mute flags.</summary>
    public static void PlaySoundEffect3D(SceneObject go, SoundBaseInfo st, float minDis, float maxDis, int audioSourceIndex)
    {
        var source = go.GetAll<AudioSource>().ElementAtOrDefault(audioSourceIndex) ?? go.Add<AudioSource>();
        SetClip(source, LoadAudioClip(RandomVariant(st)));
        source.Loop = st.IsLoop;
        source.Volume = st.Volume;
        source.Rolloff = new Rolloff(minDis, maxDis);
        source.Play(st.Delay);
    }

    /// <summary>Stops one source of an object, or all of them for the index -1.</summary>
    public static void StopSoundEffect3D(SceneObject go, int audioSourceIndex)
    {
        foreach (var source in go.GetAll<AudioSource>().Where((_, index) => audioSourceIndex == -1 || audioSourceIndex == index))
        {
            source.Stop();
        }
    }

    private static int IdOf(string soundKey) => s_soundIds.GetValueOrDefault(soundKey, NoEffect);

    /// <summary>The clip name to play, after making room for it; none when the sound is refused.</summary>
    private static string? Admit(SoundBaseInfo st, int index)
    {
        var variants = st.Name.Split(':');
        var name = variants.Length == 1 ? variants[0] : variants.ElementAtOrDefault(index) ?? variants[ChooseVariant(st, variants.Length)];
        if (name == "")
        {
            Log.Warning($"没有指定的音效资源-播放失败:{st.Key}");
            return null;
        }

        if (Keys(st.MutexSoundID).Any(IsPlaySoundEffect))
        {
            Log.Info($"播放声音失败[被互斥掉了!]: {st.Key}");
            return null;
        }

        Array.ForEach(Keys(st.MutexAndStopSoundID), StopSoundEffect);
        return name;
    }

    private static string[] Keys(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static int ChooseVariant(SoundBaseInfo st, int count)
    {
        if (st.PlayMode == "NormalRandom")
        {
            return Chance.Cosmetic.Next(count);
        }

        var stride = st.PlayMode == "NoRepetitionRandom" ? Chance.Cosmetic.Next(1, count) : 1;
        return s_soundOrderIds[st.Key] = s_soundOrderIds.TryGetValue(st.Key, out var last) ? (last + stride) % count : Chance.Cosmetic.Next(count);
    }

    private static int PlayLoaded(SoundBaseInfo st, string name, AudioClip? clip, bool bOneShot)
    {
        if (clip is null)
        {
            Log.Warning($"未找到  Audio Clip :{LanguageFolder}{name} 和 {audioClipPathPrefix}{name}");
        }
        else if (bOneShot)
        {
            PlayEffectOneShot(clip, st);
        }
        else if (PlayEffect(clip, st) is not NoEffect and var id)
        {
            return s_soundIds[st.Key] = id;
        }

        return NoEffect;
    }
}
