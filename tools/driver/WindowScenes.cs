/*
 * Maps a window's name to two steps: a scene to set up and an action that opens the window there.
 * A name in the table brings its own opening action and perhaps its own scene; other names are
 * opened by their enum value over the main menu. Preparing a window fixes the player's progress,
 * sets the scene, clears the windows that came with it and hands back the opening action without
 * running it. Much of this goes through the game's statics, so the game must be launched first and
 * one window staged at a time.
 */
using Linchpin.Game.Museum;
using Linchpin.Game.Services;

namespace Linchpin.Driver;

/// <summary>How to bring up each window outside its flow, to draw, measure or test it.</summary>
public static class WindowScenes
{
    private const int LevelsCleared = 13;
    /// <summary>
    /// Written by the museum's scene setter after Prepare has set LevelsCleared, so here 19
    /// replaces 13.
    /// </summary>
    private const int LevelsClearedForBlackMarket = 19;
    private const int Coins = 1480;
    private const int Chests = 6;
    private const string SomeExhibit = "E_1desertD";
    private const string BackdropLevel = "Level_1_1";

    /// <summary>The windows that need more than being opened in the menu's scene. "Window.Face" is a further face of a window.</summary>
    private static readonly Dictionary<string, Staged> Special = new(StringComparer.OrdinalIgnoreCase)
    {
        ["FloatingTips"] = new(() => Root.ShowTip("1034")),
        ["MessageBox"] = With<UIMessageBox>(EUIName.MessageBox, box => box.Open(LocalizationSetting.Text("1032"), "")),
        ["NewAward"] = With<UINewAward>(EUIName.NewAward, award => award.Open(Assets.Load<Sprite>(SomeSkin.Icon), true)),
        ["NetWarning"] = With<UINetWarning>(EUIName.NetWarning, warning => warning.Enabled = false),
        ["GamePlay"] = new(() => Root.OpenWindow(EUIName.GamePlay), InLevel),
        ["GamePlay.Hint"] = With<UIGamePlay>(
            EUIName.GamePlay, _ => UIGamePlay.LevelStartType = ETWLevelStartType.GamePlayHintReplay, InLevel),
        ["GamePlay.Challenge"] = new(() => Root.OpenWindow(EUIName.GamePlay), InChallenge),
        ["GamePause"] = new(() => Assets.Require<Template>("UI/GamePause").Instantiate(Root.m_RootWindow), InLevel),
        ["GameOver"] = With<UIGameOver>(EUIName.GameOver, result => result.Open(true, true, true), InLevel),
        ["GameOver.Loss"] = With<UIGameOver>(EUIName.GameOver, result => result.Open(false, false, true), InLevel),
        ["GameOver.PlainLoss"] = With<UIGameOver>(EUIName.GameOver, result => result.Open(false, false, true), InLevelWithoutHint),
        ["SkinUnlock"] = With<UISkinUnlock>(EUIName.SkinUnlock, offer => offer.Open(SomeSkin)),
        ["SaleBundle"] = With<UISaleBundle>(EUIName.SaleBundle, offer => offer.Open(UISaleBundle.EType.AllOne)),
        ["SaleBundle.Ultimate"] = With<UISaleBundle>(EUIName.SaleBundle, offer => offer.Open(UISaleBundle.EType.Ultimate)),
        ["TicketBundle"] = With<UITicketBundle>(EUIName.TicketBundle, offer => offer.Open(UITicketBundle.EType.T299)),
        ["TicketBundle.499"] = With<UITicketBundle>(EUIName.TicketBundle, offer => offer.Open(UITicketBundle.EType.T499)),
        ["TicketBundle.999"] = With<UITicketBundle>(EUIName.TicketBundle, offer => offer.Open(UITicketBundle.EType.T999)),
        ["TicketBundle.1999"] = With<UITicketBundle>(EUIName.TicketBundle, offer => offer.Open(UITicketBundle.EType.T1999)),
        ["ChallengePop"] = With<UIChallengePop>(EUIName.ChallengePop, offer => offer.Open(SomeChallenge)),
        ["ChallengeOver"] = With<UIChallengeOver>(EUIName.ChallengeOver, result => result.Open(true), InChallenge),
        ["ChallengeOver.Loss"] = With<UIChallengeOver>(EUIName.ChallengeOver, result => result.Open(false), InChallenge),
        ["Museum"] = new(() => Root.OpenWindow(EUIName.Museum), InMuseum(() => GameData.SetLevelIndex(LevelsClearedForBlackMarket))),
        ["Museum.Full"] = new(() => Root.OpenWindow(EUIName.Museum), InMuseum(GameDriver.FillMuseum)),
        ["MuseumInterview"] = new(() => Root.OpenWindow(EUIName.MuseumInterview), InMuseum(SetInterview)),
        ["MuseumTourist"] = new(() => Root.OpenWindow(EUIName.MuseumTourist), InMuseum(SetTourist)),
        ["SlotMachine"] = new(() => Root.OpenWindow(EUIName.SlotMachine), InLevel),
        ["MuseumRandom"] = new(() => Root.OpenWindow(EUIName.MuseumRandom), InLevel),
        ["GDPR"] = new(() => Root.OpenGDPRWin(0)),
        ["GDPR.Choices"] = new(() => Root.OpenGDPRWin(2)),
        ["Certification"] = With<UICertification>(EUIName.Certification, window => window.Open(UICertification.EType.Logout)),
        ["Certification.RealName"] = With<UICertification>(EUIName.Certification, window => window.Open(UICertification.EType.RealName)),
        ["Certification.Timeout"] = With<UICertification>(EUIName.Certification, window => window.Open(UICertification.EType.Timeout)),
    };

