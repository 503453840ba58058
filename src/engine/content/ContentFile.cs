using System.Text;

namespace Linchpin.Engine.Content;

/// <summary>One file of content, by its path from the content's root, with the extension.</summary>
public sealed record ContentFile(string Path, Func<Stream> Open)
{
    /// <summary>The path that the game asks for: without the extension.</summary>
    public string AssetPath => System.IO.Path.ChangeExtension(Path, null);

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Extension => System.IO.Path.GetExtension(Path).ToLowerInvariant();

    public static ContentFile FromText(string path, string text) => new(path, () => new MemoryStream(Encoding.UTF8.GetBytes(text)));

    public string ReadText()
    {
        using var reader = new StreamReader(Open());
        return reader.ReadToEnd();
    }
}
