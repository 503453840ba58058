namespace Linchpin.Engine.UI;

/// <summary>Lines items up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Direction => -Vector2.UnitY;
}
