namespace Linchpin.Engine.Animation;

/// <summary>Behaviour on a state. Each animator runs copies of its own, so a script may keep things in its fields.</summary>
public abstract class StateScript
{
    public virtual void OnEnter(Animator animator)
    {
    }

    /// <summary>Every frame in the state, after the one that entered it.</summary>
    public virtual void OnUpdate(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }

    internal StateScript Copy() => (StateScript)MemberwiseClone();
}
