using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>What the player would see now, at <paramref name="scale"/> times the screen's size.</summary>
    public Texture Picture(float scale = 0.5f)
    {
        var picture = new RenderTexture((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        picture.Paint(Frame.Draw);
        ThrowFailures();
        return picture;
    }

    public void SavePicture(string path, float scale = 0.5f) => File.WriteAllBytes(path, Picture(scale).EncodePng());
}
