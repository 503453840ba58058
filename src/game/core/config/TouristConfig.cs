namespace Linchpin.Game.Core;

/// <summary>One visitor of the museum. Its name is its key.</summary>
public sealed class TouristConfig : DataAsset
{
    public required LevelConfig UnlockLevel;

    public string Key => Name;

    public bool IsUnlocked => UnlockLevel.IsPassed;

    /// <summary>The path of the template that a tourist walks through the museum as.</summary>
    public static string FigureOf(string key) => $"Museum/Tourist/{key}";
}
