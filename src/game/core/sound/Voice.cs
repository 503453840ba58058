/*
 * Keeps the switches for effects and music in the game's config, and steers the background music
 * with two flags. The flags record what was asked of the sound player, not what it reports.
 * PlayBgMusic reads both to choose between starting, resuming and doing nothing.
 */
namespace Linchpin.Game.Core;

/// <summary>The game's own switches for effects and music. The sound player's mute flags must allow a sound as well.</summary>
public static class Voice
{
    private const string voice = "GameSetting_voice";
    private const string music = "GameSetting_music";
    private const string On = "1";
    private const string Off = "0";

    public static string BgMusicName { get; private set; } = "BGM:bg";

    /// <summary>
    /// Set by the first start and not cleared by a pause, so from then on PlayBgMusic can resume
    /// but not start again.
    /// </summary>
    public static bool IsPlayingBackMusic { get; private set; }

    public static bool IsPauseBackMusic { get; private set; }

    /// <summary>
    /// A switch that was not stored yet counts as on; a stored value other than "1" counts as off.
    /// </summary>
    public static bool GetVoice() => GameTool.GetConfig(voice, On) == On;

    public static void SetVoice(bool able) => GameTool.SetConfig(voice, able ? On : Off);

    public static bool GetMusic() => GameTool.GetConfig(music, On) == On;

    /// <summary>Stores the switch and, with <paramref name="DoMusic"/>, starts or pauses the music to match.</summary>
    public static void SetMusic(bool able, bool DoMusic)
    {
        // Stored first, because PlayBgMusic reads the switch again and would return at once on the
        // old value.
        GameTool.SetConfig(music, able ? On : Off);
        if (DoMusic && able)
        {
            PlayBgMusic();
        }
        else if (DoMusic)
        {
            PauseBackMusic();
        }
    }

    public static void PlayBgMusic()
    {
        if (!GetMusic())
        {
            return;
        }

        if (!IsPlayingBackMusic)
        {
            Common.PlayBackground(BgMusicName);
            IsPlayingBackMusic = true;
        }
        else if (IsPauseBackMusic)
        {
            TQSound2D.ResumeBackgroundMusic();
            IsPauseBackMusic = false;
        }
    }

    public static void PlayNewBgMusic(string musicName)
    {
        if (GetMusic())
        {
            BgMusicName = musicName;
            IsPlayingBackMusic = true;
            IsPauseBackMusic = false;
            Common.PlayBackground(musicName);
        }
    }

    public static void PauseBackMusic()
    {
        IsPauseBackMusic = true;
        TQSound2D.PauseBackgroundMusic();
    }
}
