namespace Linchpin.Engine.UI;

/// <summary>The room that a layout leaves inside its edges.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Total => new(Left + Right, Bottom + Top);

    /// <summary>Reads one number for all edges, "x,y", or "left,bottom,right,top".</summary>
    public static Padding Parse(string text) => Numbers.Parse(text) switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var bottom, var right, var top] => new(left, bottom, right, top),
        _ => throw new FormatException("a padding is one, two or four numbers"),
    };
}
