using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Linchpin.Engine.Physics;

/// <summary>Listens to the solver while it steps: notes its contacts in the book and adjusts how they are answered.</summary>
internal sealed class SolverContacts(ContactBook book)
{
    /// <summary>A driven collider that comes on faster than this shoves; a slower one only slides past.</summary>
    private const float ShoveThreshold = 1;

    public void ListenTo(ContactManager manager)
    {
        manager.ContactFilter = CanMeet;
        manager.BeginContact = Begin;
        manager.EndContact = End;
        manager.PreSolve = Adjust;
    }

    private static bool CanMeet(Fixture first, Fixture second)
    {
        using var own = SolverMeter.LeaveOut();
        return !(Placement.Of(first).IsTrigger && Placement.Of(second).IsTrigger);
    }

    private static void Adjust(AetherContact contact, ref Manifold before)
    {
        using var own = SolverMeter.LeaveOut();
        var (first, second) = (Placement.Of(contact.FixtureA), Placement.Of(contact.FixtureB));
        if (first.IsTrigger || second.IsTrigger)
        {
            // The solver's own sensors allocate on every test; a contact that is switched off does the same job.
            contact.Enabled = false;
        }
        else if (first is DrivenPlacement driven)
        {
            AdjustDriven(contact, driven, second, 1);
        }
        else if (second is DrivenPlacement other)
        {
            AdjustDriven(contact, other, first, -1);
        }
    }

    /// <summary>A pin slips from under its load without dragging it along, and shoves what it meets instead of batting it.</summary>
    private static void AdjustDriven(AetherContact contact, DrivenPlacement driven, Placement load, float normalSign)
    {
        if (!driven.IsTravelling)
        {
            contact.ResetFriction();
            return;
        }

        contact.Friction = 0;
        contact.GetWorldManifold(out var normal, out _);
        if (Vector2.Dot(normal.ToNumerics(), driven.Native.LinearVelocity.ToNumerics()) * normalSign > ShoveThreshold)
        {
            ((RidingPlacement)load).Motion.IsShoved = true;
        }
    }

    private bool Begin(AetherContact contact)
    {
        using var own = SolverMeter.LeaveOut();
        var (first, second) = (Placement.Of(contact.FixtureA), Placement.Of(contact.FixtureB));
        contact.GetWorldManifold(out _, out var points);
        book.Begin(first.Collider, second.Collider, points[0].ToNumerics(), (second.Native.LinearVelocity - first.Native.LinearVelocity).ToNumerics());
        return true;
    }

    private void End(AetherContact contact)
    {
        using var own = SolverMeter.LeaveOut();
        book.End(Placement.Of(contact.FixtureA).Collider, Placement.Of(contact.FixtureB).Collider);
    }
}
