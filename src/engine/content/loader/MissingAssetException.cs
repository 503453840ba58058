namespace Linchpin.Engine.Content;

/// <summary>A reference to an asset that is not there. The fault is then the missing file's, not that of the file that refers to it.</summary>
internal sealed class MissingAssetException(string path, string message) : FormatException(message)
{
    public string Path => path;
}
