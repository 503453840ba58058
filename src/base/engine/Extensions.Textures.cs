namespace Linchpin.Base;

public static partial class Extensions
{
    /// <summary>For a margin of <see cref="TrimCustom"/>: as much as is transparent.</summary>
    private const int ScannedMargin = -1;

    /// <summary>A smaller copy. A scale of 1 answers the texture itself, and so does a greater one, with an error in the log.</summary>
    public static Texture? Scale(this Texture src, float scale, Material? mat = null)
    {
        if (scale > 1)
        {
            Log.Error("Error scale");
        }

        return scale >= 1 ? src : src.Resize((int)(src.Width * scale), (int)(src.Height * scale), mat);
    }

    /// <summary>A copy stretched to another size, drawn through the material if one is given.</summary>
    public static Texture? Resize(this Texture? src, int targetX, int targetY, Material? mat = null)
    {
        if (!src.Exists())
        {
            return null;
        }

        var resized = new RenderTexture(targetX, targetY) { Name = src.Name };
        resized.Stretch(src, mat);
        return resized;
    }

    /// <summary>A rectangle of an atlas. Where it reaches past the atlas, the last row or column repeats. Null for an empty one.</summary>
    public static Texture? CreateTextureFromAtlas(this Texture mainTexture, Rect rect, int fullWidth, int fullHeight)
    {
        int left = Math.Clamp((int)rect.Min.X, 0, fullWidth);
        int bottom = Math.Clamp((int)rect.Min.Y, 0, fullHeight);
        return Paint(
            Math.Min((int)rect.Width, fullWidth),
            Math.Min((int)rect.Height, fullHeight),
            (x, y) => mainTexture[Math.Min(left + x, fullWidth - 1), Math.Min(bottom + y, fullHeight - 1)]);
    }

    /// <summary>Every kind of texture of this engine can be encoded as it is, so no copy is needed.</summary>
    public static byte[] SafeEncodePNG(this Texture tex) => tex.EncodePng();

    /// <summary>The elements that are textures, with null in place of the others.</summary>
    public static Texture?[] ToTextureArray(this IEnumerable<object?> list) => [.. list.Select(item => item as Texture)];

    /// <summary>
    /// Where a texture lies when it is centred in a box as large as fits, times <paramref name="scale"/>. A side of 0 or less is
    /// free.
    /// </summary>
    public static Rect BestFit(this Texture tex, float width, float height, float scale = 1, bool isRotate = false)
    {
        float aspect = isRotate ? (float)tex.Height / tex.Width : (float)tex.Width / tex.Height;
        bool byHeight = width <= 0 || (height > 0 && width / height >= aspect);
        var size = scale * (byHeight ? new Vector2(height * aspect, height) : new Vector2(width, width / aspect));
        return new Rect((new Vector2(width, height) - size) / 2, size);
    }

    /// <summary>
    /// The counts of wholly transparent rows and columns at each edge. With no visible pixel, bottom and left are the largest
    /// integer.
    /// </summary>
    public static (int Top, int Bottom, int Left, int Right) GetTrimMaxValue(this Texture texture)
    {
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, 0, 0);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A != 0)
                {
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
                }
            }
        }

        return (texture.Height - 1 - maxY, minY, minX, texture.Width - 1 - maxX);
    }

    /// <summary>A copy without the margins; -1 takes off what is transparent at that edge. Null when nothing is left.</summary>
    public static Texture? TrimCustom(
        this Texture src, int up = ScannedMargin, int down = ScannedMargin, int left = ScannedMargin, int right = ScannedMargin)
    {
        var scanned = src.GetTrimMaxValue();
        up = up == ScannedMargin ? scanned.Top : up;
        down = down == ScannedMargin ? scanned.Bottom : down;
        left = left == ScannedMargin ? scanned.Left : left;
        right = right == ScannedMargin ? scanned.Right : right;
        var trimmed = Paint(Math.Max(src.Width - left, 0) - right, Math.Max(src.Height - down, 0) - up, (x, y) => src[left + x, down + y]);
        trimmed?.Name = src.Name;
        return trimmed;
    }

    private static Texture? Paint(int width, int height, Func<int, int, Color> pixelAt)
    {
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture[x, y] = pixelAt(x, y);
            }
        }

        return texture;
    }
}
