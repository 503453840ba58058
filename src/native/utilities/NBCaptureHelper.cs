namespace Linchpin.Native;

/// <summary>Takes screenshots into one kept texture, and saves them as PNG files.</summary>
public static partial class NBCaptureHelper
{
    private const string NoCapture = "Please use CaptureScreen before call me!";
    private const float LoadTimeout = 3;

    private static RenderTexture? s_lastCSRender;
    private static Texture? s_lastCSTexture;
    private static string? s_lastCSFromFileName;
    private static bool isCapFullScreen = true;
    private static Vector2 capSize;

    public static Texture? CaptureScreen(bool isTransparent, LayerMask cullingMask)
    {
        if (Camera.Main is { } camera)
        {
            return CaptureScreen(camera, isTransparent, cullingMask);
        }

        Log.Info("TQUtils CaptureScreen: not found the mainCamera.");
        return null;
    }

    /// <summary>Draws what a camera sees of some layers; a mask of all layers leaves the camera's own.</summary>
    public static Texture CaptureScreen(Camera camera, bool isTransparent, LayerMask cullingMask)
    {
        s_lastCSFromFileName = null;
        var size = isCapFullScreen ? Screen.Size : capSize;
        var (width, height) = ((int)size.X, (int)size.Y);
        if (s_lastCSRender?.Size != new Vector2(width, height))
        {
            s_lastCSRender = new RenderTexture(width, height);
        }

        if (s_lastCSTexture?.Size != s_lastCSRender.Size || s_lastCSTexture.HasAlpha != isTransparent)
        {
            s_lastCSTexture = new Texture(width, height, isTransparent);
        }

        var ownMask = camera.CullingMask;
        camera.CullingMask = cullingMask == LayerMask.All ? ownMask : cullingMask;
        camera.Render(s_lastCSRender);
        camera.CullingMask = ownMask;
        s_lastCSTexture.ReadPixels(s_lastCSRender);
        return s_lastCSTexture;
    }

    /// <summary>Chooses the size of the captures: the screen's, or <paramref name="_size"/> pixels.</summary>
    public static void SetCaptureScreenParm(bool isfullscreen, Vector2 _size) => (isCapFullScreen, capSize) = (isfullscreen, _size);

    /// <summary>Takes an image file or address as the last screenshot. It blocks, and gives none when that takes too long.</summary>
    public static Texture? CaptureScreenFromFile(string fullPath)
    {
        ReleaseLastScreenshot();
        s_lastCSFromFileName = fullPath;
        using var request = WebRequest.Get(fullPath.Contains("://") ? fullPath : $"file://{fullPath}");
        return s_lastCSTexture = request.Block(LoadTimeout) ? Texture.Decode(request.Bytes) : null;
    }

    public static void ReleaseLastScreenshot() => (s_lastCSRender, s_lastCSTexture) = (null, null);

    /// <summary>Cuts the last screenshot down to a rectangle of the last capture, measured from its lower left corner.</summary>
    public static Texture? ClipCaptureScreenTexture(int x, int y, int w, int h, bool isTransparent)
    {
        if (s_lastCSRender is null || s_lastCSTexture is null)
        {
            Log.Error(NoCapture);
            return null;
        }

        s_lastCSTexture = new Texture(w, h, isTransparent);
        s_lastCSTexture.ReadPixels(s_lastCSRender, x, y);
        return s_lastCSTexture;
    }

    public static Texture? GetLastScreenshotTexture2D() => s_lastCSTexture;

    /// <summary>Writes the last screenshot, and tells whether there was one. One that came from a file is copied as it is.</summary>
    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent)
    {
        if (s_lastCSFromFileName is not null)
        {
            // Read whole first, as the target may be that very file.
            File.WriteAllBytes(toFileNameFullPath, File.ReadAllBytes(s_lastCSFromFileName));
        }
        else if (s_lastCSTexture is not null)
        {
            SaveTextureToDisk(s_lastCSTexture, toFileNameFullPath);
        }

        return s_lastCSFromFileName is not null || s_lastCSTexture is not null;
    }

    /// <summary>Writes the last screenshot into the temporary folder, and gives its path.</summary>
    public static string? SaveLastScreenshot(bool isTransparent)
    {
        var path = GetTemporaryFolderPath() + "screenshot.png";
        return SaveLastScreenshot(path, isTransparent) ? path : null;
    }

    public static string GetTemporaryFolderPath() => FileHelper.GetTemporaryFolderPath();

    public static string SaveTextureToTemporaryFolderPath(Texture texture) => SaveTextureToDisk(texture, GetTemporaryFolderPath() + "temptexture.png");

    public static string SaveTextureToDisk(Texture texture, string fileNameFullPath)
    {
        File.WriteAllBytes(fileNameFullPath, texture.EncodePng());
        return fileNameFullPath;
    }
}
