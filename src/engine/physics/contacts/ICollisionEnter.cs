namespace Linchpin.Engine.Physics;

/// <summary>Hears when a solid collider of its object or its body starts to touch another.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Contact contact);
}
