/*
 * Runs to the hero through the inherited hunt and settles the level by how she ends. Touching him
 * makes him win, ends her and has the goal tested after the settling time. Dying instead finishes
 * him and reports the loss at once, unless the level is already won.
 */
namespace Linchpin.Game.Level;

/// <summary>The girl. She runs to the hero when she sees him, and the level is lost when she dies.</summary>
public sealed class GirlUnit : EnemyController, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (b_IsFinish || contact.Body is not { } other)
        {
            return;
        }

        if (other.IsTagged(LevelTags.Player))
        {
            StopAndAttack();
            other.Get<PlayerController>()?.SetWinState();
            m_Animator.SetBool(Finish, true);
            // From here on Dead returns early, so a later hazard cannot make her lose the level.
            SetFinishState();
            Referee.Present?.CheckLevelTarget(Referee.SettleSeconds);
        }
        else
        {
            Suffer(contact);
        }
    }

    protected override void OnDead()
    {
        if (Referee.Present is { HasEnded: true, IsWin: true })
        {
            return;
        }

        if (PlayerController.Instance.Exists())
        {
            PlayerController.Instance.SetFinishState(PlayerController.EFinishType.Lose, false);
        }

        Referee.Present?.Lose();
    }
}
