namespace Linchpin.Engine.Content;

/// <summary>A line of a content file.</summary>
internal readonly record struct Place(string File, int Line)
{
    public ContentException Fault(string what) => new(Describe(what), File);

    public string Describe(string what) => $"{File}:{Line}: {what}";
}
