namespace Linchpin.Engine.UI;

/// <summary>Decides where the graphics on and below its object can be hit.</summary>
public interface IPointerFilter
{
    /// <summary>False lets the pointer through to what lies behind. The point is in the canvas's world.</summary>
    bool TakesPointerAt(Vector2 point);
}
