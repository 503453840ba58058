namespace Linchpin.Engine.UI;

/// <summary>Where the lines of a text stand across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
