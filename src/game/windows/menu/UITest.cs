/*
 * Lets a tester change game state directly and read the audio state from the log. OnStart draws
 * the switch labels and logs once; after that each switch handler changes a static setting and
 * redraws through ShowSwitches, since the labels hold no state of their own. Pressing P flips the
 * audio pause and logs again, so the log shows the state after the flip.
 */
namespace Linchpin.Game.Windows;

/// <summary>The testers' window: the A/B mode, free hints, coins, a jump to any level, and a log of the audio state.</summary>
public sealed class UITest : UIWindowBase
{
    private const int CoinGift = 10000;
    private const string AudioLog = "===Applovin Mediation";

    public required Label Label_GM_ABTest;
    public required Label Label_GM_HintNoVideo;
    public required InputField Input_GM_Level;

    public void ButtonEvent_GM_ABTest()
    {
        // Steps to the next mode by number and wraps to Mode_Default when that number is not a
        // defined member. A gap in the numbering would therefore cut off the modes behind it.
        var next = GameData.ABGameType + 1;
        GameData.SetTestModeABType(Enum.IsDefined(next) ? next : GameData.GameModeType.Mode_Default);
        ShowSwitches();
        LevelSetting.Init();
    }

    public void Button_HintNoVideo()
    {
        GameSetting.GM_HintNoVideo = !GameSetting.GM_HintNoVideo;
        ShowSwitches();
    }

    public void ButtonEvent_Money() => GameData.SetCoin(CoinGift);

    /// <summary>Opens the level of the typed number, or the nearest there is.</summary>
    public void OnEndInputLevel(string input)
    {
        UIManager.Instance.CloseAllWindow();
        var levels = LevelSetting.Instance.Levels;
        var number = int.TryParse(input, out var typed) ? typed : 0;
        // Text that is not an int, including a number too large for one, counts as 0 and opens the
        // first level. With 50 levels, 0 gives index 0 and 80 gives index 49. The list must hold
        // at least one level, because Math.Clamp throws when its maximum is below its minimum.
        UIPreloading.StartLevel(levels[Math.Clamp(number, 1, levels.Count) - 1]);
    }

    protected override void OnStart()
    {
        ShowSwitches();
        LogAudio();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.P))
        {
            AudioListener.Paused = !AudioListener.Paused;
            LogAudio();
        }
    }

    protected override void OnClosed() => UIManager.Instance.OpenWindow(EUIName.MainMenu);

    private static void LogAudio()
    {
        var listeners = SceneObject.FindComponents<AudioListener>().ToList();
        var first = listeners.FirstOrDefault();
        Log.Info($"{AudioLog} Hide Volume: {AudioListener.Volume}");
        Log.Info($"{AudioLog} Hide Pause: {AudioListener.Paused}");
        Log.Info($"{AudioLog} listeners count: {listeners.Count}");
        Log.Info($"{AudioLog} Object Active: {first?.Object.Active ?? false}");
        Log.Info($"{AudioLog} Hide listener: {(first is null ? "null" : $"{first}=={first.Enabled}")}");
        Log.Info($"{AudioLog} Hide Mute: {TQSound2D.Mute}");
        Log.Info($"{AudioLog} Hide MuteBackground: {TQSound2D.MuteBackground}");
        Log.Info($"{AudioLog} Hide MuteSoundEffect: {TQSound2D.MuteSoundEffect}");
    }

    private void ShowSwitches()
    {
        Label_GM_ABTest.Text = $"{GameData.Version_ABTest}-{GameData.ABGameType}";
        Label_GM_HintNoVideo.Text = $"HintNoVideo: {GameSetting.GM_HintNoVideo}";
    }
}
