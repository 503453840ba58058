namespace Linchpin.Engine.Physics;

/// <summary>Two colliders that touch, or did until this step. Pooled: pouring liquid makes hundreds a second.</summary>
internal sealed class TouchingPair
{
    public Collider First = null!;
    public Collider Second = null!;

    /// <summary>How many pairs of their convex pieces touch.</summary>
    public int Pieces;

    /// <summary>Their enter has been delivered and their exit has not.</summary>
    public bool IsAnnounced;

    /// <summary>It waits in the book's list of changes.</summary>
    public bool IsListed;

    public bool IsTrigger;
    public Vector2? Point;

    /// <summary>The second's velocity less the first's when they met.</summary>
    public Vector2 RelativeVelocity;

    /// <summary>Tells the components on both sides.</summary>
    public void Announce(ContactPhase phase)
    {
        var point = phase == ContactPhase.Exit ? null : Point;
        TellSide(new Contact(First, Second, point, RelativeVelocity), IsTrigger, phase);
        TellSide(new Contact(Second, First, point, -RelativeVelocity), IsTrigger, phase);
    }

    private static void TellSide(in Contact contact, bool isTrigger, ContactPhase phase)
    {
        var own = contact.Own.Object;
        var carrier = contact.Own.Body?.Object;
        TellObject(own, contact, isTrigger, phase);
        if (carrier is not null && carrier != own)
        {
            TellObject(carrier, contact, isTrigger, phase);
        }
    }

    private static void TellObject(SceneObject target, in Contact contact, bool isTrigger, ContactPhase phase)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count && !target.IsDoomed && target.IsActiveInScene; i++)
        {
            try
            {
                Tell(components[i], contact, isTrigger, phase);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    private static void Tell(Component listener, in Contact contact, bool isTrigger, ContactPhase phase)
    {
        switch (isTrigger, phase)
        {
            case (false, ContactPhase.Enter):
                (listener as ICollisionEnter)?.OnCollisionEnter(contact);
                break;
            case (false, ContactPhase.Exit):
                (listener as ICollisionExit)?.OnCollisionExit(contact);
                break;
            case (true, ContactPhase.Enter):
                (listener as ITriggerEnter)?.OnTriggerEnter(contact.Other);
                break;
            case (true, ContactPhase.Stay):
                (listener as ITriggerStay)?.OnTriggerStay(contact.Other);
                break;
            case (true, ContactPhase.Exit):
                (listener as ITriggerExit)?.OnTriggerExit(contact.Other);
                break;
        }
    }
}
