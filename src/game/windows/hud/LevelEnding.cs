namespace Linchpin.Game.Windows;

/// <summary>How a play of a level ended. The numbers are reported to the tracker.</summary>
public enum LevelEnding
{
    Lost = 0,
    Won = 1,
    Replay = 3,
    Hint = 4,
    Skip = 5,
}
