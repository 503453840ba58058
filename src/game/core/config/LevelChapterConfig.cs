namespace Linchpin.Game.Core;

/// <summary>One chapter of the catalogue.</summary>
public sealed class LevelChapterConfig : DataAsset
{
    /// <summary>Counts from 0.</summary>
    public int ChapterIndex;

    public LevelConfig[] Levels = [];
    public LevelConfig? BonusLevel;

    /// <summary>The chapter card's picture, in "Texture/ChapterBackground/".</summary>
    public string ChapterBackground = "";

    /// <summary>The wardrobe's picture, in "Texture/SkinBackground/".</summary>
    public string SkinBackground = "";

    /// <summary>The main menu's picture, in "Texture/MainBackground/".</summary>
    public string MainBackground = "";

    /// <summary>Where the hero stands in the main menu.</summary>
    public Vector3 CharacterPosition;

    public required LocalizatoinConfig Title;
    public int MuseumFreeCoin = 200;
}
