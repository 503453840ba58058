namespace Linchpin.Engine.Drawing;

/// <summary>Where the game's portrait screen lies in a window of some size: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>In whole window pixels from the top left.</summary>
    public Rect Viewport
    {
        get
        {
            var scale = MathF.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);
            var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
            return new Rect(Vector2.Round((WindowSize - size) / 2), size);
        }
    }

    /// <summary>The point of the game's screen, y up, under a point of the window, y down.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var share = (windowPoint - Viewport.Min) / Viewport.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }
}
