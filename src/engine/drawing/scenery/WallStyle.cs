namespace Linchpin.Engine.Drawing;

/// <summary>The bricks of a wall. Each is scaled to the wall's thickness, and stretched a little so that whole ones fill a run.</summary>
public sealed class WallStyle : DataAsset
{
    /// <summary>For runs that lie more flat than upright.</summary>
    public required Sprite[] Flat;

    /// <summary>For the other runs, drawn standing.</summary>
    public required Sprite[] Upright;

    /// <summary>The square block at a right angle.</summary>
    public required Sprite Corner;

    /// <summary>What shows between the bricks.</summary>
    public required Color Mortar;

    public Color Outline = Color.Parse("#2b1a2f");
}
