namespace Linchpin.Engine.Drawing;

/// <summary>What draws the frames.</summary>
/// <param name="Name">The adapter's name.</param>
/// <param name="Api">The interface through which it is driven.</param>
/// <param name="MaxTextureSize">The longest side of a picture, in pixels.</param>
public sealed record GraphicsDevice(string Name, string Api, int MaxTextureSize)
{
    /// <summary>The processor, until a host that has something better says so.</summary>
    public static GraphicsDevice Current { get; set; } = new("Processor", "Software", (int)VectorArt.LongestSide);

    /// <summary>The drawing library's numbers of the pixel formats that textures use.</summary>
    public static IEnumerable<int> TextureFormats => [(int)Skia.Format(1, 1).ColorType];
}
