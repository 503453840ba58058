/*
 * Sorts what the hero touches into things to gather, use, fight or die of. Body contacts can lead
 * to all of these; zones only set off an action or harm him, and particles only harm. Gathering
 * reports to the Referee so that the goal is tested, while harm ends in SetFinishState. What he
 * wears, kept in AttackState, changes the outcome: with a weapon he kills enemies, and a mask
 * holds off gas.
 */
namespace Linchpin.Game.Level;

// What the hero collects, and what kills him.
public sealed partial class PlayerController : ICollisionEnter, ITriggerEnter, IParticleHit
{
    public void OnCollisionEnter(Contact contact)
    {
        if (b_IsFinish || contact.Body?.Object is not { } other)
        {
            return;
        }

        // The layer is tested before the tag, so treasure is gathered whatever its tag.
        if (other.Layer == LevelLayers.Treature)
        {
            CollectTreasure(other);
            return;
        }

        switch (other.Tag)
        {
            case LevelTags.LevelTarget:
                CollectTarget(other, contact);
                break;
            // Unarmed, he does nothing here: the enemy's own contact handler finishes him.
            case LevelTags.Enemy when CheckAttach(ESpineAttach.Weapon):
                Strike(other);
                break;
            case LevelTags.TriggerAction:
                Act(other);
                break;
            case LevelTags.AttachItem:
                PickUp(other);
                break;
            case LevelTags.DeadObjectSpeed:
                TakeBlow(contact);
                break;
            case LevelTags.Hot or LevelTags.DeadObject or LevelTags.Gas:
                Suffer(other);
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (b_IsFinish)
        {
            return;
        }

        if (other.Object.Tag == LevelTags.TriggerAction)
        {
            Act(other.Object);
        }
        else
        {
            Suffer(other.Object);
        }
    }

    public void OnParticleHit(SceneObject emitter) => Suffer(emitter);

    private static void Collect(SceneObject item)
    {
        item.Get<LevelTargetUnit>()?.IsAddDeletValue = false;
        item.Destroy();
    }

    private static void CollectTarget(SceneObject item, Contact contact)
    {
        // Untagged at once, so this step's goal test no longer finds it.
        item.Tag = LayerSetting.Untagged;
        Collect(item);
        Common.PlaySoundEffect("Common:get");
        contact.ShowEffect(Effects.Pickup);
        Referee.Present?.CheckLevelTarget();
    }

    private void CollectTreasure(SceneObject item)
    {
        Collect(item);
        // Counts up to 15 and asks for the goal test once, on the fifteenth piece. Further pieces
        // are still destroyed, but neither counted nor reported.
        if (getTreatureNum < TreasureGoal && ++getTreatureNum == TreasureGoal)
        {
            Referee.Present?.CheckLevelTarget();
        }
    }

    private void Strike(SceneObject enemy)
    {
        Face(enemy.Transform);
        m_Animator.SetTrigger(Attack);
        enemy.Get<EnemyCommonUnit>()?.Dead(EnemyController.EDeadType.Normal);
    }

    private void Act(SceneObject trigger)
    {
        if (trigger.Get<LevelTargetTriggerAction>() is { } action)
        {
            m_Animator.SetFloat("triggerAction", (int)action.ActionType);
            if (action.TargetObj.Exists())
            {
                // Timed destructions come before delayed calls, so the test finds the target gone.
                action.TargetObj.Destroy(action.DestroyDelay);
                Referee.Present?.CheckLevelTarget(action.DestroyDelay);
            }
        }

        // Destroyed even if it holds no action, so a trigger works once.
        trigger.Destroy();
    }

    private void PickUp(SceneObject pickup)
    {
        // Enum.TryParse also accepts digits, so IsDefined turns away a number that stands for no
        // item. The pickup stays where it is while he already wears something of its kind.
        if (Enum.TryParse(pickup.Name, out ESpineItem item) && Enum.IsDefined(item) && !CheckAttach(SpineAttachSetting.GetItemAttachType(item)))
        {
            SetAttach(item, true);
            pickup.Destroy();
        }
    }

    private void TakeBlow(Contact contact)
    {
        if (contact.IsFatalFor(this))
        {
            SetFinishState(EFinishType.Stone, false);
            Common.PlaySoundEffect("Common:MCdie1");
            Common.PlaySoundEffect("Common:stonehit");
        }

        // Shown for a blow that he survives as well.
        contact.ShowEffect(Effects.Hit);
    }

    private void Suffer(SceneObject hazard)
    {
        // Null means that he survives, as with gas while he wears the mask. A weapon is no help
        // here, because the finish is not passed on as an enemy's attack.
        EFinishType? fate = hazard.Tag switch
        {
            LevelTags.Hot => EFinishType.Fire,
            LevelTags.Gas when !CheckAttach(ESpineAttach.Mask) => EFinishType.Gas,
            LevelTags.Electric => EFinishType.Elect,
            LevelTags.DeadObject => DeadTargetUnit.Strike(hazard)?.PlayerFinishType ?? EFinishType.Stone,
            _ => null,
        };
        if (fate is { } state)
        {
            SetFinishState(state, false);
        }
    }
}
