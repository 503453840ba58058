namespace Linchpin.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is the lower left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 440;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool StaysOn { get; set; }
}
