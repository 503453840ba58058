namespace Linchpin.Game.Level;

/// <summary>A body that a laser beam may destroy.</summary>
public interface ILaserDestroy
{
    bool DestroyByLaser { get; }
}
