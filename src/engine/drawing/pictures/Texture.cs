using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Pixels that code can read, write and save. Rows count from the bottom.</summary>
public class Texture : Picture
{
    private Raster? raster;

    /// <summary>A clear texture, or a black one if it has no alpha.</summary>
    public Texture(int width, int height, bool hasAlpha = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        HasAlpha = hasAlpha;
        Bitmap = new SKBitmap(Skia.Format(width, height));
        Bitmap.Erase(Blank);
    }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    public bool HasAlpha { get; }

    public override Vector2 Size => new(Width, Height);

    private SKBitmap Bitmap { get; }

    private SKColor Blank => HasAlpha ? SKColors.Transparent : SKColors.Black;

    public Color this[int x, int y]
    {
        get => Bitmap.GetPixel(x, Height - 1 - y).ToColor();
        set
        {
            Bitmap.SetPixel(x, Height - 1 - y, HasAlpha ? value.ToSkia() : value.ToSkia().WithAlpha(byte.MaxValue));
            Changed();
        }
    }

    /// <summary>The texture in an image file, or null if the bytes are not one.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        if (image is null)
        {
            return null;
        }

        var texture = new Texture(image.Width, image.Height);
        texture.Repaint(canvas => canvas.DrawImage(image, 0, 0, Raster.Exact));
        return texture;
    }

    /// <summary>The pixels of a drawing at its natural size.</summary>
    public static Texture Of(VectorArt art)
    {
        var texture = new Texture((int)art.Size.X, (int)art.Size.Y);
        texture.Repaint(art.Trace);
        return texture;
    }

    /// <summary>Replaces the pixels by those of <paramref name="source"/>, starting at its pixel (x, y).</summary>
    public void ReadPixels(Texture source, int x = 0, int y = 0) =>
        Repaint(canvas => canvas.DrawBitmap(source.Bitmap, -x, Height + y - source.Height, Raster.Exact));

    public byte[] EncodePng()
    {
        using var png = Bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    internal override Raster RasterAt(float scale) => raster ??= new Raster(SKImage.FromBitmap(Bitmap));

    internal void Repaint(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear(Blank);
        paint(canvas);
        Changed();
    }

    private void Changed()
    {
        raster?.Dispose();
        raster = null;
    }
}
