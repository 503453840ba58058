namespace Linchpin.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts move it.</summary>
    Dynamic,

    /// <summary>Only its transform moves it. It pushes dynamic bodies and nothing pushes back.</summary>
    Kinematic,
}
