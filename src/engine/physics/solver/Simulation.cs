/*
 * Runs one solver world in fixed steps and keeps the game's bodies and colliders matched with it.
 * Bodies join at once as motions, while colliders wait in a pending list until they are built. A
 * step carries the game's changes into the solver, solves, reads the poses back and then has the
 * book deliver its contacts. Interpolation between steps only moves what is shown.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Linchpin.Engine.Physics;

/// <summary>One world of the solver with everything that stands in it, and the order of a step.</summary>
internal sealed class Simulation
{
    private readonly World world = new();
    private readonly ContactBook book = new();
    private readonly List<FreeMotion> motions = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> pending = [];
    private int nextId;

    public Simulation()
    {
        // This setting is static, so it holds for all worlds in the process.
        Settings.ContinuousPhysics = false;
        Queries = new WorldQueries(world);
        Driven = new DrivenContacts(book);
        new SolverContacts(book).ListenTo(world.ContactManager);
    }

    public WorldQueries Queries { get; }

    public DrivenContacts Driven { get; }

    public bool IsEmpty => motions.Count == 0 && colliders.Count == 0;

    public FreeMotion AddMotion(Body body)
    {
        motions.Add(new FreeMotion(body, world));
        return motions[^1];
    }

    public void Remove(FreeMotion motion)
    {
        motions.Remove(motion);
        world.Remove(motion.Native);
    }

    public void Add(Collider collider)
    {
        collider.Id = nextId++;
        colliders.Add(collider);
        pending.Add(collider);
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        book.Forget(collider);
    }

    public AetherBody AddStandIn(Pose pose, BodyType type) => world.CreateBody(pose.Position.ToAether(), pose.Angle, type);

    public void RemoveStandIn(AetherBody standIn) => world.Remove(standIn);

    public void BuildLater(Collider collider) => pending.Add(collider);

    /// <summary>Colliders are built as late as possible, because new objects are moved and sized after they are made.</summary>
    public void BuildPending()
    {
        foreach (var collider in pending)
        {
            collider.Body?.Motion?.FollowTransform();
            collider.Build(this);
        }

        pending.Clear();
    }

    public void Step()
    {
        // Motions go before colliders, because this raises the disturbance count by which a riding
        // placement notices a change.
        foreach (var motion in motions)
        {
            motion.BeforeStep();
        }

        foreach (var collider in colliders)
        {
            // Without a placement the result is null, which is not false, so a collider that is
            // still pending is left to the build below.
            if (collider.Placement?.Follow() == false)
            {
                collider.Reshape();
            }
        }

        BuildPending();
        world.Gravity = PhysicsWorld.Gravity.ToAether();
        using (SolverMeter.Count())
        {
            world.Step(Time.Step);
        }

        foreach (var motion in motions)
        {
            motion.AfterStep();
        }

        Driven.Find();
        book.Deliver();
    }

    /// <summary>
    /// Share 0 shows the pose before the last step and 1 the newest: from 2 to 4, a share of 0.25
    /// shows 2.5.
    /// </summary>
    public void Interpolate(float share)
    {
        foreach (var motion in motions)
        {
            motion.Show(share);
        }
    }
}
