namespace Linchpin.Game.Core;

/// <summary>One level of the catalogue. Its name is that of its scene, optionally with "_B".</summary>
public sealed class LevelConfig : DataAsset
{
    /// <summary>From this index on a level is a bonus level, with a step limit.</summary>
    public const int FirstBonusIndex = 1000;

    /// <summary>From this index on the camera follows the hero vertically.</summary>
    public const int FirstTallIndex = 2000;

    /// <summary>For an ordinary level, its position in <see cref="LevelSetting.Levels"/>.</summary>
    public int Index;

    /// <summary>The coins for a clear; for a bonus level the entry fee, of which a win pays double.</summary>
    public int Money;

    public bool IsLowGravity;

    /// <summary>The cut scene before the level, or empty.</summary>
    [CutSceneName]
    public string AnimeOpeningName = "";

    /// <summary>The cut scene after the level, or empty.</summary>
    [CutSceneName]
    public string AnimeEndingName = "";

    public ESpineItem StartAttach;
    public MuseumConfig? MuseumAward;
    public ELevelPopWin PopWinType;
    public int AddSkinProgress;
    public LocalizatoinConfig? BonusLevelName;
    public LevelConfig? BonusUnlockLevel;
    public int BonusLevelStep = 10;

    public string SceneName => Name.Replace("_B", "", StringComparison.Ordinal);

    public bool IsBonus => Index >= FirstBonusIndex;

    /// <summary>Whether the saved progress lies beyond this level.</summary>
    public bool IsPassed => Index < GameData.GetLevelIndex();
}
