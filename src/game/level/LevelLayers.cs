namespace Linchpin.Game.Level;

/// <summary>The layers that the rules of play ask for.</summary>
public static class LevelLayers
{
    public static Layer Character { get; } = Layer.Named("Character");

    /// <summary>Where things go that are out of play: they meet only the scenery.</summary>
    public static Layer OnlyDefault { get; } = Layer.Named("OnlyDefault");

    public static Layer Water { get; } = Layer.Named("Water");

    public static Layer Lava { get; } = Layer.Named("Lava");

    public static Layer Treature { get; } = Layer.Named("Treature");

    /// <summary>The scenery: walls and floors.</summary>
    public static LayerMask Scenery { get; } = LayerMask.Of("Default");

    /// <summary>What an enemy can see, and cannot see through.</summary>
    public static LayerMask Sight { get; } = LayerMask.Of("Default", "Character", "LevelObstacle", "LevelItem");

    /// <summary>What stops a laser beam.</summary>
    public static LayerMask Beam { get; } = ~LayerMask.Of("PlugDrag", "OnlyDefault");
}
