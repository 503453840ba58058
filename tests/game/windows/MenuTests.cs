/*
 * Checks the main menu and the windows it leads to: which level it offers, what its tiles open,
 * when its red points light, and what the level select and the debug window start. Each test runs
 * a game of its own in Isolated.Run and writes progress or coins first, then opens the menu, so
 * that the menu is built from those values. Levels that a test goes on to play are replaced with
 * practice scenes beforehand.
 */
namespace Linchpin.Game.Tests;

public class MenuTests
{
    /// <summary>
    /// At progress 12 level 12 is offered, whatever was played last. At 100 all levels are cleared,
    /// so the last played, 41, is offered. A saved 130 is cut to 100, and as a last played index of
    /// 100 names no level, the menu falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 12, 12)]
    [InlineData(100, 41, 41, 100)]
    [InlineData(130, 100, 0, 100)]
    public void The_menu_offers_the_first_uncleared_level_or_else_the_last_played(
        int saved, int lastPlayed, int offered, int kept) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Written straight to the preferences, so that a value beyond the catalogue such as 130
        // really stands in the save.
        Preferences.SetInt("LevelIndex", saved);
        GameData.SetLevelLastPlay(lastPlayed);
        var chapter = LevelSetting.Instance.GetLevelChapter(game.Practise(offered))!;
        game.GoToMenu();

