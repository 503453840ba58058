namespace Linchpin.Game.Level;

/// <summary>Lets the picture of a raw image drift.</summary>
public sealed class ScrollRawUV : Component
{
    /// <summary>Whole pictures a second.</summary>
    public Vector2 Speed;

    private RawImage m_Raw = null!;

    protected override void OnCreate() => m_Raw = Require<RawImage>();

    protected override void OnUpdate() => m_Raw.Uv = m_Raw.Uv with { Min = m_Raw.Uv.Min + (Speed * Time.Delta) };
}
