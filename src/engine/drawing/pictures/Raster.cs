using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>The pixels of a picture at one scale.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private SKShader? repeating;

    public SKImage Image { get; } = image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes { get; } = 4L * image.Width * image.Height;

    /// <summary>The image repeated without end in both directions.</summary>
    public SKShader Repeating => repeating ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public void Dispose()
    {
        repeating?.Dispose();
        Image.Dispose();
    }
}
