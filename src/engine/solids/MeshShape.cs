namespace Linchpin.Engine.Physics;

/// <summary>Gives an object a form in 3D, which can be measured. Nothing draws it.</summary>
public sealed class MeshShape : Component
{
    public Mesh? Mesh { get; set; }
}
