/*
 * Checks how coins, tickets, level statistics, skins, museum items and login dates are changed,
 * saved and read back. A test starts a game through App or GameDriver, changes state through the
 * static GameData and the manager singletons, and compares their getters with the raw text in
 * Preferences. Because that state is shared by the whole process, tests run inside Isolated.Run or
 * App.AcrossRestarts. Where the managers must meet prepared preferences, the test calls
 * App.PowerOn, writes the preferences and only then calls game.Idle. The expected JSON strings pin
 * down the saved format, so renaming or reordering a field fails here.
 */
using System.Globalization;

namespace Linchpin.Game.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void ProgressSurvivesARestartWithoutAnyGoodbye() => App.AcrossRestarts(
        folder =>
        {
            using var game = App.Start(folder: folder);
            GameData.SetCoin(120);
            GameData.SetVideoTicket(2);
            GameData.SetLevelIndex(4);
            // A lower index after a higher one must not take progress back: the second run expects
            // 4, both as the level index and as the best score on the leaderboard.
            GameData.SetLevelIndex(3);
            LevelDataManager.Instance.AddPlayTimes(3);
            LevelDataManager.Instance.SetLevelClear(3);
            LevelDataManager.Instance.AddBonusLevelPlayed("Challenge_1");
            SkinManager.Instance.AddSkin("skin3");
            SkinManager.Instance.SetUseSkin("skin3");
            MuseumDataManager.Instance.AddItem("E_1desertB");
            MuseumDataManager.Instance.AddTourist("tourist2");
            UIChestBundle.AddChest();
        },
        folder =>
        {
            using var game = App.Start(folder: folder);
            // Each setter of the first run was called without a separate save, so these values
            // come back only if the setters stored them on their own.
            Assert.Equal((120, 2, 4, 1), (GameData.GetCoin(), GameData.GetVideoTicket(), GameData.GetLevelIndex(), UIChestBundle.ChestCount));
            Assert.Equal(4, GameServices.BestScore(GameData.LevelLeaderboard));
            Assert.True(LevelDataManager.Instance.GetLevelClear(3) && LevelDataManager.Instance.GetBonusLevelPlayed("Challenge_1"));
            Assert.Equal(("skin3", 2), (SkinManager.Instance.UseSkin, SkinManager.Instance.GetOwnSkinCount()));
            Assert.True(MuseumDataManager.Instance.CheckOwn("E_1desertB") && MuseumDataManager.Instance.CheckTourist("tourist2"));
            // Both runs log in, but the second finds the date of the first already stored, so the
            // count stays at 1.
            Assert.Equal(1, GameData.GetLoginDays());
        });

    [Fact]
    public void ABalanceHasNoLowerBoundAndAnnouncesItselfAfterTheSave() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        List<(int Told, int Stored, Vector3? From)> heard = [];
        // The handler reads the stored balance while it is being called. Told and Stored can only
        // agree if the new balance is in place before the event is raised.
        GameData.OnCoinUpdate += (balance, from) => heard.Add((balance, GameData.GetCoin(), from));
        GameData.SetCoin(30, Vector3.One);
        // The amount is added: 30 - 50 = -20, with no stop at zero. The next call passes isAdd:
        // false, which replaces the balance, so it becomes 7 and not -13.
        GameData.SetCoin(-50);
        GameData.SetCoin(7, isAdd: false);

        Assert.Equal([(30, 30, Vector3.One), (-20, -20, null), (7, 7, null)], heard);
    });

    [Fact]
    public void ACountThatWouldPassTheLargestIntegerStaysAtIt() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The value lies 47 below int.MaxValue, so the coins of one win are enough to reach the
        // limit. It is written after the start, so the test also relies on GameData reading the
        // balance from Preferences and not from a copy made earlier.
        Preferences.SetInt(GameData.KEY_COIN, 2147483600);
        Preferences.SetInt(GameData.KEY_VIDEITICKET, int.MaxValue);
        game.Finish(game.Practise(0), win: true);
        game.Run(2);
        // The tickets already stand at int.MaxValue. An unchecked addition of 20 would wrap round
        // to a negative count.
        GameData.SetVideoTicket(20);

        Assert.Equal((int.MaxValue, int.MaxValue), (GameData.GetCoin(), GameData.GetVideoTicket()));
        Assert.Equal($"{int.MaxValue}", game.Window<UIGameOver>().GetInChildren<PlayerInfoItem>()!.Cur_Coin.Label_Num.Text);
        // The limit does not make the balance stick: spending 47 brings it back down to
        // 2147483600.
        GameData.SetCoin(-47);
        Assert.Equal(int.MaxValue - 47, GameData.GetCoin());
    });

    /// <summary>
    /// The rows cover the same day written with and without leading zeros, the next day across a
    /// year's end, and a clock set back. Twenty days back counts as a new day but leaves the daily
    /// level finished, while one day back changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2024-3-7", "2024-03-07", false, false)]
    [InlineData("2024-12-31", "2025-01-01", true, true)]
    [InlineData("2024-5-10", "2024-04-20", true, false)]
    [InlineData("2024-5-10", "2024-05-09", false, false)]
    public void ALoginCountsADayAndResetsTheDailyLevel(string last, string today, bool counts, bool resets) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Host.Clock.Origin = DateTimeOffset.Parse($"{today}T08:00Z", CultureInfo.InvariantCulture);
        Preferences.SetString("LoginDate", last);
        // The daily level is marked as finished before the login, since a reset could not be seen
        // otherwise.
        LevelDataManager.SetDailyLevelFinish(1);
        GameData.SetLogin();

        Assert.Equal(counts ? 1 : 0, GameData.GetLoginDays());
        // The date is stored without leading zeros, so the padded test date is converted first:
        // 2024-04-20 becomes 2024-4-20. When no day is counted, the old date stays, even if it
        // lies after today.
        Assert.Equal(counts ? today.Replace("-0", "-", StringComparison.Ordinal) : last, Preferences.GetString("LoginDate"));
        Assert.Equal(!resets, LevelDataManager.GetDailyLevelFinish());
    });

    /// <summary>
    /// The rows damage a value in three ways: JSON that is cut off or has the wrong shape, text
    /// that is no date, and an integer under a key that is read as a string.
    /// </summary>
    [Theory]
    [InlineData("LevelData", "{\"List_Data\":[{\"Key\":")]
    [InlineData("LevelData", "{\"List_Data\":[null]}")]
    [InlineData("PlayerSkinData", "{\"Own\":null}")]
    [InlineData("PlayerMuseumData", "[1]")]
    [InlineData("LoginDate", "2024-13-45")]
    [InlineData("FirstLoginDate", "yesterday")]
    [InlineData("SessionOver", "later")]
    [InlineData("LoginDate", 20261230)]
    [InlineData("PlayerSkinData", 3)]
    [InlineData("SessionOver", 1767052800)]
    public void WhatCannotBeReadIsKeptAsideAndTheRestStays(string key, object damaged) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // The preference must be stored with the type of the damaged value, because a number under
        // a text key is a case of its own.
        if (damaged is int number)
        {
            Preferences.SetInt(key, number);
        }
        else
        {
            Preferences.SetString(key, (string)damaged);
        }

        // An undamaged neighbour, which must still be 77 after the broken key has been dealt with.
        Preferences.SetInt("Coin", 77);
        game.Idle();

        var kept = key + SavedValue.UnreadableSuffix;
        // The damaged value moves to the key with the suffix, unchanged and in its own type, so
        // nothing the player had is thrown away.
        Assert.Equal(damaged, damaged is int ? Preferences.GetInt(kept) : Preferences.GetString(kept));
        Assert.Contains(key, Assert.Single(game.Host.Logged(LogLevel.Report)), StringComparison.Ordinal);
        // The first login date is today in every row, including the one where the stored date was
        // the word "yesterday".
        Assert.Equal((77, game.Host.Clock.Now.Date), (GameData.GetCoin(), GameData.GetFirstLoginDate()));
        // Each of the three stores must accept new entries after the damage. A list left null by
        // the broken JSON would throw here.
        LevelDataManager.Instance.AddPlayTimes(0);
        SkinManager.Instance.AddSkin("skin2");
        MuseumDataManager.Instance.AddItem("E_1desertB");
        Assert.Equal(1, LevelDataManager.Instance.GetTotalTimes(0));
    });

    [Fact]
    public void LevelStatisticsStopCountingTriesAtTheFirstClear() => Isolated.Run(() =>
    {
        using var game = App.Start();
        LevelDataManager levels = LevelDataManager.Instance;
        // A clear alone creates no record: without a counted try of level 5 the call has no
        // effect.
        levels.SetLevelClear(5);
        Assert.False(levels.GetLevelClear(5));

        levels.AddPlayTimes(5);
        levels.AddHintTimes(5);
        levels.AddPlayTimes(5);
        // The tries before the first clear show up only once the level is cleared, so two tries
        // still read as 0.
        Assert.Equal(0, levels.GetFirstClearTimes(5));

        levels.SetLevelClear(5);
        // From here on only the total grows. Two tries before the clear and one after it give
        // TotalTimes 3 and FirstClearTimes 2, and the second hint leaves FirstClearHintTimes at 1.
        levels.AddPlayTimes(5);
        levels.AddHintTimes(5);
        levels.SetLevelVideoTicket(5);
        Assert.Equal(
            """{"List_Data":[{"Key":5,"TotalTimes":3,"FirstClearTimes":2,"FirstClearReviveTimes":0,"FirstClearHintTimes":1,"IsClear":true,"""
            + "\"IsGetBundleChest\":false,\"IsGetVideoTicket\":true}],\"List_BonusLevel\":[]}",
            GameData.GetLevelData());

        // Two records share the key 7, and the later one wins, so the total is 9. Load is needed
        // because the manager works on its own copy and does not notice the new text by itself.
        // Fields absent from the text are accepted.
        GameData.SetLevelData("""{"List_Data":[{"Key":7,"TotalTimes":1},{"Key":7,"TotalTimes":9}]}""");
        levels.Load();
        Assert.Equal(9, levels.GetTotalTimes(7));
    });

    [Fact]
    public void SkinProgressRestartsWhenFullAndASkinIsGainedOnce() => Isolated.Run(() =>
    {
        using var game = App.Start();
        SkinManager skins = SkinManager.Instance;
        // The calls build on each other: 0 + 80 = 80, 80 + 30 is capped at 100, a full bar
        // restarts so that 20 gives 20, and 20 - 50 stops at 0.
        Assert.Equal([80, 100, 20, 0], new[] { 80, 30, 20, -50 }.Select(skins.AddProgress));

        // Adding skin1 is no unlock, and it does not enter the saved Own list either, as the JSON
        // at the end shows.
        skins.AddSkin("skin1");
        Assert.False(skins.IsNewUnlock);
        skins.AddSkin("skin2");
        skins.AddSkin("skin2");
        // Reading IsNewUnlock also clears it, so the same property gives true and then false. Code
        // that needs the answer twice has to keep it.
        Assert.Equal((true, false), (skins.IsNewUnlock, skins.IsNewUnlock));

        // The length is one past the last valid index. It ends up as ShowIndex 0, not as an index
        // outside the array.
        skins.SetShowSkinIndex(SkinSetting.Instance.Skins.Length);
        Assert.Equal("""{"ShowIndex":0,"ProgressValue":0,"Own":["skin2"],"UseSkin":"skin1"}""", Preferences.GetString("PlayerSkinData"));
    });

    [Fact]
    public void AnExhibitIsOnOfferOnceItsLevelIsClearedAndUntilItIsOwned() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // The saved text has no lists, which must load as empty ones, and its Lv has to survive
        // the later save untouched.
        Preferences.SetString("PlayerMuseumData", """{"Lv":3}""");
        game.Idle();
        MuseumSetting museum = MuseumSetting.Instance;
        MuseumConfig first = museum.NormalConfigs[0];
        int gains = 0;
        MuseumDataManager.Instance.OnAddMuseumItem += () => gains++;

        // While the level index equals the unlock level, that level is not cleared yet. Nothing is
        // on offer, so "owns all" is true. One index further the exhibit is on offer and not
        // owned, and the answer turns false.
        GameData.SetLevelIndex(first.UnlockLevel.Index);
        Assert.True(museum.CheckNormalOwnAll());
        GameData.SetLevelIndex(first.UnlockLevel.Index + 1);
        Assert.False(museum.CheckNormalOwnAll());

        MuseumDataManager.Instance.AddItem(first.Key);
        // The repeated add must neither raise the event again nor put a second entry in the list.
        MuseumDataManager.Instance.AddItem(first.Key);
        // Default exhibits count as owned although the saved list never names them.
        Assert.True(museum.CheckNormalOwnAll() && MuseumDataManager.Instance.CheckOwn(museum.DefaultConfigs[0].Key));
        Assert.Equal((1, """{"Own":["E_1desertB"],"Toursit":[],"Lv":3}"""), (gains, Preferences.GetString("PlayerMuseumData")));
    });

    [Fact]
    public void AnExhibitOwnedFromTheStartTwiceIsAFaultOfTheMuseumSetting() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        MuseumConfig first = MuseumSetting.Instance.DefaultConfigs[0];
        // The same config is listed twice on purpose. The check after it makes sure that the
        // game's own setting has no such duplicate.
        var doubled = new MuseumSetting { DefaultConfigs = [first, first] };
        Assert.Contains($"{first.Key} is owned from the start twice.", doubled.Faults());
        Assert.DoesNotContain(MuseumSetting.Instance.Faults(), fault => fault.Contains("twice", StringComparison.Ordinal));
    });
}
