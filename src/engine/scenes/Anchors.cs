namespace Linchpin.Engine;

/// <summary>The corners of a parent's rectangle, as fractions, that a <see cref="RectTransform"/> hangs from.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    /// <summary>Reads "center", a side or corner ("top", "bottom-left"), "stretch", or a stretch along a side or axis ("stretch-top", "stretch-x").</summary>
    public static Anchors Parse(string text)
    {
        var words = text.Split('-');
        var (min, max) = words[0] == "stretch" ? (Vector2.Zero, Vector2.One) : (new Vector2(0.5f), new Vector2(0.5f));
        foreach (var word in words)
        {
            switch (word)
            {
                case "left": min.X = max.X = 0; break;
                case "right": min.X = max.X = 1; break;
                case "bottom": min.Y = max.Y = 0; break;
                case "top": min.Y = max.Y = 1; break;
                case "x": min.Y = max.Y = 0.5f; break;
                case "y": min.X = max.X = 0.5f; break;
                case "center" or "stretch": break;
                default: throw new FormatException($"\"{text}\" is no anchor");
            }
        }

        return new Anchors(min, max);
    }
}
