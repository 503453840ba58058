namespace Linchpin.Engine.Content;

/// <summary>An attribute of a content file.</summary>
internal sealed record Setting(string Name, string Text, Place Place)
{
    /// <summary>The value last read from the text, when it can be shared by all copies.</summary>
    public (Member Member, object? Value)? Parsed { get; set; }

    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);
}
