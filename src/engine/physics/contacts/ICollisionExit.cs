namespace Linchpin.Engine.Physics;

/// <summary>Hears when two solid colliders part, also because one was removed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Contact contact);
}
