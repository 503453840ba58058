using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Linchpin.Engine.Physics;

/// <summary>Converts between the engine's vectors and the solver's.</summary>
internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);
}
