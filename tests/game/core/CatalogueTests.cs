/*
 * Checks the rules that the levels, skins, awards and museum exhibits must keep together, such as
 * prices that winnings can cover and links that lead both ways. Each test powers on a game first
 * and then reads the settings through their shared instances, so a change to the content can fail
 * here without any change to code.
 */
namespace Linchpin.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void LookUpsFallBackAndWrapAround() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        LevelSetting levels = LevelSetting.Instance;
        // Below the range the first level is used, 99 is the last one, and 100 wraps round to the
        // first.
        Assert.Equal(["Level_1_1", "Level_2_1", "Level_10_10", "Level_1_1"], new[] { -1, 10, 99, 100 }.Select(index => levels.GetLevelByIndex(index).Name));
        Assert.Same(levels.Chapters[3], levels.GetLevelChapter(levels.Chapters[3].BonusLevel!));
        Assert.Null(levels.GetLevelChapter(levels.GetDailyLevelByIndex(5)));
        Assert.Same(levels.Chapters[0], levels.GetNextChapter(levels.Chapters[^1]));
        Assert.Equal("Level_1_3", new LevelConfig { Name = "Level_1_3_B" }.SceneName);
        // An unknown key gives 0, which is also the index of the first skin.
        Assert.Equal((4, 0), (SkinSetting.Instance.GetSkinIndex("skin5"), SkinSetting.Instance.GetSkinIndex("cape")));
        Assert.NotNull(AwardSetting.Instance.FindAwardSkin("skin3"));
    });

    [Fact]
    public void OffersAreAllUsedButRareAndNeverEarly() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        List<LevelConfig> offering = [.. LevelSetting.Instance.Levels.Where(level => level.PopWinType != ELevelPopWin.None)];
        // The first enum value, None, is skipped; the other kinds must each occur at least once.
        Assert.Equal(Enum.GetValues<ELevelPopWin>().Skip(1), offering.Select(level => level.PopWinType).Distinct().Order());
        Assert.True(offering[0].Index >= 4);
        // Zipping the list with itself shifted by one pairs each offer with the next, so offers at
        // 4 and 6 would fail with the later level's name.
        Assert.All(offering.Zip(offering.Skip(1)), pair => Assert.True(pair.Second.Index - pair.First.Index >= 3, pair.Second.Name));

        // A museum visit here would skip the offer of the challenge.
        Assert.All(LevelSetting.Instance.Chapters, chapter => Assert.Equal(ELevelPopWin.BonusLevel, chapter.Levels[^1].PopWinType));
    });

    [Fact]
    public void WinningsAlonePayForAFirstSkinAndEveryChallengeEvenIfItIsLost() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // The sum starts in debt by the cheapest priced skin, and the first chapter must already
        // repay it.
        int coins = -SkinSetting.Instance.Skins.Where(skin => skin.Price > 0).Min(skin => skin.Price);
        foreach (LevelChapterConfig chapter in LevelSetting.Instance.Chapters)
        {
            Assert.Same(chapter.Levels[^1], chapter.BonusLevel!.BonusUnlockLevel);
            // The challenge's money is subtracted as a stake and never added as a prize, which is
            // the case of a player who loses them all.
            coins += chapter.Levels.Sum(level => level.Money) - chapter.BonusLevel.Money;
            Assert.True(coins >= 0, chapter.Name);
        }
    });

    [Fact]
    public void EveryExhibitCanBeHad() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        MuseumSetting museum = MuseumSetting.Instance;
        Assert.All(museum.Exhibits, exhibit => Assert.True(
            exhibit.Type switch
            {
                MuseumConfig.ItemType.Default => museum.CheckIsDefault(exhibit.Key),
                MuseumConfig.ItemType.LevelAward => exhibit.UnlockLevel.MuseumAward == exhibit,
                _ => exhibit.Price > 0,
            },
            exhibit.Key));
    });
}
