namespace Linchpin.Engine.Drawing;

/// <summary>Anything that can be painted into a rectangle: vector art or pixels.</summary>
public abstract class Picture : Asset
{
    /// <summary>Picture pixels to one world unit. On a canvas one pixel is one unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The natural size in pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The pixels to paint with, ideally <paramref name="scale"/> of them to each natural pixel.</summary>
    internal abstract Raster RasterAt(float scale);
}
