/*
 * Turns a key of the sound table into a playing clip. A play passes the voice switch, the row
 * lookup, a random choice of clip name, the row's two exclusion lists and the clip load, in that
 * order, and a failure on the way ends in NoEffect. The id of an effect that did start is kept by
 * key, and the overloads that take a key find their effect through it. Music goes a shorter way,
 * past the exclusion lists and the kept ids.
 */
namespace Linchpin.Game.Core;

// Sounds and music by their key in the sound table.
public static partial class Common
{
    private const string s_default_audio_path = "Audio/";

    /// <summary>The effect id of each key's latest play.</summary>
    private static readonly Dictionary<string, int> s_soundIds = [];

    /// <summary>
    /// Built at the first clip load from the language of that moment, then kept for the run.
    /// </summary>
    private static string? s_localization_audio_path;

    public static int PlaySoundEffect(string soundKey) => PlayRow(soundKey, bOneShot: false);

    /// <summary>Plays an effect that cannot be stopped, paused or asked about afterwards.</summary>
    public static void PlaySoundEffectOneShot(string soundKey) => PlayRow(soundKey, bOneShot: true);

    /// <summary>
    /// Delay, loop and volume come from the arguments, not from the row; PlayRow passes the row's
    /// own. With a null st the row is looked up by key.
    /// </summary>
    public static int PlaySoundEffect(string soundKey, float delay, bool isLoop, float volume, bool bOneShot, SoundTemplate? st)
    {
        if (!Voice.GetVoice() || (st ?? FindSound(soundKey)) is not { } row)
        {
            return TQSound2D.NoEffect;
        }

        string variant = PickVariant(row);
        // Splitting an empty Name gives one empty string, so a row without clips ends here.
        if (variant.Length == 0)
        {
            Log.Warning($"没有指定的音效资源-播放失败:{soundKey}");
            return TQSound2D.NoEffect;
        }

        // Comes before the stops below, so a refused sound silences nothing. A row that lists its
        // own key is refused while its latest play goes on.
        if (SplitKeys(row.MutexSoundID).Any(IsPlaySoundEffect))
        {
            return TQSound2D.NoEffect;
        }

        Array.ForEach(SplitKeys(row.MutexAndStopSoundID), StopSoundEffect);
        if (LoadClip(variant) is not { } clip)
        {
            return TQSound2D.NoEffect;
        }

        var record = new SoundBaseInfo { Key = variant, Name = variant, Volume = volume };
        // A one-shot ignores isLoop and delay and leaves no id, so the calls by key still mean the
        // key's last ordinary play.
        if (bOneShot)
        {
            TQSound2D.PlayEffectOneShot(clip, record);
            return TQSound2D.NoEffect;
        }

        record.IsLoop = isLoop;
        record.Delay = delay;
        int id = TQSound2D.PlayEffect(clip, record);
        if (id != TQSound2D.NoEffect)
        {
            s_soundIds[soundKey] = id;
        }

        return id;
    }

    /// <summary>Starts looping music; a track that is already playing goes on.</summary>
    public static void PlayBackground(string key)
    {
        if (Voice.GetMusic() && SoundTemplate.Tem(key) is { } row)
        {
            string variant = PickVariant(row);
            TQSound2D.PlayBackground(new SoundBaseInfo { Key = variant, Name = variant, Volume = row.Volume });
        }
    }

    public static void StopSoundEffect(string soundKey) => StopSoundEffect(LatestId(soundKey));

    public static void StopSoundEffect(int soundId) => TQSound2D.StopEffect(soundId, true);

    public static bool IsPlaySoundEffect(string soundKey) => IsPlaySoundEffect(LatestId(soundKey));

    public static bool IsPlaySoundEffect(int soundId) => TQSound2D.IsPlaying(soundId);

    public static void PauseEffect(string soundKey) => PauseEffect(LatestId(soundKey));

    public static void PauseEffect(int soundId) => TQSound2D.PauseEffect(soundId);

    public static void ResumeEffect(string soundKey) => ResumeEffect(LatestId(soundKey));

    public static void ResumeEffect(int soundId) => TQSound2D.ResumeEffect(soundId);

    /// <summary>
    /// A key without a kept id gives NoEffect.
    /// </summary>
    private static int LatestId(string soundKey) => s_soundIds.GetValueOrDefault(soundKey, TQSound2D.NoEffect);

    private static int PlayRow(string soundKey, bool bOneShot) =>
        Voice.GetVoice() && FindSound(soundKey) is { } row
            ? PlaySoundEffect(soundKey, row.Delay, row.IsLoop, row.Volume, bOneShot, row)
            : TQSound2D.NoEffect;

    private static SoundTemplate? FindSound(string soundKey)
    {
        if (!SoundTemplate.Dic().TryGetValue(soundKey, out SoundTemplate? row))
        {
            Log.Warning($"not found SoundEffect key:{soundKey}");
        }

        return row;
    }

    /// <summary>
    /// An empty list gives no keys, so it neither blocks nor stops anything. Spaces are kept: "a,
    /// b" gives "a" and " b".
    /// </summary>
    private static string[] SplitKeys(string keys) => keys.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string PickVariant(SoundTemplate row)
    {
        string[] variants = row.Name.Split(':');
        return variants[Chance.Cosmetic.Next(variants.Length)];
    }

    private static AudioClip? LoadClip(string name)
    {
        s_localization_audio_path ??= $"{s_default_audio_path}{DisplayLanguage.Current}/";
        // The clip of the language wins over the common one: "Audio/Chinese/win" is tried before
        // "Audio/win".
        AudioClip? clip = Assets.Load<AudioClip>(s_localization_audio_path + name) ?? Assets.Load<AudioClip>(s_default_audio_path + name);
        if (clip is null)
        {
            Log.Warning($"未找到  Audio Clip :{s_localization_audio_path}{name} 和 {s_default_audio_path}{name}");
        }

        return clip;
    }
}
