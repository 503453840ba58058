namespace Linchpin.Engine.Animation;

/// <summary>What a clip does to one thing. Every attribute but <c>of</c> names a field and gives its keys.</summary>
public sealed class Track : IOpenRecord
{
    /// <summary>A path below the animated object, or a bone or slot of its skeleton; empty for the object itself.</summary>
    public string Of { get; set; } = "";

    internal List<FieldKeys> Fields { get; } = [];

    void IOpenRecord.Take(string name, string text) => Fields.Add(new FieldKeys(name, text));
}
