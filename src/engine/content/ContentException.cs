namespace Linchpin.Engine.Content;

/// <summary>Broken content. The message has a line for each fault, which starts with file and line.</summary>
public sealed class ContentException(string message) : Exception(message);
