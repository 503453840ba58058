namespace Linchpin.Game.Level;

/// <summary>Passes a clip's event on to a method of another component, with the next delayed calls.</summary>
public sealed class AnimationEventInvoke : Component
{
    public required Component Target;

    /// <summary>Which component of the target's object is meant, where it has several.</summary>
    public string TargetType = "";

    public void DoEvent(string methodName)
    {
        var receiver = Target.Object.Components.FirstOrDefault(component => component.GetType().Name == TargetType) ?? Target;
        if (receiver.GetType().GetMethod(methodName, []) is not { } method)
        {
            Log.Error($"{Name}: {receiver.GetType().Name} has no method {methodName}(); the clip's event is skipped.");
            return;
        }

        receiver.Delay(0, () => method.Invoke(receiver, null));
    }
}
