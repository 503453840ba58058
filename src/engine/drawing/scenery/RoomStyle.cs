namespace Linchpin.Engine.Drawing;

/// <summary>The dark back wall of a room.</summary>
public sealed class RoomStyle : DataAsset
{
    public required Color Top;

    public required Color Bottom;

    /// <summary>Repeated over the colours.</summary>
    public required Sprite Pattern;
}
