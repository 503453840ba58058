/*
 * OnCreate parks the arrow as a kinematic body with its collider and its own updates off. Shoot
 * makes it dynamic, and OnUpdate then renews its velocity along the negative right axis. The first
 * contact ends that steering and leaves the arrow to gravity.
 */
namespace Linchpin.Game.Level;

/// <summary>An arrow. It is deadly in flight, and drops harmless after the first thing it touches.</summary>
public sealed class ArrowUnit : Component, ILaserDestroy, ICollisionEnter
{
    private const float SpentGravityScale = 2f;

    public bool m_DestroyByLaser;

    private Body m_Rigidbody = null!;
    private Collider m_Collider = null!;
    private SceneObject? m_DeadCollider;
    private float m_Speed;
    private bool b_IsShoot;

    public bool DestroyByLaser => m_DestroyByLaser;

    public void Shoot(float speed)
    {
        m_Rigidbody.Kind = BodyKind.Dynamic;
        m_Speed = speed;
        m_Collider.Enabled = b_IsShoot = true;
        SetFlying(true);
    }

    public void OnCollisionEnter(Contact contact)
    {
        // Landing clears Enabled but not b_IsShoot, so both are tested and later contacts change
        // nothing.
        if (b_IsShoot && Enabled)
        {
            SetFlying(false);
            m_Rigidbody.GravityScale = SpentGravityScale;
            Object.Layer = LevelLayers.OnlyDefault;
        }
    }

    protected override void OnCreate()
    {
        m_Rigidbody = Require<Body>();
        m_Collider = Require<Collider>();
        m_DeadCollider = Transform.Find("DeadCollider")?.Object;
        m_Rigidbody.Kind = BodyKind.Kinematic;
        m_Rigidbody.GravityScale = 0;
        m_Collider.Enabled = false;
        SetFlying(false);
    }

    protected override void OnUpdate() => m_Rigidbody.Velocity = -Transform.Right * m_Speed;

    private void SetFlying(bool flying)
    {
        // Enabled gates OnUpdate: while it is on, the velocity is overwritten and gravity could
        // not bend the path.
        Enabled = flying;
        m_DeadCollider?.Active = flying;
    }
}
