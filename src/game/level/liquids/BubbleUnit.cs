namespace Linchpin.Game.Level;

/// <summary>A bubble that drifts, now a little lighter than air and now a little heavier.</summary>
public sealed class BubbleUnit : Component
{
    private const float DriftSpeed = 1f;
    private const float DriftGravity = 0.05f;

    /// <summary>Seconds between changes of its weight.</summary>
    public float interval = 1;

    /// <summary>Its speed limit, which eases towards the drifting speed.</summary>
    public float maxSpeed = DriftSpeed;

    private Body m_Rigidbody = null!;
    private float targetScale;
    private float duration = 1;

    protected override void OnCreate() => m_Rigidbody = Require<Body>();

    protected override void OnUpdate()
    {
        maxSpeed = Maths.Lerp(maxSpeed, DriftSpeed, Time.Delta);
        if (interval <= duration)
        {
            duration = 0;
            targetScale = Chance.Range(-DriftGravity, DriftGravity);
        }

        duration += Time.Delta;
        m_Rigidbody.GravityScale = Maths.Lerp(m_Rigidbody.GravityScale, targetScale, Time.Delta);
        m_Rigidbody.Velocity = m_Rigidbody.Velocity.ClampLength(maxSpeed);
    }
}
