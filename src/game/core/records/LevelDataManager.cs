/*
 * Holds one record per level in memory and writes the whole record out again after each change, so
 * no caller has to save. Play, revive and hint counts create a missing level record, while the
 * clear, chest and ticket marks only touch one that exists. The daily level's index and state are
 * static and live under their own config keys, apart from that record.
 */
namespace Linchpin.Game.Core;

/// <summary>Keeps the statistics of every level played, and the state of the daily level.</summary>
public sealed class LevelDataManager : Component
{
    private const string DailyIndexKey = "DailyLevelPlayIndex";
    private const string DailyStateKey = "DailyLevelPlayState";

    private PlayerLevelData m_Data = new();

    /// <summary>Set by the start-up before the first window lets the player in.</summary>
    public static LevelDataManager Instance { get; private set; } = null!;

    public static int GetDailyLevelIndex() => GameTool.GetConfig_Int(DailyIndexKey, 0);

    public static void AddDailyLevelIndex()
    {
        // Wraps to the first daily level after the last: with 30 levels, index 28 becomes 29, and
        // 29 becomes 0.
        int next = GetDailyLevelIndex() + 1;
        GameTool.SetConfig(DailyIndexKey, next < LevelSetting.Instance.DailyLevel.Length ? next : 0);
    }

    public static bool GetDailyLevelFinish() => GameTool.GetSwitch(DailyStateKey);

    public static void SetDailyLevelFinish(int state) => GameTool.SetConfig(DailyStateKey, state);

    public void AddPlayTimes(int key)
    {
        LevelData level = FindOrAdd(key);
        level.TotalTimes++;
        // The play that clears the level still counts if it is added before SetLevelClear. Three
        // plays up to the clear and two after it give TotalTimes 5 and FirstClearTimes 3.
        if (!level.IsClear)
        {
            level.FirstClearTimes++;
        }

        Save();
    }

    /// <summary>
    /// On a cleared level Uncleared gives null, so Change neither counts nor saves.
    /// </summary>
    public void AddReviveTimes(int key) => Change(Uncleared(key), level => level.FirstClearReviveTimes++);

    public void AddHintTimes(int key) => Change(Uncleared(key), level => level.FirstClearHintTimes++);

    public void SetLevelClear(int key) => Change(Find(key), level => level.IsClear = true);

    public void SetLevelBundleChest(int key) => Change(Find(key), level => level.IsGetBundleChest = true);

    public void SetLevelVideoTicket(int key) => Change(Find(key), level => level.IsGetVideoTicket = true);

    public bool GetLevelClear(int key) => Cleared(key) is not null;

    public bool GetLevelBundleChest(int key) => Find(key) is { IsGetBundleChest: true };

    public bool GetLevelVideoTicket(int key) => Find(key) is { IsGetVideoTicket: true };

    public int GetTotalTimes(int key) => Find(key)?.TotalTimes ?? 0;

    /// <summary>
    /// Reads 0 until the level is cleared, even while the stored counter is already growing.
    /// </summary>
    public int GetFirstClearTimes(int key) => Cleared(key)?.FirstClearTimes ?? 0;

    public int GetFirstClearReviveTimes(int key) => Cleared(key)?.FirstClearReviveTimes ?? 0;

    public int GetFirstClearHintTimes(int key) => Cleared(key)?.FirstClearHintTimes ?? 0;

    public bool GetBonusLevelPlayed(string key) => m_Data.List_BonusLevel.Contains(key);

    public void AddBonusLevelPlayed(string key)
    {
        if (!GetBonusLevelPlayed(key))
        {
            m_Data.List_BonusLevel.Add(key);
            Save();
        }
    }

    public void Load()
    {
        m_Data = SavedValue.ReadRecord<PlayerLevelData>(GameData.KEY_LEVEL_DATA);
        // Lookups use the dictionary, which is filled from the stored list here. Without this step
        // the next Save would replace the list with an empty one.
        m_Data.OnAfterDeserialize();
    }

    public void Save()
    {
        // Levels added since loading are only in the dictionary, so the list must be rebuilt
        // before writing.
        m_Data.OnBeforeSerialize();
        GameData.SetLevelData(Json.Write(m_Data));
    }

    protected override void OnCreate()
    {
        Instance = this;
        Load();
    }

    private LevelData? Find(int key) => m_Data.Dic_Data.GetValueOrDefault(key);

    private LevelData FindOrAdd(int key) => Find(key) ?? (m_Data.Dic_Data[key] = new LevelData(key));

    private LevelData? Cleared(int key) => Find(key) is { IsClear: true } level ? level : null;

    private LevelData? Uncleared(int key) => FindOrAdd(key) is { IsClear: false } level ? level : null;

    private void Change(LevelData? level, Action<LevelData> change)
    {
        if (level is not null)
        {
            change(level);
            Save();
        }
    }
}
