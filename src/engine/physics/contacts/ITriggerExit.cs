namespace Linchpin.Engine.Physics;

/// <summary>Hears when a trigger and a solid collider part, also because one was removed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