    /// <summary>Every window that has a template, and their further faces.</summary>
    public static IEnumerable<string> Names => Enum.GetNames<EUIName>()
        .Where(name => name != nameof(EUIName.UIRoot) && Assets.Load<Template>($"UI/{name}") is not null)
        .Union(Special.Keys.Where(name => Assets.Load<Template>($"UI/{name.Split('.')[0]}") is not null))
        .Order();

    /// <summary>
    /// Looked up on each use. The table's entries touch it only inside lambdas, so the table can be
    /// built before a game is launched.
    /// </summary>
    private static UIManager Root => UIManager.Instance;

    /// <summary>
    /// The third skin in the settings, so there must be at least three.
    /// </summary>
    private static SkinConfig SomeSkin => SkinSetting.Instance.Skins[2];

    private static LevelConfig SomeChallenge => LevelSetting.Instance.Chapters[0].BonusLevel!;

    /// <summary>Sets the scene for a window. What it returns opens the window.</summary>
    /// <param name="game">The launched game.</param>
    /// <param name="name">One of <see cref="Names"/>.</param>
    /// <param name="onSceneSet">Runs while the scene's own window is still up, and again when it has gone.</param>
    public static Action Prepare(GameDriver game, string name, Action? onSceneSet = null)
    {
        // The table ignores case, so "gamepause" finds "GamePause". For a name outside it, the
        // enum is parsed inside the lambda: an unknown name throws when the returned action runs,
        // not here.
        var staged = Special.GetValueOrDefault(name) ?? new Staged(() => Root.OpenWindow(Enum.Parse<EUIName>(name, ignoreCase: true)));
        // Progress is set before the scene, so that the scene starts with it and a scene setter
        // can still overwrite it.
        GameData.SetLevelIndex(LevelsCleared);
        GameData.SetCoin(Coins);
        Preferences.SetInt(UIChestBundle.KEY_CHEST_COUNT, Chests);
        (staged.SetScene ?? (_ => game.GoToMenu()))(game);
        onSceneSet?.Invoke();
        Root.CloseAllWindow();
        // Gives closing clips half a second to end, so that no old window is left in the picture
        // or under a tap.
        game.Settle();
        onSceneSet?.Invoke();
        // The caller runs this and then steps the game, as GameDriver.Stage does with one frame.
        return staged.Open;
    }

    /// <summary>
    /// The action goes to OpenWindow along with the name, to fill in or alter the window. Without a
    /// scene setter, Prepare falls back to the main menu.
    /// </summary>
    private static Staged With<T>(EUIName name, Action<T> open, Action<GameDriver>? setScene = null)
        where T : UIWindowBase => new(() => Root.OpenWindow(name, open), setScene);

    /// <summary>
    /// Returns once play has started or the outcome is decided, and throws a TimeoutException if
    /// neither comes within 30 seconds.
    /// </summary>
    private static void InLevel(GameDriver game) => game.Open(BackdropLevel);

    private static void InLevelWithoutHint(GameDriver game)
    {
        InLevel(game);
        // Must follow the opening, because the steps belong to the loaded level.
        // GameDriver.Solution is empty from here on.
        game.Level.m_PlugHintStep = [];
    }

    private static void InChallenge(GameDriver game)
    {
        InLevel(game);
        // Swapped only after the backdrop has loaded: the pieces on screen stay those of
        // Level_1_1, while whatever reads CurrentLevel finds the challenge.
        GameManager.CurrentLevel = SomeChallenge;
    }

    /// <summary>The visit's own window is destroyed rather than closed, since closing it would end the visit.</summary>
    private static Action<GameDriver> InMuseum(Action setVisit) => game =>
    {
        // Comes before the scene is loaded, so that the museum starts with this visit already set.
        setVisit();
        game.GoToMuseum();
        Root.List_Window.ForEach(window => window.DestroyWindow());
        // Empties the list of the destroyed windows, so that CloseAllWindow in Prepare doesn't
        // meet them and end the visit after all.
        Root.List_Window.Clear();
    };

    private static void SetInterview()
    {
        MuseumDataManager.Instance.AddItem(SomeExhibit);
        MuseumSceneManager.SetMuseumAward(0, null, SomeExhibit);
    }

    private static void SetTourist() => MuseumSceneManager.SetMuseumTourist(MuseumSetting.Instance.TouristConfigs[0], null);

    /// <summary>
    /// A null SetScene stands for the main menu.
    /// </summary>
    private sealed record Staged(Action Open, Action<GameDriver>? SetScene = null);
}
