namespace Linchpin.Engine.Physics;

/// <summary>Where a ray met a 3D collider. The default value stands for no hit.</summary>
public readonly record struct SolidHit(Solid? Collider, Vector3 Point, float Distance);
