using System.Xml.Linq;
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Another sprite that a sprite lays under its own shapes, so that a picture can be composed of existing art.</summary>
/// <param name="Path">The other sprite's asset path.</param>
/// <param name="Box">Where it lies, in pixels from the top left.</param>
internal sealed record SpriteUnderlay(string Path, SKRect Box)
{
    /// <summary>Takes the root's image elements out of a drawing. Their paths count from the drawing's file.</summary>
    public static List<SpriteUnderlay> TakeFrom(XDocument drawing, ContentFile? file)
    {
        var images = drawing.Root!.Elements().Where(element => element.Name.LocalName == "image").ToList();
        images.Remove();
        var location = new Uri($"content:///{file?.Path}");
        return images.ConvertAll(image =>
        {
            float Number(string name) => (float?)image.Attribute(name) ?? 0;
            var path = new Uri(location, (string?)image.Attribute("href")).LocalPath.TrimStart('/');
            var box = SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height"));
            return new SpriteUnderlay(System.IO.Path.ChangeExtension(path, null), box);
        });
    }

    public void Trace(SKCanvas canvas)
    {
        var sprite = Assets.Require<Sprite>(Path);
        canvas.Save();
        canvas.ClipRect(Box);
        canvas.Translate(Box.Location);
        canvas.Scale(Box.Width / sprite.Size.X, Box.Height / sprite.Size.Y);
        sprite.Trace(canvas);
        canvas.Restore();
    }
}
