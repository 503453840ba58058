namespace Linchpin.Engine.UI;

/// <summary>All that decides how a text looks, so that a change shows as an inequality.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, Vector2 Box, bool Wrap, TextAlign Align, VerticalAlign VerticalAlign, Color Color, Color? Outline);
