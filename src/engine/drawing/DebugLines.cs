namespace Linchpin.Engine.Drawing;

/// <summary>Lines for the developer's eyes, drawn over the world for one frame.</summary>
public static class DebugLines
{
    private const float Width = 0.03f;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        var line = new SceneObject(nameof(DebugLines));
        line.Add(new LineRenderer { Points = [from.XY(), to.XY()], Color = color, Width = Width, Order = short.MaxValue });
        line.Destroy();
    }
}
