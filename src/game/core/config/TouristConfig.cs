namespace Linchpin.Game.Core;

/// <summary>One visitor of the museum. Its name is its key.</summary>
public sealed class TouristConfig : DataAsset
{
    public required LevelConfig UnlockLevel;

    public string Key => Name;

    public bool IsUnlocked => UnlockLevel.IsPassed;
}
