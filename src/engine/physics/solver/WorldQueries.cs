/*
 * Answers ray casts and point tests, and wakes bodies near a fixture, through callbacks that the
 * solver runs for the fixtures it finds. Raycast and CollidersAt put their question in fields,
 * which the callbacks read and answer into. Both use the same point, so one search must end before
 * the next begins.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Linchpin.Engine.Physics;

/// <summary>Searches the solver's world. The question lives in fields, so that asking allocates nothing.</summary>
internal sealed class WorldQueries
{
    private const float IgnoreHit = -1;

    private readonly World world;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private readonly QueryReportFixtureDelegate onNearPoint;
    private Vector2 point;
    private LayerMask mask;
    private RayHit? nearest;
    private List<Collider> found = [];

    public WorldQueries(World world) => (this.world, onRayHit, onNearPoint) = (world, OnRayHit, OnNearPoint);

    public RayHit? Raycast(Vector2 from, Vector2 to, LayerMask layers)
    {
        (point, mask, nearest) = (from, layers, null);
        world.RayCast(onRayHit, from.ToAether(), to.ToAether());
        return nearest;
    }

    /// <summary>
    /// Adds to the caller's list without clearing it; a collider already in there is not added
    /// again.
    /// </summary>
    public void CollidersAt(Vector2 spot, List<Collider> into)
    {
        (point, found) = (spot, into);
        world.QueryAABB(onNearPoint, new AABB(spot.ToAether(), spot.ToAether()));
    }

    public void WakeAround(Fixture fixture)
    {
        fixture.GetAABB(out var box, 0);
        world.QueryAABB(Wake, ref box);
    }

    private static bool Wake(Fixture fixture)
    {
        if (fixture.Body.BodyType == BodyType.Dynamic)
        {
            fixture.Body.Awake = true;
        }

        return true;
    }

    private float OnRayHit(Fixture fixture, AetherVector hit, AetherVector normal, float fraction)
    {
        var placement = Placement.Of(fixture);
        // Covers comes last as the costliest test; it lets a ray leave the collider it starts in.
        if (placement.IsTrigger || !mask.Contains(placement.Collider.Object.Layer) || placement.Covers(point))
        {
            return IgnoreHit;
        }

        nearest = new RayHit(placement.Collider, hit.ToNumerics(), normal.ToNumerics());
        // Cuts the ray off here, so a later report can only be nearer: after a hit at 0.6, one at
        // 0.3 replaces it, but 0.8 is out of reach.
        return fraction;
    }

    private bool OnNearPoint(Fixture fixture)
    {
        var placement = Placement.Of(fixture);
        // The solver matches boxes only, and reports a collider of several pieces once for each.
        if (!found.Contains(placement.Collider) && placement.Covers(point))
        {
            found.Add(placement.Collider);
        }

        return true;
    }
}
