namespace Linchpin.Engine.Content;

/// <summary>Broken content. The message has a line for each fault, which starts with file and line.</summary>
/// <param name="file">The path, from the content's root, of the file that is broken or missing: the first fault's cause.</param>
public sealed class ContentException(string message, string file) : Exception(message)
{
    public string File => file;
}
