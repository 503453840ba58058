namespace Linchpin.Game.Windows;

/// <summary>Where the player stands in the list of levels, and how a win moves that on.</summary>
public static class SavedProgress
{
    private static int LevelCount => LevelSetting.Instance.Levels.Count;

    /// <summary>The first level not yet cleared or, once all are, the one played last.</summary>
    public static LevelConfig Resume()
    {
        // The progress may have been saved by a build with more levels.
        GameData.ClampLevelIndex(LevelCount);
        if (GameData.GetLevelLastPlay() >= LevelCount)
        {
            GameData.SetLevelLastPlay(0);
        }

        if (GameData.GetLevelIndex() >= LevelCount)
        {
            return LevelSetting.Instance.GetLevelByIndex(GameData.GetLevelLastPlay());
        }

        var level = LevelSetting.Instance.GetLevelByIndex(GameData.GetLevelIndex());
        GameData.SetLevelLastPlay(level.Index);
        return level;
    }

    /// <summary>Records the ordinary level being played as won, if it is in its last stage. True on a first clear.</summary>
    public static bool RecordWin()
    {
        if (Playing.Controller.NowLevelIndex < Playing.Controller.LevelTotalCount - 1)
        {
            return false;
        }

        var index = Playing.Level.Index;
        var firstClear = index >= GameData.GetLevelIndex();
        var isLast = index >= LevelCount - 1;
        LevelDataManager.Instance.SetLevelClear(index);
        GameData.SetLevelIndex(isLast ? LevelCount : index + 1);
        GameData.SetLevelLastPlay(isLast ? 0 : index + 1);
        return firstClear;
    }
}
