/*
 * Checks the lifetime of two kinds of singleton: a component that lives under the Boot object, and
 * a plain object that needs no scene. Service and Plain add a word to Calls on each Init and
 * Dispose, so a missing or repeated call shows in the text. Boot is made before Instance is first
 * read, because a new component is placed under it.
 */
namespace Linchpin.Base.Tests;

public class SingletonTests
{
    [Fact]
    public void AComponentIsMadeOnceUnderBootOutlivesScenesAndIsNeverRemade() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Scenes/Empty.xml", "<Scene />");
        var boot = new SceneObject("Boot");

        var service = Service.Instance!;
        host.Load("Empty");
        Assert.Same(service, Service.Instance);
        Assert.Equal(("Service", boot.Transform, "init"), (service.Name, service.Transform.Parent, service.Calls));

        service.DestroySelf();
        host.Step();
        // A destroyed component is not replaced when Instance is read again, unlike the plain
        // object after Release.
        Assert.Equal(("init dispose", null), (service.Calls, Service.Instance));
    });

    [Fact]
    public void APlacedComponentIsTheInstanceAndADuplicateGoes() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var boot = new SceneObject("Boot").Transform;
        var first = new SceneObject("First", boot).Add<Service>();
        var second = new SceneObject("Second", boot).Add<Service>();
        host.Step();

        Assert.Same(first, Service.Instance);
        Assert.False(second.Object.Exists());
        // The count of 2 in the message includes the duplicate itself.
        Assert.Equal(["Destroy unused instances of Service   Boot has/have 2 child(ren)"], host.Logged());
    });

    [Fact]
    public void APlainObjectIsInitialisedOnceAndRemadeAfterRelease() => Isolated.Run(() =>
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);
        Plain.Release();
        Assert.NotSame(first, Plain.Instance);
        // A second Init would read "initinit" and a Dispose would add its own word, so Release
        // lets go of the object without disposing it.
        Assert.Equal(("init", "init"), (first.Calls, Plain.Instance.Calls));
    });

    private sealed class Service : BehaviourSingleton<Service>
    {
        public string Calls { get; private set; } = "";

        public override void Dispose() => Calls += " dispose";

        protected override void Init() => Calls += "init";
    }

    private sealed class Plain : Singleton<Plain>
    {
        public string Calls { get; private set; } = "";

        public override void Init() => Calls += "init";

        public override void Dispose() => Calls += " dispose";
    }
}
