namespace Linchpin.Game.Core;

/// <summary>The figures of a frame-rate display.</summary>
public sealed class FPSData
{
    public int FPS;
    public float BallSize;
}
