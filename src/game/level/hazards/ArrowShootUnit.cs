/*
 * Until it has fired, OnUpdate casts a ray along the negative right axis, and a character as the
 * first thing hit schedules Shoot. Shoot then releases the arrows that OnCreate found below this
 * object.
 */
namespace Linchpin.Game.Level;

/// <summary>Shoots its arrows, once, shortly after a character has stepped into its line of fire.</summary>
public sealed class ArrowShootUnit : Component
{
    private const float SightRange = 30f;
    private const float AimSeconds = 0.5f;

    public float m_ShootSpeed = 10;

    private List<ArrowUnit> m_Arrows = [];
    private bool b_IsShoot;

    public void Shoot()
    {
        // The ray is still cast during the aim time and can queue further calls; only the first
        // one fires.
        if (b_IsShoot)
        {
            return;
        }

        b_IsShoot = true;
        foreach (var arrow in m_Arrows.Where(arrow => arrow.Exists()))
        {
            arrow.Shoot(m_ShootSpeed);
        }

        Common.PlaySoundEffect("Common:arrow");
    }

    protected override void OnCreate() => m_Arrows = GetAllInChildren<ArrowUnit>();

    protected override void OnUpdate()
    {
        if (!b_IsShoot && PhysicsWorld.Raycast(Transform.Position2D, -Transform.Right, SightRange, LayerMask.All) is { } hit && hit.Body.IsOn(LevelLayers.Character))
        {
            Delay(AimSeconds, Shoot);
        }
    }
}
