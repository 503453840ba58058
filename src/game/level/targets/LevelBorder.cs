namespace Linchpin.Game.Level.LevelTool;

/// <summary>Marks an object as a level's border for those who make levels.</summary>
public sealed class LevelBorder : Component;
