namespace Linchpin.Engine.UI;

/// <summary>Breaks text into lines: at spaces, and anywhere in Chinese except before closing or after opening punctuation.</summary>
internal static class LineBreaker
{
    private const int FirstIdeograph = 0x2E80;
    private const float Hair = 0.01f;
    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    /// <summary>The lines for a width in ems. A word wider than that overflows, unless words may be split.</summary>
    public static List<Glyph[]> Break(Glyph[] text, float width, bool splitWords)
    {
        List<Glyph[]> lines = [];
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i].Character == '\n')
            {
                lines.Add(text[start..i]);
                (start, used) = (i + 1, 0);
                continue;
            }

            lastBreak = i > 0 && MayBreak(text[i - 1].Character, text[i].Character) ? i : lastBreak;
            used += text[i].Advance;
            var end = lastBreak > start ? lastBreak : splitWords ? i : start;
            if (used > width && text[i].Character != ' ' && end > start)
            {
                lines.Add(text[start..end]);
                (start, used) = (end, Width(text[end..(i + 1)]));
            }
        }

        return [.. lines.Select(line => line[..(Array.FindLastIndex(line, glyph => glyph.Character != ' ') + 1)]), text[start..]];
    }

    /// <summary>Narrows lines for as long as that makes no more of them, so that no word is left alone on the last.</summary>
    public static List<Glyph[]> Balance(Glyph[] text, List<Glyph[]> lines)
    {
        while (lines.Count > 1
            && Break(text, lines.Max(Width) - Hair, splitWords: false) is var narrower
            && narrower.Count == lines.Count
            && narrower.Max(Width) < lines.Max(Width))
        {
            lines = narrower;
        }

        return lines;
    }

    public static float Width(Glyph[] line) => line.Sum(glyph => glyph.Advance);

    private static bool MayBreak(int before, int after) =>
        after != ' ' && (before == ' '
            || (Math.Max(before, after) >= FirstIdeograph && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)));
}
