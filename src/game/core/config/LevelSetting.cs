namespace Linchpin.Game.Core;

/// <summary>The level catalogue: the chapters in play order, and the daily levels.</summary>
public sealed class LevelSetting : DataAsset, IContentCheck
{
    public const string AssetName = "Level Setting";

    public LevelChapterConfig[] Chapters = [];
    public LevelConfig[] DailyLevel = [];

    private static LevelSetting? loaded;

    private IReadOnlyList<LevelConfig>? List_Level;

    public static LevelSetting Instance => loaded ?? Init();

    /// <summary>The ordinary levels of all chapters. The saved progress counts positions in this list.</summary>
    public IReadOnlyList<LevelConfig> Levels => List_Level ??= [.. Chapters.SelectMany(chapter => chapter.Levels)];

    public static LevelSetting Init() => loaded = Assets.Require<LevelSetting>(AssetName);

    /// <summary>The level at this position, or the first when there is none.</summary>
    public LevelConfig GetLevelByIndex(int index) => Levels.ElementAtOrDefault(index) ?? Levels[0];

    public LevelConfig GetDailyLevelByIndex(int index) => DailyLevel.ElementAtOrDefault(index) ?? DailyLevel[0];

    /// <summary>The first chapter with an ordinary or bonus level of the same number.</summary>
    public LevelChapterConfig? GetLevelChapter(LevelConfig config) => Array.Find(
        Chapters,
        chapter => chapter.Levels.Any(level => level.Index == config.Index || chapter.BonusLevel?.Index == config.Index));

    /// <summary>The chapter that follows; after the last comes the first.</summary>
    public LevelChapterConfig? GetNextChapter(LevelChapterConfig nowChapter)
    {
        int position = Array.IndexOf(Chapters, nowChapter);
        return position < 0 ? null : Chapters[(position + 1) % Chapters.Length];
    }

    public IEnumerable<string> Faults() => Levels.Index()
        .Where(entry => entry.Item.Index != entry.Index)
        .Select(entry => $"{entry.Item.Name} stands at position {entry.Index} but has the Index {entry.Item.Index}.");
}
