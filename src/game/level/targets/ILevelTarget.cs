namespace Linchpin.Game.Level;

/// <summary>A piece whose state decides whether its stage can be won.</summary>
public interface ILevelTarget
{
    /// <summary>It no longer stands in the way of the win.</summary>
    bool IsUnlock { get; }

    bool IsLevelKey { get; }
}
