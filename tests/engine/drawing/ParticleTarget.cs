using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Tests;

/// <summary>Notes the emitters whose particles hit it.</summary>
public sealed class ParticleTarget : Component, IParticleHit
{
    internal List<string> HitBy { get; } = [];

    public void OnParticleHit(SceneObject emitter) => HitBy.Add(emitter.Name);
}
