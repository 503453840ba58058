namespace Linchpin.Engine.Content;

/// <summary>A content file as it stands.</summary>
public sealed class TextAsset : Asset
{
    internal TextAsset(ContentFile file) => Text = file.ReadText();

    public string Text { get; }
}
