/*
 * Plays effects on audio sources kept in m_allEffectDict under a running id, by which callers
 * stop, pause or query them. PlayNewEffect takes an idle tracked source or adds one, gives it a
 * new id and fades it in. Stopping ends in Release, which keeps pooled sources for reuse and
 * destroys the others. CheckEffectAudioSource releases extra sources that have finished by
 * themselves.
 */
namespace Linchpin.Native;

// Effects by clip and id, on sources that are tracked and reused.
public sealed partial class TQSound2D
{
    /// <summary>The id given when nothing was played.</summary>
    public const int NoEffect = -1;

    private const int EFFECT_SOURCE_POOL_SIZE = 2;
    private const float EFFECT_MIN_PLAY_TIME = 0.1f;

    private readonly Dictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    /// <summary>
    /// Raised before use, so the first id is 1025, well clear of NoEffect.
    /// </summary>
    private int m_lastEffectId = 1024;

    private static SoundBaseInfo DefaultInfo => new() { Volume = 1 };

    public static int PlayEffect(AudioClip clip, SoundBaseInfo? st) =>
        s_instance is null || MuteSoundEffect ? NoEffect : s_instance.PlayNewEffect(clip, st ?? DefaultInfo);

    public static int PlayEffect(string audioClip, SoundBaseInfo? st) => LoadOrWarn(audioClip) is { } clip ? PlayEffect(clip, st) : NoEffect;

    /// <summary>Plays a clip over the music, untracked.</summary>
    public static void PlayEffectOneShot(AudioClip clip, SoundBaseInfo? st)
    {
        if (!MuteSoundEffect)
        {
            // Only the record's volume counts here; its delay, loop and fades are not used.
            Music?.PlayOneShot(clip, (st ?? DefaultInfo).Volume);
        }
    }

    public static void PlayEffectOneShot(string audioClip, SoundBaseInfo? st)
    {
        // Checked before the load, so a muted or absent player loads nothing.
        if (s_instance is not null && !MuteSoundEffect && LoadOrWarn(audioClip) is { } clip)
        {
            PlayEffectOneShot(clip, st);
        }
    }

    public static PlayingEffectInfo? FindEffect(int effectId) => s_instance?.m_allEffectDict.GetValueOrDefault(effectId);

    public static bool IsPlaying(int effectId) => FindEffect(effectId)?.Source.IsPlaying == true;

    public static bool IsPlaySoundEffect(int soundId) => IsPlaying(soundId);

    public static void StopSoundEffect(int soundId) => StopEffect(soundId, true);

    public static void StopEffect(int effectId, bool IsImmediate) => s_instance?.DoStopEffect(effectId, IsImmediate);

    /// <summary>
    /// Walks a copy of the keys, because an immediate stop can remove entries from the dictionary.
    /// </summary>
    public static void StopAllEffect(bool isImmediate) => s_instance?.m_allEffectDict.Keys.ToList().ForEach(id => StopEffect(id, isImmediate));

    public static void PauseEffect(int effectId)
    {
        if (FindEffect(effectId) is { } effect)
        {
            effect.Source.Pause();
            // Keeps IsIdle false, so the silent source is neither reused nor released while
            // paused.
            effect.IsPause = true;
        }
    }

    public static void ResumeEffect(int effectId)
    {
        if (FindEffect(effectId) is { } effect)
        {
            effect.Source.ResumeOrPlay();
            effect.IsPause = false;
        }
    }

    private static AudioClip? LoadOrWarn(string name)
    {
        var clip = LoadAudioClip(name);
        if (clip is null)
        {
            Log.Warning(NotFound(name));
        }

        return clip;
    }

    private int PlayNewEffect(AudioClip clip, SoundBaseInfo st)
    {
        // The count is taken before the new source is added: with 0 or 1 tracked it joins the
        // pool, and with 2 or more it is an extra. So a third sound, started while two play, gets
        // a source that Release will destroy.
        var effect = m_allEffectDict.Values.FirstOrDefault(tracked => tracked.IsIdle)
            ?? new PlayingEffectInfo(Object.Add<AudioSource>(), m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE);
        // Drops the old id, so whoever still holds it cannot stop or pause the new sound. A new
        // source has no entry yet, and nothing is removed.
        m_allEffectDict.Remove(effect.KeyEffectId);
        effect.SoundInfo = st;
        effect.StartTime = Time.RealSinceStart;
        effect.KeyEffectId = ++m_lastEffectId;
        effect.Source.Loop = st.IsLoop;
        FadeIn(effect.Source, clip, st);
        m_allEffectDict.Add(effect.KeyEffectId, effect);
        return effect.KeyEffectId;
    }

    private void DoStopEffect(int effectId, bool isImmediate)
    {
        if (FindEffect(effectId) is not { } effect)
        {
            return;
        }

        // A paused effect must lose its flag here, or its pooled source would never count as idle
        // and could not be reused.
        effect.IsPause = false;
        if (isImmediate)
        {
            Release(effect);
        }
        else
        {
            // The id stays valid during the fade, as the source is released only when the fade
            // ends.
            effect.Source.FadeTo(0, effect.SoundInfo.FadeOutTime, GetEase(effect.SoundInfo.FadeOutCurveId), then: () => Release(effect));
        }
    }

    private void CheckEffectAudioSource() => m_allEffectDict.Values.Where(effect => !effect.IsInPool && effect.IsIdle).ToList().ForEach(Release);

    private void Release(PlayingEffectInfo effect)
    {
        effect.Source.Stop();
        SetClip(effect.Source, null);
        // A pooled source keeps its entry under the old id until PlayNewEffect takes it again.
        if (!effect.IsInPool)
        {
            effect.Source.Destroy();
            m_allEffectDict.Remove(effect.KeyEffectId);
        }
    }

    /// <summary>One tracked effect source. It gets a new id each time it is reused.</summary>
    public sealed class PlayingEffectInfo(AudioSource source, bool isInPool)
    {
        public AudioSource Source => source;

        /// <summary>The real time at which the source last started.</summary>
        public float StartTime { get; internal set; }

        /// <summary>Whether it is one of the first sources, which are never destroyed.</summary>
        public bool IsInPool => isInPool;

        public int KeyEffectId { get; internal set; }

        public bool IsPause { get; internal set; }

        public SoundBaseInfo SoundInfo { get; internal set; } = DefaultInfo;

        /// <summary>
        /// The time check protects a source that was just started but does not report playing yet:
        /// started at 10.00, it is not idle at 10.05, but can be from just after 10.10.
        /// </summary>
        internal bool IsIdle => !Source.IsPlaying && !IsPause && Time.RealSinceStart - StartTime > EFFECT_MIN_PLAY_TIME;
    }
}
