namespace Linchpin.Game.Core;

/// <summary>One exhibit of the museum. Its name is its key.</summary>
public sealed class MuseumConfig : DataAsset
{
    /// <summary>Its place on the shelf, and its rank among the exhibits that share a spot.</summary>
    public int Index;

    public required LocalizatoinConfig Title;
    public required LevelConfig UnlockLevel;
    public ItemType Type;
    public int Price;

    /// <summary>How an exhibit is gained.</summary>
    public enum ItemType
    {
        Default = -1,
        Normal,
        LevelAward,
        BlackMarket,
    }

    public string Key => Name;

    public string Icon => $"Texture/MuseumIcon/{Key}";

    public bool IsUnlocked => UnlockLevel.IsPassed;

    /// <summary>Unlocked and not owned yet. Before the museum record is kept, nothing counts as owned.</summary>
    public bool IsOnOffer => IsUnlocked && !(MuseumDataManager.Instance.Exists() && MuseumDataManager.Instance.CheckOwn(Key));
}
