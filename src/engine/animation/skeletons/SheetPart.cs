using System.Xml.Linq;
using Linchpin.Engine.Drawing;
using SkiaSharp;

namespace Linchpin.Engine.Animation;

/// <summary>One top-level group of an SVG sheet as a picture of its own, trimmed to what it draws.</summary>
internal sealed class SheetPart : VectorArt
{
    private const float ClearMargin = 3;

    private readonly Sprite sheet;
    private readonly Lazy<(Sprite Alone, SKRect Bounds)> cut;

    private SheetPart(Sprite sheet, XElement group)
    {
        this.sheet = sheet;
        Name = (string?)group.Attribute("id") ?? "";
        cut = new(() => CutOut(group));
    }

    public override Vector2 Size => new(cut.Value.Bounds.Width, cut.Value.Bounds.Height);

    /// <summary>Where it lies, in pixels, y up from the sheet's pivot.</summary>
    public Rect Area => new(new Vector2(cut.Value.Bounds.Left, sheet.Size.Y - cut.Value.Bounds.Bottom) - (sheet.Pivot * sheet.Size), Size);

    public static IEnumerable<SheetPart> Cut(Sprite sheet) =>
        XElement.Parse(sheet.File!.ReadText()).Elements().Where(IsGroup).Select(group => new SheetPart(sheet, group));

    internal override void Trace(SKCanvas canvas)
    {
        canvas.Translate(-cut.Value.Bounds.Left, -cut.Value.Bounds.Top);
        cut.Value.Alone.Trace(canvas);
    }

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static (Sprite, SKRect) CutOut(XElement group)
    {
        // A sheet hides its alternative parts so that it can be looked at as a whole.
        var root = group.Parent!;
        var shown = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "display"), group.Elements());
        var alone = new Sprite(new XElement(root.Name, root.Attributes(), root.Elements().Where(element => !IsGroup(element)), shown).ToString());

        // A recording with an index of its shapes knows how far they reach.
        using var recorder = new SKPictureRecorder();
        alone.Trace(recorder.BeginRecording(SKRect.Create(alone.Size.X, alone.Size.Y), useRTree: true));
        using var recording = recorder.EndRecording();
        return (alone, SKRectI.Round(SKRect.Inflate(recording.CullRect, ClearMargin, ClearMargin)));
    }
}
