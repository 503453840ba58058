using SkiaSharp;

namespace Linchpin.Engine.UI;

/// <summary>The game's typeface, and where the characters that it lacks come from. Lengths are in ems.</summary>
public sealed class Font : DataAsset
{
    /// <summary>The size at which glyphs are measured and drawn; everything else is scaling.</summary>
    internal const float Em = 100;

    private static readonly Lazy<SKFont> BuiltIn = new(() =>
        Prepare(SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream("OpenSans.ttf"))));

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly List<SKFont> borrowed = [];

    /// <summary>The system's families to try, in order, before any other that has the character.</summary>
    public string[] Fallbacks { get; set; } = [];

    /// <summary>The language whose letter forms are wanted from the system.</summary>
    public string Language { get; set; } = "zh-Hans";

    internal static Font Default { get; } = new();

    /// <summary>Whether any font of this machine has the character.</summary>
    public bool Shows(int character) => GlyphOf(character).Id != 0;

    /// <summary>The glyph of a character; a box if no font of this machine has it.</summary>
    internal Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var face = borrowed.Prepend(BuiltIn.Value).FirstOrDefault(font => font.ContainsGlyph(character)) ?? Borrow(character);
            var id = face.GetGlyph(character);
            glyphs[character] = glyph = new Glyph(character, face, id, face.MeasureText([id]) / Em);
        }

        return glyph;
    }

    private static SKFont Prepare(SKTypeface typeface) => new(typeface, Em)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = !typeface.IsBold,
    };

    private SKFont Borrow(int character)
    {
        var system = SKFontManager.Default;
        var typeface = Fallbacks.Intersect(system.FontFamilies)
                .Select(family => system.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(candidate => candidate is not null && Prepare(candidate).ContainsGlyph(character))
            ?? system.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], character);
        if (typeface is null)
        {
            return BuiltIn.Value;
        }

        borrowed.Add(Prepare(typeface));
        return borrowed[^1];
    }
}
