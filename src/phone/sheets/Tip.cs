using Linchpin.Engine.Drawing;

namespace Linchpin.Phone;

/// <summary>A piece of advice with its picture.</summary>
public sealed class Tip
{
    public required Sprite Picture;
    public required string English;
    public required string Chinese;
}
