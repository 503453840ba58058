/*
 * Sets the text in the constructor and draws it in Trace. The constructor tries font sizes from
 * the style's size downward, breaking the lines anew at each, until the block fits the box or the
 * size can shrink no further, and then balances the lines. Lengths stay in ems until multiplied by
 * FontSize, or by Font.Em while drawing. LettersIn and AreaIn place the result in a box.
 */
using Linchpin.Engine.Drawing;
using SkiaSharp;

namespace Linchpin.Engine.UI;

/// <summary>A text set in lines at the largest size that fits its box, as a picture.</summary>
internal sealed class TextBlock : VectorArt
{
    // In ems.
    private const float LinePitch = 1.25f;
    private const float Baseline = 0.86f;
    private const float OutlineWidth = 0.2f;
    private const float ShadowDrop = 0.06f;
    private const float Margin = 0.3f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 12;

    private readonly float width;

    public TextBlock(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
        // Style must be set before this, since GlyphOf reads its font. Runes keep a surrogate pair
        // together as one character.
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(rune => GlyphOf(rune.Value))];
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            // The last size tried, at least 12 unless the style starts lower. It is accepted even
            // if the text overflows, and only here may words be split.
            var isSmallest = FontSize * ShrinkStep < SmallestSize;
            // The box width in ems: 480 at size 48 is 10, less 0.2 for the outline leaves 9.8.
            var room = (style.Box.X / FontSize) - (style.Outline is null ? 0 : OutlineWidth);
            Lines = LineBreaker.Break(glyphs, style.Wrap ? room : float.MaxValue, splitWords: isSmallest);
            if (isSmallest || (Lines.Max(LineBreaker.Width) <= room && Height * FontSize <= style.Box.Y))
            {
                break;
            }
        }

        // Balancing never adds a line or widens the widest one, so the fit found above still
        // holds.
        Lines = LineBreaker.Balance(glyphs, Lines);
        width = Lines.Max(LineBreaker.Width);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    public float FontSize { get; }

    public List<Glyph[]> Lines { get; }

    public override Vector2 Size => (new Vector2(width, Height) + new Vector2(2 * Margin)) * FontSize;

    private float Height => 1 + ((Lines.Count - 1) * LinePitch);

    private float AlignShare => (int)Style.Align / 2f;

    /// <summary>Where the letters stand in the box.</summary>
    public Rect LettersIn(Rect box)
    {
        var size = new Vector2(width, Height) * FontSize;
        return new Rect(box.Min + ((box.Size - size) * new Vector2(AlignShare, 1 - ((int)Style.VerticalAlign / 2f))), size);
    }

    /// <summary>Where the picture, with its room for the outline, lies in the box.</summary>
    public Rect AreaIn(Rect box) => LettersIn(box).Grown(Margin * FontSize);

    internal override void Trace(SKCanvas canvas)
    {
        // Null when no glyph was added, as for empty text.
        using var letters = SetLetters();
        if (letters is null)
        {
            return;
        }

        canvas.Scale(FontSize / Font.Em);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = OutlineWidth * Font.Em };
        if (Style.Outline is { } outline)
        {
            (paint.Color, paint.Style) = (outline.ToSkia(), SKPaintStyle.StrokeAndFill);
            canvas.DrawText(letters, 0, ShadowDrop * Font.Em, paint);
            canvas.DrawText(letters, 0, 0, paint);
        }

        (paint.Color, paint.Style) = (Style.Color.ToSkia(), SKPaintStyle.Fill);
        canvas.DrawText(letters, 0, 0, paint);
    }

    /// <summary>
    /// A line break borrows the space's glyph but keeps its own character, by which LineBreaker
    /// ends the line.
    /// </summary>
    private Glyph GlyphOf(int character) =>
        character == '\n' ? Style.Font.GlyphOf(' ') with { Character = '\n' } : Style.Font.GlyphOf(character);

    private SKTextBlob? SetLetters()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in Lines.Index())
        {
            var x = Margin + ((width - LineBreaker.Width(line)) * AlignShare);
            foreach (var glyph in line)
            {
                // Each glyph is its own run, as neighbours may come from different typefaces.
                builder.AddRun([glyph.Id], glyph.Face, (new Vector2(x, Margin + Baseline + (row * LinePitch)) * Font.Em).ToSkia());
                x += glyph.Advance;
            }
        }

        return builder.Build();
    }
}
