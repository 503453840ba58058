namespace Linchpin.Game.Windows;

/// <summary>Keeps the particles on and under its object inside the visible part of the list that it scrolls in.</summary>
public sealed class ParticleMask : Component
{
    private readonly List<Material> renderers = [];
    private Clip? mask;
    private ScrollView? list;

    public void setClip()
    {
        if (mask?.WorldRect is not { } visible)
        {
            return;
        }

        foreach (var material in renderers)
        {
            material.SetVector("_ClipRect", new Vector4(visible.Min, visible.Max.X, visible.Max.Y));
            material.SetFloat("_UseClipRect", 1);
        }
    }

    protected override void OnCreate()
    {
        renderers.AddRange(GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.Material));
        mask = GetInParents<Clip>();
        list = GetInParents<ScrollView>();
        list?.OnScrolled += setClip;
        setClip();
    }

    protected override void OnDestroy() => list?.OnScrolled -= setClip;
}
