namespace Linchpin.Engine.UI;

/// <summary>Where a row's or column's items gather when there is room to spare.</summary>
public enum LayoutAlign
{
    Start,
    Center,
    End,
}
