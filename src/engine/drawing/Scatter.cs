namespace Linchpin.Engine.Drawing;

/// <summary>Numbers that look random but are the same in every picture, for which brick lies where and the like.</summary>
internal static class Scatter
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Of(int a, int b = 0)
    {
        var hash = ((uint)a * 0x9E3779B1) ^ ((uint)b * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(T[] choices, int a, int b = 0) => choices[(int)(Of(a, b) * choices.Length)];
}
