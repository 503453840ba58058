namespace Linchpin.Engine.Tests;

/// <summary>A component with fields to animate, which notes what it is told.</summary>
public sealed class Dial : Component
{
    public float Value;

    public Color Paint { get; set; } = Color.White;

    public List<string> Heard { get; } = [];

    public void Hear(string word) => Heard.Add(word);
}
