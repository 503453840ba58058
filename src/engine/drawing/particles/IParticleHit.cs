namespace Linchpin.Engine.Drawing;

/// <summary>A component, beside a collider or its body, that is told when a particle flies into it.</summary>
public interface IParticleHit
{
    void OnParticleHit(SceneObject emitter);
}
