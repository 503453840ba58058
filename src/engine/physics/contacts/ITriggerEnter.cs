namespace Linchpin.Engine.Physics;

/// <summary>Hears when a trigger and a solid collider start to overlap. Both sides hear of it.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
