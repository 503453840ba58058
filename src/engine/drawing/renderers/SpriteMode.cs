namespace Linchpin.Engine.Drawing;

/// <summary>How a sprite fills an area that is not its natural size.</summary>
public enum SpriteMode
{
    /// <summary>Stretched; borders, if the sprite has any, keep their size.</summary>
    Sliced,

    /// <summary>Repeated.</summary>
    Tiled,
}
