namespace Linchpin.Game.Level;

/// <summary>Resets the float parameter that led to its state, so that the state plays once.</summary>
public sealed class PlayOnceStateMachine : StateScript
{
    public required string keyName;

    public override void OnExit(Animator animator) => animator.SetFloat(keyName, 0);
}
