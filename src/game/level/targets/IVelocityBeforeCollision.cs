namespace Linchpin.Game.Level;

/// <summary>A body that remembers how it moved before a contact changed that.</summary>
public interface IVelocityBeforeCollision
{
    Vector2 VelocityBeforeCollision { get; }
}
