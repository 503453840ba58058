namespace Linchpin.Engine.Drawing;

/// <summary>Looks straight at the world, without perspective, and fills the screen with what it sees.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    private readonly DrawList seen = new();
    private readonly Queue<Matrix3x2> rehearsals = [];

    /// <summary>The camera that the world is shown through: of those running, the one of the greatest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (!camera.IsForScreen && (main is null || camera.Depth >= main.Depth))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 9.6f;

    public float Depth { get; set; }

    /// <summary>Marks the camera of the screen's canvases, whose world coordinates are screen coordinates. It draws nothing.</summary>
    public bool IsForScreen { get; set; }

    public Color Background { get; set; } = Frame.Blank;

    /// <summary>The layers it shows.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    private Matrix3x2 WorldToScreenMatrix => IsForScreen ? Matrix3x2.Identity : ViewFrom(Transform.Position2D, Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 WorldToScreen(Vector3 point) => WorldToScreen(point.XY());

    public Rect WorldToScreen(Rect area) => Rect.Between(WorldToScreen(area.Min), WorldToScreen(area.Max));

    public Vector2 ScreenToWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Transform.Position2D;

    /// <summary>Draws what it sees now into a texture.</summary>
    public void Render(RenderTexture target) => target.Paint(Draw);

    /// <summary>Has the next picture first paint this view and wipe it, so that its art is rasterised before the camera gets there.</summary>
    public void Rehearse(Vector2 position, float size) => rehearsals.Enqueue(ViewFrom(position, size));

    internal void Draw(Painter painter)
    {
        var depth = painter.Depth;
        painter.Save();
        painter.LookAtScreen();
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is ICameraEffect effect and Component { IsRunning: true })
            {
                effect.PrepareEffect()?.Apply(painter);
            }
        }

        while (rehearsals.TryDequeue(out var view))
        {
            DrawView(painter, view);
        }

        DrawView(painter, WorldToScreenMatrix);
        painter.RestoreTo(depth);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static Matrix3x2 ViewFrom(Vector2 position, float size) =>
        Matrix3x2.CreateTranslation(-position)
        * Matrix3x2.CreateScale(Screen.Height / (2 * size))
        * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);

    private void DrawView(Painter painter, Matrix3x2 view)
    {
        painter.Canvas.Clear(Background.ToSkia());
        painter.Look(view);
        for (var i = 0; i < Scenes.Roots.Count; i++)
        {
            seen.Gather(Scenes.Roots[i].Object, layers: CullingMask);
        }

        seen.Draw(painter);
    }
}
