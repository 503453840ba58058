/*
 * Records the hooks a component receives, as "name.hook", in one static list that the witnesses
 * share, so the order across objects can be read from it. Tests empty it with Take before the part
 * they check.
 */
namespace Linchpin.Engine.Tests;

/// <summary>Writes down the hooks it gets.</summary>
public sealed class Witness : Component, IPauseListener
{
    public string Note = "";
    public int Number;
    public Witness? Friend;
    public Transform[] Places = [];
    public Template? Drop;
    public Action? OnPoke;

    public static List<string> Seen { get; } = [];

    public Action? Updating { get; set; }

    public static string Take()
    {
        var seen = string.Join(" ", Seen);
        Seen.Clear();
        return seen;
    }

    /// <summary>
    /// Adds the text bare, without the object's name that hooks carry.
    /// </summary>
    public void Say(string text) => Seen.Add(text);

    public void OnPause(bool paused) => See("pause");

    protected override void OnCreate() => See("create" + Note);

    protected override void OnStart() => See("start");

    protected override void OnPhysicsStep() => See("step");

    protected override void OnUpdate()
    {
        // Written before the callback runs, so an update that throws is still recorded.
        See("update");
        Updating?.Invoke();
    }

    protected override void OnAnimate() => See("animate");

    protected override void OnLateUpdate() => See("late");

    /// <summary>
    /// Tells an object that goes with its scene from one destroyed by itself.
    /// </summary>
    protected override void OnDestroy() => See(Object.IsLeavingWithScene ? "leave" : "destroy");

    private void See(string hook) => Seen.Add($"{Name}.{hook}");
}
