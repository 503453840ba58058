namespace Linchpin.Game.Core;

/// <summary>The saved record of all levels played.</summary>
public sealed class PlayerLevelData : ISavedRecord
{
    /// <summary>The stored form of <see cref="Dic_Data"/>.</summary>
    public List<LevelData> List_Data = [];

    /// <summary>Names of the bonus levels played.</summary>
    public List<string> List_BonusLevel = [];

    internal OrderedDictionary<int, LevelData> Dic_Data { get; } = [];

    public bool IsWhole() => List_Data is not null && List_BonusLevel is not null && List_Data.TrueForAll(level => level is not null);

    public void OnBeforeSerialize() => List_Data = [.. Dic_Data.Values];

    public void OnAfterDeserialize()
    {
        foreach (LevelData level in List_Data)
        {
            Dic_Data[level.Key] = level;
        }
    }
}
