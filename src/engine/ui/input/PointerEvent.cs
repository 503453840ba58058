namespace Linchpin.Engine.UI;

/// <summary>Where the pointer is, where it was pressed and how far it moved since the last drag event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta = default);