        Assert.True(App.Says($"Level {offered + 1}"));
        Assert.Equal(kept, GameData.GetLevelIndex());
        Assert.Equal(chapter.MainBackground, SceneObject.Find("UIBackground")!.Require<RawImage>().Texture!.Name);
        Assert.Equal(chapter.CharacterPosition, SceneObject.Find("Character")!.Transform.Position);
        game.Tap("Play");
        game.AwaitLevel(offered);
    });

    [Theory]
    [InlineData("Bundle", "Shop")]
    [InlineData("Shop", "Shop")]
    [InlineData("Wardrobe", "Skin")]
    [InlineData("Levels", "Level")]
    [InlineData("Challenges", "Challenge")]
    [InlineData("Settings", "Setting")]
    public void Each_tile_of_the_menu_leads_to_its_window(string tile, string window) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.GoToMenu();
        game.Tap(tile);
        game.Settle();
        Assert.Equal([window], game.OpenWindows);
    });

    [Fact]
    public void Red_points_mark_what_the_coins_can_buy() => Isolated.Run(() =>
    {
        using var game = App.Start();
        (bool Skin, bool Museum) Marked(int coins)
        {
            GameData.SetCoin(coins, isAdd: false);
            game.GoToMenu();
            return (UIMainMenu.Instance!.RedPoint_Skin.Active, UIMainMenu.Instance.RedPoint_Museum.Active);
        }

        // Skins that are owned or come from a video can't be bought with coins, so they are left
        // out. One coin below the lowest remaining price no point may light; at the price itself
        // only the skin point does.
        var cheapest = SkinSetting.Instance.Skins.Where(skin => !skin.IsVideoGet && !SkinManager.Instance.CheckSkinOwn(skin.Key)).Min(skin => skin.Price);
        Assert.Equal((false, false), Marked(cheapest - 1));
        Assert.Equal((true, false), Marked(cheapest));

        var exhibit = MuseumSetting.Instance.NormalConfigs.Concat(MuseumSetting.Instance.SlotMachineConfigs).MinBy(found => found.UnlockLevel.Index)!;
        // Progress equal to the unlocking level's index means that level is reached but not
        // cleared, so the exhibit isn't for sale yet; one more and it is.
        GameData.SetLevelIndex(exhibit.UnlockLevel.Index);
        Assert.False(Marked(exhibit.Price).Museum);
        GameData.SetLevelIndex(exhibit.UnlockLevel.Index + 1);
        Assert.True(Marked(exhibit.Price).Museum);
    });

    [Fact]
    public void Buying_no_ads_takes_its_button_away() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.GoToMenu();
        game.Tap("NoAds");
        game.Tap("Buy");
        game.Run(0.5f);

        Assert.True(GameData.GetNoAds());
        Assert.True(App.Says(LocalizationSetting.Text("1058")));
        Assert.False(UIMainMenu.Instance!.Btn_NoAds.Object.Active);
    });

    [Fact]
    public void The_level_select_scrolls_to_the_players_chapter_and_starts_only_reached_levels() => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetLevelIndex(52);
        // Gives a reached level an opening, so that the last check has something to catch: started
        // from the level select, the level must play no story.
        game.Practise(50).AnimeOpeningName = GameSetting.CutSceneOpening;
        game.GoToMenu();
        game.Tap("Levels");
        game.Run(1);
        var points = SceneObject.FindComponents<PartLevelPoint>().ToDictionary(point => point.Label_Num.Text);

        // Labels count from 1, so progress 52 marks the point "53". Point "50" exists but no tap
        // can reach it, which shows how far the list has scrolled.
        Assert.Equal("53", Assert.Single(points.Values, point => point.Im_Red.Object.Active).Label_Num.Text);
        Assert.True(points["51"].Transform.Position.X < points["52"].Transform.Position.X);
        Assert.Null(Pointer.PointOn(points["50"].Im_Button.Object));
        // Point "54" stands for index 53, one past the progress of 52, so the tap brings a tip and
        // no level.
        game.Host.Tap(points["54"].Im_Button);
        Assert.Equal(["Level", "FloatingTips"], game.OpenWindows);

        game.Host.Tap(points["51"].Im_Button);
        game.AwaitLevel(50);
        Assert.Empty(game.Events("story"));
    });

    [Fact]
    public void A_reached_cut_scene_can_be_seen_again_and_leads_back_to_the_level_select() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Practise(0).AnimeOpeningName = game.Practise(9).AnimeEndingName = GameSetting.CutSceneOpening;
        // Progress 9 means the chapter's last level is reached but not won: its opening can be
        // seen again, while its ending still shows the image in place of the button.
        GameData.SetLevelIndex(9);
        game.GoToMenu();
        game.Tap("Levels");
        game.Run(1);
        var card = SceneObject.FindComponents<PartLevelChapter>()[0];
        Assert.Equal((false, true), (card.Btn_Ending.IsRunning, card.Im_Ending.IsRunning));

        game.Host.Tap(card.Btn_Opening);
        game.Tap("Skip");
        game.Settle();
        Assert.Equal(["Level"], game.OpenWindows);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_card_starts_its_level_only_when_open(bool isOpen) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The card is put straight under the root window, without the level select around it, so
        // the window list holds only what the tap brings.
        var card = Assets.Require<Template>("UI/Unit/BonusCard").Instantiate<PartLevelBonus>(UIManager.Instance.m_RootWindow);
        card.Init(game.Practise(LevelSetting.Instance.Chapters[0].BonusLevel!), isOpen);
        game.Host.Tap(card);
        Assert.Equal([isOpen ? "GamePlay" : "FloatingTips"], game.OpenWindows);
    });

    /// <summary>
    /// The player types a number that counts from 1, so "7" gives index 6. Numbers below the range
    /// and text that is no number give 0, and "999" gives the last index, 99.
    /// </summary>
    [Theory]
    [InlineData("7", 6)]
    [InlineData("-3", 0)]
    [InlineData("x", 0)]
    [InlineData("999", 99)]
    public void The_debug_window_jumps_to_the_nearest_level(string typed, int index) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Practise(index);
        UIManager.Instance.OpenWindow(EUIName.Test);
        game.Settle();
        game.Host.Tap(game.Window<UITest>().Input_GM_Level);
        game.Host.Type(typed);
        game.Host.Press(Key.Enter);
        game.AwaitLevel(index);
        Assert.Equal(["GamePlay"], game.OpenWindows);
    });

    [Fact]
    public void The_debug_window_cycles_the_mode_and_gives_coins_and_free_hints() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.OpenWindow(EUIName.Test);
        Array.ForEach(["Coins", "Coins", "FreeHints", "Mode"], game.Tap);
        Assert.Equal(20000, GameData.GetCoin());
        Assert.True(GameSetting.GM_HintNoVideo && App.Says("HintNoVideo: True"));

        // Select is lazy, so the three taps happen only when Order reads the sequence in the
        // assertion below; reading it a second time would tap again.
        var modes = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Tap("Mode");
            return game.Window<UITest>().Label_GM_ABTest.Text;
        });
        // Sorted, because the cycle may begin at any mode; three taps must show three different
        // ones.
        Assert.Equal(["1400-Mode_Default", "1401-Mode_B", "1402-Mode_OldUser"], modes.Order());

        game.Host.Press(Key.P);
        Assert.True(AudioListener.Paused);
    });
}
