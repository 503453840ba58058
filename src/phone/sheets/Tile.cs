namespace Linchpin.Phone;

/// <summary>A small ad that lies over a part of the game.</summary>
public sealed class Tile : Component
{
    public required RectTransform Face;

    /// <summary>Centres it on a point of the viewport (0 to 1), or as near as it stays on the screen.</summary>
    public void MoveTo(Vector2 viewportPoint)
    {
        var half = Face.Size * Face.Scale / 2;
        Face.Position2D = Vector2.Clamp(viewportPoint * Screen.Size, half, Screen.Size - half);
    }
}
