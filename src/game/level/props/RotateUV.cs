namespace Linchpin.Game.Level;

/// <summary>Turns a renderer's picture through its material's "_Angle".</summary>
public sealed class RotateUV : Component
{
    /// <summary>The object's own when not set.</summary>
    public Renderer? m_Renderer;

    /// <summary>Degrees a second.</summary>
    public float Speed = 10;

    private float m_Angle;

    protected override void OnUpdate()
    {
        m_Angle += Time.Delta * Speed;
        if (m_Angle >= 360)
        {
            m_Angle = 0;
        }

        m_Renderer ??= Require<Renderer>();
        m_Renderer.Material.SetFloat("_Angle", float.DegreesToRadians(m_Angle));
    }
}
