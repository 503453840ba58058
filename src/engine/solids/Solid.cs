namespace Linchpin.Engine.Physics;

/// <summary>A 3D collider. It only answers rays: nothing is simulated in 3D.</summary>
public abstract class Solid : Component
{
    /// <summary>Where a ray in the object's own space first meets the shape.</summary>
    protected internal abstract float? Intersect(Ray local);
}
