namespace Linchpin.Engine.Content;

/// <summary>Something loaded from content, once, and shared by all who ask for it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The file it came from; none for an asset made by code.</summary>
    public ContentFile? File { get; internal set; }
}
