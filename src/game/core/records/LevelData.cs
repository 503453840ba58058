namespace Linchpin.Game.Core;

/// <summary>What is remembered of one level. The "first clear" counters stop once it is cleared.</summary>
public sealed class LevelData(int key)
{
    public int Key = key;
    public int TotalTimes;
    public int FirstClearTimes;
    public int FirstClearReviveTimes;
    public int FirstClearHintTimes;
    public bool IsClear;
    public bool IsGetBundleChest;
    public bool IsGetVideoTicket;
}
