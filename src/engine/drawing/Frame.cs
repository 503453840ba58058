using Linchpin.Engine.UI;

namespace Linchpin.Engine.Drawing;

/// <summary>The picture that the player sees: the world, then the screen's canvases.</summary>
public static class Frame
{
    /// <summary>What shows where nothing is drawn.</summary>
    internal static readonly Color Blank = Color.Parse("#2b1a2f");

    public static void Draw(Painter painter) => Canvases.Paint(painter, DrawWorld);

    private static void DrawWorld(Painter painter)
    {
        if (Camera.Main is { } camera)
        {
            camera.Draw(painter);
        }
        else
        {
            painter.Canvas.Clear(Blank.ToSkia());
        }
    }
}
