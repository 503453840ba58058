namespace Linchpin.Game.Level;

/// <summary>Sets the animator's "over" once the level has been won.</summary>
public sealed class CheckOverStateMachine : StateScript
{
    public override void OnUpdate(Animator animator)
    {
        if (Referee.Present is { IsGameOver: true, IsWin: true })
        {
            animator.SetBool("over", true);
        }
    }
}
