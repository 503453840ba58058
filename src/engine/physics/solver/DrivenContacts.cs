/*
 * Tests driven placements against each other and reports touching colliders to the contact book.
 * Placements join and leave through Add and Remove, and NoteChange marks the results stale. Find
 * then ends the recorded touches and begins those that still hold. The book looks at its counts
 * only on delivery, so a touch renewed before then causes neither exit nor enter.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Linchpin.Engine.Physics;

/// <summary>
/// Finds the contacts that the solver leaves out because neither side is dynamic: a kinematic body against another,
/// against a fixed collider, or in a trigger.
/// </summary>
internal sealed class DrivenContacts(ContactBook book)
{
    private readonly List<DrivenPlacement> placements = [];
    private readonly List<(Collider First, Collider Second)> touching = [];
    private bool hasChanged;

    public void Add(DrivenPlacement placement) => placements.Add(placement);

    public void Remove(DrivenPlacement placement)
    {
        placements.Remove(placement);
        // Runs backwards, so that removing an entry does not shift those still to be visited.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var (first, second) = touching[i];
            if (first == placement.Collider || second == placement.Collider)
            {
                book.End(first, second);
                touching.RemoveAt(i);
            }
        }
    }

    public void NoteChange() => hasChanged = true;

    /// <summary>Looks at all pairs again if anything has moved. A scene has a few dozen such colliders at most.</summary>
    public void Find()
    {
        if (!hasChanged)
        {
            return;
        }

        hasChanged = false;
        // A lasting touch goes from one piece to none and back to one, so its pair stays
        // announced.
        foreach (var (first, second) in touching)
        {
            book.End(first, second);
        }

        touching.Clear();
        for (var i = 0; i < placements.Count; i++)
        {
            // Starting past i tests each pair once and nothing against itself: three placements
            // make three tests.
            for (var j = i + 1; j < placements.Count; j++)
            {
                Test(placements[i], placements[j]);
            }
        }
    }

    /// <summary>
    /// Refuses two fixed colliders, two triggers, and two colliders of the same body.
    /// </summary>
    private static bool CanMeet(DrivenPlacement first, DrivenPlacement second) =>
        (first.HasBody || second.HasBody)
        && !(first.IsTrigger && second.IsTrigger)
        && first.Collider.Body != second.Collider.Body
        && first.Collider.Object.Layer.Meets.Contains(second.Collider.Object.Layer);

    private static Vector2? Touch(Fixture first, Fixture second)
    {
        var (poseA, poseB) = (first.Body.GetTransform(), second.Body.GetTransform());
        var manifold = default(Manifold);
        switch (first.Shape, second.Shape)
        {
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref manifold, a, ref poseA, b, ref poseB);
                break;
            // A circle against a polygon swaps sides and lands in the polygon and circle case.
            // Shape sets make only these two kinds, so one swap is enough.
            default:
                return Touch(second, first);
        }

        if (manifold.PointCount == 0)
        {
            return null;
        }

        // The manifold holds local coordinates; this turns them into world points, of which the
        // first is reported.
        ContactSolver.WorldManifold.Initialize(ref manifold, ref poseA, first.Shape.Radius, ref poseB, second.Shape.Radius, out _, out var points);
        return points[0].ToNumerics();
    }

    private void Test(DrivenPlacement first, DrivenPlacement second)
    {
        if (!CanMeet(first, second))
        {
            return;
        }

        foreach (var own in first.Fixtures)
        {
            foreach (var other in second.Fixtures)
            {
                if (Touch(own, other) is { } point)
                {
                    touching.Add((first.Collider, second.Collider));
                    // The second's velocity less the first's, the order in which a touching pair
                    // stores it.
                    book.Begin(first.Collider, second.Collider, point, (second.Native.LinearVelocity - first.Native.LinearVelocity).ToNumerics());
                    // One touching piece is enough. Stopping here keeps one entry per pair of
                    // colliders, so each Begin is matched by a single End.
                    return;
                }
            }
        }
    }
}
