using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// What renderers and UI graphics draw with. <see cref="Place"/> says where an object stands in the present space (the
/// world or the screen); everything is then given in that object's own coordinates, y up.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly Stack<(Matrix3x2 View, Matrix3x2 Local, float Alpha)> saved = [];
    private Matrix3x2 screenView;
    private Matrix3x2 view;
    private Matrix3x2 local;

    /// <summary>Multiplies the alpha of everything painted.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Output pixels to one pixel of the game's screen.</summary>
    public float ScreenScale => screenView.M11;

    /// <summary>A rectangle around all that can be seen, in the coordinates last placed.</summary>
    public Rect Visible => Canvas.LocalClipBounds.ToRect();

    /// <summary>For shapes and text. Its matrix is that of the last <see cref="Place"/>.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Sets where the coordinates of the next calls lie in the present space.</summary>
    public void Place(Matrix3x2 localToSpace)
    {
        local = localToSpace * view;
        Canvas.SetMatrix(local.ToSkia());
    }

    /// <summary>Makes the game's screen the present space.</summary>
    public void LookAtScreen() => Look(Matrix3x2.Identity);

    /// <summary>Makes the present space one that lies on the game's screen as given.</summary>
    public void Look(Matrix3x2 spaceToScreen)
    {
        view = spaceToScreen * screenView;
        Place(Matrix3x2.Identity);
    }

    /// <summary>Moves whatever is placed from now on within the present space, until the next <see cref="Restore"/>.</summary>
    public void Distort(Matrix3x2 change) => view = change * view;

    /// <summary>Remembers the space, placing, alpha and clipping until the matching <see cref="Restore"/>.</summary>
    public void Save()
    {
        saved.Push((view, local, Alpha));
        Canvas.Save();
    }

    public void Restore()
    {
        (view, local, Alpha) = saved.Pop();
        Canvas.Restore();
    }

    /// <summary>Keeps painting inside the area until the next <see cref="Restore"/>.</summary>
    public void Clip(Rect area) => Canvas.ClipRect(area.ToSkia());

    internal void Clip(SKPath area) => Canvas.ClipPath(area);

    /// <summary>Whether any of the area may be seen.</summary>
    public bool CanSee(Rect area) => !Canvas.QuickReject(area.ToSkia());

    public void Fill(Rect area, Color color) => Canvas.DrawRect(area.ToSkia(), Brush(color));

    public void Dispose() => paint.Dispose();

    /// <summary>Starts a picture: the game's screen fills the viewport, which is in canvas pixels from the top left.</summary>
    internal void Begin(SKCanvas canvas, Rect viewport)
    {
        Canvas = canvas;
        Alpha = 1;
        screenView = Matrix3x2.CreateScale(viewport.Width / Screen.Width, -viewport.Height / Screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Min.X, viewport.Max.Y);
        Save();
        Canvas.ClipRect(viewport.ToSkia());
        LookAtScreen();
    }

    internal void End() => RestoreTo(0);

    /// <summary>How many saves are open.</summary>
    internal int Depth => saved.Count;

    internal void RestoreTo(int depth)
    {
        while (saved.Count > depth)
        {
            Restore();
        }
    }

    /// <summary>Like <see cref="Save"/>, and what is painted until the restore goes through the filter as one picture.</summary>
    internal void SaveFiltered(SKColorFilter filter)
    {
        saved.Push((view, local, Alpha));
        Brush(Color.White).ColorFilter = filter;
        Canvas.SaveLayer(paint);
        Alpha = 1;
    }

    /// <summary>The one shared paint, reset to fill with the colour at the present alpha.</summary>
    internal SKPaint Brush(Color color)
    {
        paint.Color = (color with { A = color.A * Alpha }).ToSkia();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.ColorFilter = null;
        return paint;
    }

    /// <summary>The one shared paint, reset to draw round-ended lines.</summary>
    internal SKPaint Pen(Color color, float width)
    {
        Brush(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
