using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>Carries its object once along a path through the world at a steady speed, and may zoom a camera on the way.</summary>
public sealed class SplineWalker : Component, IContentCheck
{
    private const float MeasuringStep = 0.001f;

    // A span that only zooms has no length, and should still take its time.
    private const float ShortestPath = 1;

    private float progress;

    /// <summary>Raised once, at the end of the path.</summary>
    public event Action? PathCompleted;

    public SplinePath? Path { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 5;

    public bool Unscaled { get; set; }

    /// <summary>Whether the path's extra values are the size of <see cref="CameraExtra"/>.</summary>
    public bool IsCameraSizeExtra { get; set; }

    /// <summary>The camera to zoom: that of the walker's own object.</summary>
    public Camera? CameraExtra { get; private set; }

    IEnumerable<string> IContentCheck.Faults()
    {
        if (Speed <= 0)
        {
            yield return "a walker needs a speed above 0";
        }

        if (IsCameraSizeExtra && (Get<Camera>() is null || Path?.Points.Any(point => point.ExtraValue <= 0) == true))
        {
            yield return "a walker that zooms needs a camera, and a size at every point";
        }
    }

    protected override void OnCreate() => CameraExtra = IsCameraSizeExtra ? Get<Camera>() : null;

    protected override void OnUpdate()
    {
        if (Path is null || progress >= 1)
        {
            return;
        }

        Advance(Path, Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta));
        Transform.Position2D = Path.PositionAt(progress);
        CameraExtra?.Size = Path.GetExtraFloat(progress);
        if (progress >= 1)
        {
            PathCompleted?.Invoke();
        }
    }

    private void Advance(SplinePath path, float distance)
    {
        while (distance > 0 && progress < 1)
        {
            var length = MathF.Max(Vector2.Distance(path.PositionAt(progress), path.PositionAt(progress + MeasuringStep)), ShortestPath * MeasuringStep);
            progress = MathF.Min(progress + (MeasuringStep * MathF.Min(distance / length, 1)), 1);
            distance -= length;
        }
    }
}
