namespace Linchpin.Engine.Physics;

/// <summary>The moments of a contact of which components hear.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
