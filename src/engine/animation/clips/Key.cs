namespace Linchpin.Engine.Animation;

/// <summary>A value at a moment, and the ease towards it if that is not the clip's.</summary>
internal readonly record struct Key<T>(float Time, T Value, Ease? Ease);
