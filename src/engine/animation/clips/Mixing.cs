namespace Linchpin.Engine.Animation;

/// <summary>How values of a type pass into each other.</summary>
internal static class Mixing<T>
{
    /// <summary>Null for a type that can only jump, such as a switch or a sprite. The fraction may overshoot.</summary>
    public static readonly Func<T, T, float, T>? Lerp = (Func<T, T, float, T>?)(default(T) switch
    {
        float => new Func<float, float, float, float>(float.Lerp),
        Vector2 => new Func<Vector2, Vector2, float, Vector2>(Vector2.Lerp),
        Vector3 => new Func<Vector3, Vector3, float, Vector3>(Vector3.Lerp),
        Color => new Func<Color, Color, float, Color>(Color.Lerp),
        _ => (Delegate?)null,
    });
}
