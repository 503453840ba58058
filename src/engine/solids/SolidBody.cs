namespace Linchpin.Engine.Physics;

/// <summary>Marks an object's 3D colliders as one movable body. Nothing is simulated in 3D.</summary>
public sealed class SolidBody : Component;
