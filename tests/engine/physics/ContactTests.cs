/*
 * Runs small physics scenes and checks which contacts are reported, to whom and in what order.
 * Each test builds its scene through Rig.Scene, lets time pass and reads the ContactDiary on the
 * objects concerned. Lines are compared as whole lists, so a doubled or a stray contact fails a
 * test as surely as a missing one.
 */
using Linchpin.Engine.Physics;

namespace Linchpin.Engine.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// The path lies at -0.25 and has thickness, so things rest at y 0. Its middle point puts a
    /// joint right under whatever falls at x 0, where a contact could be reported twice.
    /// </summary>
    private const string Floor = """<Object name="Floor"><PathCollider path="-5,-0.25 0,-0.25 5,-0.25" /></Object>""";

    [Fact]
    public void AContactNamesBothChildCollidersAndTheSpeedBeforeTheSolve() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Device"><Body kind="Kinematic" /><ContactDiary enabled="false" />
              <Object name="button" at="0,-0.5"><BoxCollider /></Object>
            </Object>
            <Object name="Ball" at="0,2"><Body gravityScale="0" velocity="0,-3" />
              <Object name="skin"><CircleCollider /></Object>
            </Object>
            """);
        host.Run(1);

        var diary = ContactDiary.Of("Device");
        // The diary is switched off and sits on the parent, yet it hears of a hit on the child's
        // collider. The line names the object with the body, Ball, while Own and Other name the
        // colliders.
        Assert.Equal(["hit Ball"], diary.Lines);
        Assert.Equal(("button", "skin"), (diary.Last.Own.Name, diary.Last.Other.Name));
        // This is the speed at which the ball arrived. By now the solver has stopped it, as the
        // last check shows.
        Assert.Equal(new Vector2(0, -3), diary.Last.RelativeVelocity);
        Assert.InRange(diary.Last.Point!.Value.Length(), 0, 0.06f);
        Assert.Equal(0, diary.Last.Body!.Velocity.Y, 0.01f);
    });

    [Fact]
    public void CollidersOfManyPiecesMeetOnceAndGrowingEndsNoContact() => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Floor + """<Object name="Log" at="0,1"><Body /><CapsuleCollider size="3,1" /><ContactDiary /></Object>""");
        host.Run(2);
        var log = SceneObject.Find("Log")!.Transform;
        log.Scale = new Vector2(1.2f);
        host.Run(2);

        // Scaling changes the collider while it rests on the floor. Had the contact been dropped
        // and made anew, "left Floor" and a second "hit Floor" would stand here.
        Assert.Equal(["hit Floor"], ContactDiary.Of("Log").Lines);
        // Half the capsule's height of 1, times 1.2, is 0.6: the grown log was pushed up and not
        // left sunk in the floor.
        Assert.Equal(0.6f, log.Position.Y, 0.02f);
    });

    [Fact]
    public void ADestroyedObjectHearsNoMoreButIsStillHeardOf() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Egg" at="0,1"><Body /><CircleCollider /><ContactDiary isFragile="true" /></Object>
            <Object name="Left" at="-0.5,0"><BoxCollider /><ContactDiary /></Object>
            <Object name="Right" at="0.5,0"><BoxCollider /><ContactDiary /></Object>
            """);
        var egg = ContactDiary.Of("Egg");
        host.Run(1);

        // The egg comes down where the two boxes meet and touches both at once. It destroys itself
        // at the first contact, so it never hears of the second, but both boxes are told of the
        // hit and of its end.
        Assert.Single(egg.Lines);
        Assert.Equal(["hit Egg", "left Egg"], ContactDiary.Of("Left").Lines);
        Assert.Equal(["hit Egg", "left Egg"], ContactDiary.Of("Right").Lines);
    });

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("switch off")]
    [InlineData("change layer")]
    [InlineData("move")]
    public void TakingAwayASupportRaisesItsExitAndWakesItsLoad(string how) => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Floor + """<Object name="Crate" at="0,0.5"><Body /><BoxCollider /><ContactDiary /></Object>""");
        host.Run(3);
        // The crate must be asleep for the test to mean anything: a sleeping body is not moved, so
        // it would hang in the air if losing its support did not wake it.
        Assert.False(SceneObject.Find("Crate")!.Require<Body>().Motion!.Native.Awake);

        var floor = SceneObject.Find("Floor")!;
        switch (how)
        {
            case "destroy": floor.Destroy(); break;
            case "deactivate": floor.Active = false; break;
            case "switch off": floor.Require<Collider>().Enabled = false; break;
            // PlugDrag is a layer that does not collide with the crate's, so the floor stays where
            // it is and still stops carrying.
            case "change layer": floor.Layer = Layer.Named("PlugDrag"); break;
            default: floor.Transform.At = new Vector2(20, 0); break;
        }

        host.Run(1);
        Assert.Equal(["hit Floor", "left Floor"], ContactDiary.Of("Crate").Lines);
        // A free fall of one second covers almost 5 units, so -3 is passed only if the crate woke
        // soon after the floor went.
        Assert.True(ContactDiary.Of("Crate").Transform.Position.Y < -3);
    });

    [Fact]
    public void ATriggerStopsNothingAndReportsToBothSides() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Zone"><BoxCollider isTrigger="true" /><ContactDiary /></Object>
            <Object name="Ball" at="0,2"><Body gravityScale="0" velocity="0,-2" /><CircleCollider /><ContactDiary /></Object>
            """);
        host.Run(2);

        Assert.Equal(["in Ball", "out Ball"], ContactDiary.Of("Zone").Lines);
        Assert.Equal(["in Zone", "out Zone"], ContactDiary.Of("Ball").Lines);
        // Ball and zone overlap while their centres are less than 1 apart, which is 2 units at
        // speed 2 and so one second. Some fifty stays mean that they come with the physics steps,
        // about fifty a second, and not with the sixty updates.
        Assert.InRange(ContactDiary.Of("Zone").Stays, 49, 52);
        Assert.Equal(-2, SceneObject.Find("Ball")!.Require<Body>().Velocity.Y);
    });

    [Fact]
    public void ATriggerThatAppearsFindsASleepingBody() => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Floor + """
            <Object name="Crate" at="0,0.5"><Body /><BoxCollider /></Object>
            <Object name="Zone" at="0,1"><BoxCollider isTrigger="true" enabled="false" /><ContactDiary /></Object>
            """);
        host.Run(3);
        // By now the crate has come to rest, so nothing moves when the trigger appears. The
        // overlap has to be found because the trigger is new.
        SceneObject.Find("Zone")!.Require<Collider>().Enabled = true;
        host.Step(3);

        Assert.Equal(["in Crate"], ContactDiary.Of("Zone").Lines);
    });

    [Fact]
    public void AKinematicBodyMeetsTriggersFixedCollidersAndItsOwnKind() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="Bar"><Body kind="Kinematic" /><ContactDiary /><Object name="plug"><BoxCollider /></Object></Object>
            <Object name="Zone"><BoxCollider isTrigger="true" /><ContactDiary /></Object>
            <Object name="Pin" at="3,0"><Body kind="Kinematic" /><CircleCollider /></Object>
            <Object name="Ghost" at="4,0" layer="PlugDrag"><BoxCollider /></Object>
            <Object name="Wall" at="6,0"><BoxCollider /></Object>
            """);
        var plug = SceneObject.Find("plug")!.Transform;
        // The child is moved and not the body, in strides of 0.2 with two steps after each, so
        // that physics sees the plug at the places in between.
        while (plug.At.X < 6)
        {
            host.Step();
            host.Step();
            plug.At += new Vector2(0.2f, 0);
        }

        // Ghost is passed without a line because of its layer. The loop ends with the plug still
        // inside Wall, so no "left Wall" follows.
        Assert.Equal(["in Zone", "out Zone", "hit Pin", "left Pin", "hit Wall"], ContactDiary.Of("Bar").Lines);
        Assert.Equal(["in Bar", "out Bar"], ContactDiary.Of("Zone").Lines);
        // The wall is one unit wide around 6, so its near face is at 5.5.
        Assert.Equal(5.5f, ContactDiary.Of("Bar").Last.Point!.Value.X, 0.2f);
    });
}
