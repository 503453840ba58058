using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// An SVG picture. Its root gives <c>width</c> and <c>height</c> (or a <c>viewBox</c>), and may give
/// <c>data-pivot="x,y"</c> in its own coordinates and <c>data-border="left,top,right,bottom"</c> in pixels.
/// An <c>&lt;image&gt;</c> directly in the root is a <see cref="SpriteUnderlay"/>.
/// </summary>
public sealed partial class Sprite : VectorArt, IContentCheck
{
    private readonly string svg;
    private SKPicture? shapes;
    private List<SpriteUnderlay> underlays = [];

    /// <summary>Reads the root element only; the shapes are parsed when first drawn.</summary>
    /// <exception cref="FormatException">The root's size, pivot or border makes no sense.</exception>
    public Sprite(string svg)
    {
        this.svg = svg;
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        var box = NumbersOf(root, "viewBox", 4);
        Size = new(NumbersOf(root, "width", 1)?[0] ?? box?[2] ?? 0, NumbersOf(root, "height", 1)?[0] ?? box?[3] ?? 0);
        if (Size.X <= 0 || Size.Y <= 0)
        {
            throw new FormatException("A sprite needs a width and a height, or a viewBox.");
        }

        box ??= [0, 0, Size.X, Size.Y];
        if (NumbersOf(root, "data-pivot", 2) is [var x, var y])
        {
            Pivot = new((x - box[0]) / box[2], 1 - ((y - box[1]) / box[3]));
        }

        if (NumbersOf(root, "data-border", 4) is [var left, var top, var right, var bottom])
        {
            Border = left + right < Size.X && top + bottom < Size.Y
                ? new(left, top, right, bottom)
                : throw new FormatException("data-border leaves nothing to stretch.");
        }
    }

    public override Vector2 Size { get; }

    /// <summary>The point that sits on its object, from (0,0) at the bottom left to (1,1) at the top right.</summary>
    public Vector2 Pivot { get; } = new(0.5f);

    /// <summary>The left, top, right and bottom edges, in pixels, that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; }

    /// <summary>The rectangle it covers at its natural size, in world units around the pivot.</summary>
    public Rect Area => AreaAt(Size / PixelsPerUnit);

    /// <summary>The rectangle of the given size around the pivot.</summary>
    public Rect AreaAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    public IEnumerable<string> Faults()
    {
        var drawing = Parse(File, () => XDocument.Parse(svg));
        var missing = Parse(File, () => SpriteUnderlay.TakeFrom(drawing, File)).Where(underlay => Assets.Load<Sprite>(underlay.Path) is null);
        var elements = drawing.Descendants().ToList();
        var ids = elements.Select(element => element.Attribute("id")?.Value).ToHashSet();
        return
        [
            .. missing.Select(underlay => $"there is no Sprite \"{underlay.Path}\""),
            .. elements.Select(element => element.Name.LocalName).Intersect(["text", "filter", "image"]).Select(name => $"art must not use <{name}>"),
            .. Reference().Matches(svg).Select(match => match.Groups[1].Value).Distinct().Where(id => !ids.Contains(id)).Select(id => $"nothing has the id \"{id}\""),
        ];
    }

    /// <summary>Parses the shapes now, to spare the frame that first draws them.</summary>
    public void ReadAhead() => shapes ??= Parse(File, ReadShapes);

    internal static Sprite Read(ContentFile file) => Parse(file, () => new Sprite(file.ReadText()));

    internal override void Trace(SKCanvas canvas)
    {
        ReadAhead();
        underlays.ForEach(underlay => underlay.Trace(canvas));

        // Shape by shape rather than as one picture, so that a recording canvas learns how far they really reach.
        shapes!.Playback(canvas);
    }

    /// <summary>Records the shapes on their own, so that the parsed document, many times their size, can go.</summary>
    private SKPicture ReadShapes()
    {
        var drawing = XDocument.Parse(svg, LoadOptions.SetLineInfo);
        underlays = SpriteUnderlay.TakeFrom(drawing, File);
        using var parsed = SKSvg.CreateFromSvg(drawing.ToString());
        var picture = parsed.Picture ?? throw new ContentException($"{File?.Path}:1: there is nothing to draw", File?.Path ?? "");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    private static T Parse<T>(ContentFile? file, Func<T> parse)
    {
        try
        {
            return parse();
        }
        catch (Exception broken) when (broken is XmlException or FormatException)
        {
            throw new ContentException($"{file?.Path}:{(broken as XmlException)?.LineNumber ?? 1}: {broken.Message}", file?.Path ?? "");
        }
    }

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();

    private static float[]? NumbersOf(XmlReader element, string attribute, int count)
    {
        var parts = element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (parts is not null && parts.Length != count)
        {
            throw new FormatException($"{attribute} takes {count} numbers.");
        }

        return parts?.Select(Numbers.One).ToArray();
    }
}
