using nkast.Aether.Physics2D.Dynamics;

namespace Linchpin.Engine.Physics;

/// <summary>
/// A collider that only its transform moves. Each has a stand-in of its own, so a child of a kinematic body can slide
/// by itself. One with a body travels to its new pose during the step and pushes what is in its way; a fixed one jumps.
/// </summary>
internal sealed class DrivenPlacement : Placement
{
    /// <summary>A longer way in one step is a jump even for a body.</summary>
    private const float LongestTravel = 1.5f;

    private Pose pose;
    private int seenVersion;

    public DrivenPlacement(Simulation simulation, Collider collider, Body? body)
        : base(simulation, collider, simulation.AddStandIn(Pose.Of(collider.Transform), body is null ? BodyType.Static : BodyType.Kinematic), Pose.Of(collider.Transform))
    {
        pose = Pose.Of(collider.Transform);
        seenVersion = collider.Transform.Version;
        simulation.Driven.Add(this);
    }

    public bool HasBody => Native.BodyType == BodyType.Kinematic;

    public bool IsTravelling { get; private set; }

    public override void Remove()
    {
        base.Remove();
        Simulation.Driven.Remove(this);
        Simulation.RemoveStandIn(Native);
    }

    public override bool Follow()
    {
        if (IsTravelling)
        {
            IsTravelling = false;
            Native.ResetDynamics();
        }

        if (seenVersion == Collider.Transform.Version)
        {
            return true;
        }

        seenVersion = Collider.Transform.Version;
        var target = Pose.Of(Collider.Transform);
        if (!StillFits(target))
        {
            return false;
        }

        MoveTo(target);
        return true;
    }

    protected override void WakeSurroundings()
    {
        base.WakeSurroundings();
        Simulation.Driven.NoteChange();
    }

    private void MoveTo(Pose target)
    {
        WakeSurroundings();
        if (HasBody && Vector2.Distance(pose.Position, target.Position) < LongestTravel)
        {
            IsTravelling = true;
            Native.LinearVelocity = ((target.Position - Native.Position.ToNumerics()) / Time.Step).ToAether();
            Native.AngularVelocity = (pose with { Angle = Native.Rotation }).TurnTo(target) / Time.Step;
        }
        else
        {
            Native.SetTransform(target.Position.ToAether(), target.Angle);
            WakeSurroundings();
        }

        pose = target;
    }
}
