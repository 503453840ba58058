using SkiaSharp;

namespace Linchpin.Engine.UI;

/// <summary>A character as some typeface draws it. The advance is in ems.</summary>
internal readonly record struct Glyph(int Character, SKFont Face, ushort Id, float Advance);
