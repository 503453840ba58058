namespace Linchpin.Engine.Physics;

/// <summary>A collider of a dynamic body: it shares the body's stand-in and goes where the solver takes that.</summary>
internal sealed class RidingPlacement : Placement
{
    private readonly Transform carrier;
    private readonly bool isOnCarrier;
    private int seenDisturbances;
    private int seenVersion;

    public RidingPlacement(Simulation simulation, Collider collider, Body body, FreeMotion motion)
        : base(simulation, collider, motion.Native, Pose.Of(body.Transform))
    {
        Motion = motion;
        carrier = body.Transform;
        isOnCarrier = carrier == collider.Transform;
        seenDisturbances = motion.Disturbances;
        motion.Weigh();
    }

    public FreeMotion Motion { get; }

    public override void Remove()
    {
        base.Remove();
        Fixtures.ForEach(Native.Remove);
        Motion.Weigh();
    }

    public override bool Follow()
    {
        // Nearly every collider is a drop's own, which only a change of the drop's scale can affect.
        if (isOnCarrier && seenDisturbances == Motion.Disturbances)
        {
            return true;
        }

        var hasMoved = seenVersion != Collider.Transform.Version;
        (seenDisturbances, seenVersion) = (Motion.Disturbances, Collider.Transform.Version);
        return !hasMoved || StillFits(Pose.Of(carrier));
    }
}
