/*
 * Drives the physics through small scenes written as XML and checks where bodies end up and how
 * fast they move. A test starts a headless host, moves time on with Step (frames) or Run
 * (seconds), then reads the live objects. The expected figures rest on 60 frames and 50 physics
 * steps a second. The tank tests share StartTank, which loads the scene, and Drops, which takes a
 * snapshot of positions.
 */
using Linchpin.Engine.Physics;

namespace Linchpin.Engine.Tests.Physics;

public sealed class MotionTests
{
    private const string Drop = """<Object pitch="0.3"><Body fixedRotation="true" /><CircleCollider radius="0.15" friction="0" /></Object>""";

    private const string Tank = """
        <Scene>
          <Object><PathCollider path="-2,9 -2,-9 2,-9 2,9" /></Object>
          <Object name="Pin"><Body kind="Kinematic" /><BoxCollider size="4,0.26" /></Object>
          <Object name="Pool"><Fill with="Drop" area="-1.75,6 1.75,9" /></Object>
        </Scene>
        """;

    [Fact]
    public void GravityForcesAndImpulsesAllowForMass() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="Ball"><Body mass="4" gravityScale="-0.5" angularDrag="0" /><CircleCollider offset="1,1" /></Object>""");
        var ball = SceneObject.Find("Ball")!.Require<Body>();
        ball.AddAngularImpulse(0.5f);
        ball.AddImpulse(new Vector2(8, 0));
        ball.AddForce(new Vector2(200, 0));
        host.Run(1);

        // The impulse gives 8 / 4 = 2 at once; the force acts for one step of 1/50 s and adds 200
        // / 4 / 50 = 1.
        Assert.Equal(3, ball.Velocity.X, 0.001f);
        Assert.Equal(9.81f / 2, ball.Velocity.Y, 0.001f);
        // A disc of mass 4 and radius 0.5 has a moment of 0.5 about its own centre, so 0.5 / 0.5
        // is 1 radian per second. The collider's offset must not add to that moment.
        Assert.Equal(float.RadiansToDegrees(1), ball.AngularVelocity, 0.01f);
    });

    [Fact]
    public void ABodyIsShownMovingEvenlyThoughStepsAreRarerThanFrames() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="Ball"><Body gravityScale="0" velocity="6,0" /><CircleCollider /></Object>""");
        var ball = SceneObject.Find("Ball")!.Transform;
        host.Step(3);
        // At speed 6 a step covers 0.12 but a frame 0.1. Twelve frames hold about ten steps, so
        // positions taken straight from the steps would stand still in some frames.
        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.At.X;
            host.Step();
            Assert.Equal(0.1f, ball.At.X - before, 0.001f);
        }
    });

    [Fact]
    public void APinHoldsALongFallAndSlipsFromUnderItsLoad() => Isolated.Run(() =>
    {
        using var host = StartTank();
        host.Run(5);
        // The pin's top is at 0.13 and a drop's radius is 0.15, so a drop resting on it has its
        // centre near 0.28.
        Assert.All(Drops(), drop => Assert.True(drop.Y > 0.2f));

        var top = Drops().Max(drop => drop.Y);
        for (var frame = 0; frame < 300; frame++)
        {
            // After 14 frames the pin has gone 4.2 units, more than its width of 4, and no longer
            // bars the tank.
            SceneObject.Find("Pin")!.Transform.At += new Vector2(0.3f, 0);
            host.Step();
            Assert.All(Drops(), drop => Assert.True(drop.Y < top + 0.1f && Math.Abs(drop.X) < 1.75f && drop.Y > -8.9f, $"{drop}"));
        }

        Assert.All(Drops(), drop => Assert.True(drop.Y < -5));
    });

    [Fact]
    public void ADrivenColliderShovesWhatItMeetsInsteadOfBattingIt() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Ram"><Body kind="Kinematic" /><BoxCollider /></Object>
            <Object name="Ball" at="1.5,0"><Body gravityScale="0" /><CircleCollider /></Object>
            """);
        for (var frame = 0; frame < 20; frame++)
        {
            SceneObject.Find("Ram")!.Transform.At += new Vector2(0.15f, 0);
            host.Step();
        }

        host.Step(6);
        var ball = SceneObject.Find("Ball")!.Require<Body>();
        // The ram stops at 3 after moving at 0.15 * 60 = 9 units a second. The ball must be pushed
        // ahead of it without keeping that speed.
        Assert.True(ball.Transform.At.X > 3.9f);
        Assert.InRange(ball.Velocity.X, 0, 3);
    });

    [Fact]
    public void ABodyMadeKinematicRidesOnItsNewParentAndFallsWhenFreed() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Carrier" layer="PlugDrag"><Body gravityScale="0" velocity="1,0" /><CircleCollider /></Object>
            <Object name="Rider" at="0,3"><Body /><CircleCollider /></Object>
            """);
        var rider = SceneObject.Find("Rider")!.Require<Body>();
        rider.Kind = BodyKind.Kinematic;
        rider.Transform.SetParent(SceneObject.Find("Carrier")!.Transform);
        host.Run(2);
        // The carrier has gone 2 units in 2 seconds, and the rider kept its world place when it
        // was parented, so it is now at (2, 3).
        Assert.Equal("Rider", Assert.Single(PhysicsWorld.CollidersAt(new Vector2(2, 3))).Name);

        rider.Transform.SetParent(null);
        rider.Kind = BodyKind.Dynamic;
        host.Run(1);
        Assert.True(rider.Transform.Position.Y < 0);
    });

    [Fact]
    public void ASceneRunsTheSameWhateverRanBefore() => Isolated.Run(() =>
    {
        using var host = StartTank();
        host.Step(127);
        var first = Drops();
        host.Load("Tank");
        // 127 frames are 105.8 steps, so a part of a step left over from the first run would show
        // in this exact comparison.
        host.Step(127);

        Assert.Equal(first, Drops());
    });

    [Fact]
    public void ARayFindsTheNearestSolidOfItsLayersAndMissesWhereItStarts() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Self"><CapsuleCollider size="3,1" /></Object>
            <Object name="Zone" at="2,0"><BoxCollider isTrigger="true" /></Object>
            <Object name="Drop" at="3,0" layer="Water"><CircleCollider /></Object>
            <Object name="Near" at="5,0"><Body /><PolygonCollider points="-1,-1 -1,1 1,0" /></Object>
            <Object name="Far" at="8,0"><BoxCollider /></Object>
            """);
        var origin = new Vector2(-1.2f, 0);
        // The ray starts inside Self, passes the trigger Zone, and the mask leaves out the water
        // Drop. Near's left edge is at 5 - 1 = 4, with Far behind it.
        var hit = PhysicsWorld.Raycast(origin, Vector2.UnitX, 30, LayerMask.Of("Default"))!.Value;

        Assert.Equal(("Near", -Vector2.UnitX), (hit.Body!.Name, hit.Normal));
        Assert.Equal(4, hit.Point.X, 0.001f);
        Assert.Null(PhysicsWorld.Raycast(origin, Vector2.UnitX, 3, LayerMask.All));
        // Unlike a ray, a point query does report triggers.
        Assert.Equal("Zone", Assert.Single(PhysicsWorld.CollidersAt(new Vector2(2, 0.4f))).Name);
    });

    private static HeadlessHost StartTank()
    {
        var host = Rig.Start();
        host.AddContent("Drop.xml", Drop);
        host.AddContent("Scenes/Tank.xml", Tank);
        host.Load("Tank");
        return host;
    }

    /// <summary>
    /// The list is built anew on each call, so a result stays valid after its scene is unloaded.
    /// </summary>
    private static List<Vector2> Drops() => [.. SceneObject.Find("Pool")!.Transform.Children.Select(drop => drop.At)];
}
