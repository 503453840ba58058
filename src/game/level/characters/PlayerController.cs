/*
 * Holds the hero's state and the ways his stage can end. OnCreate registers him as Instance and
 * OnStart puts on what the level gives him; after that others call in: StartMove sets him walking,
 * contacts and enemies call SetFinishState, and the girl calls SetWinState. FinishState records
 * how he ended and no longer changes once it is not None, whereas b_IsFinish also covers a spell
 * without control. A loss is reported through GameLose, while IsUnlock tells whether his goal is
 * met.
 */
namespace Linchpin.Game.Level;

/// <summary>The hero. He stands until the way is open, then walks by himself; he wins, or is finished.</summary>
public sealed partial class PlayerController : Character, ILevelTarget, IReactor
{
    /// <summary>The treasure that wins a treasure stage.</summary>
    public const int TreasureGoal = 15;

    private const string Fall = "fall";
    private const string Victory = "victory";
    private const float LossReportDelay = 2f;
    private const float TreasurePullSpeedLimit = 2f;

    private SpineAttachmentChange? m_SpineAttach;

    /// <summary>
    /// The animator gets these as numbers, from None at 0 to Elect at 5, so reordering them would
    /// select different values there.
    /// </summary>
    public enum EFinishType
    {
        None,
        Lose,
        Stone,
        Fire,
        Gas,
        Elect,
    }

    public enum EMoveType
    {
        RunNormal,
        RunHappy,
    }

    public enum EEmojiType
    {
        None,
        Happy,
        Haipa,
        Yunxuan,
    }

    public enum ETriggerActionType
    {
        None,
        FireExtinguisher,
        Parachute,
    }

    /// <summary>
    /// Not cleared when he is destroyed, so callers test it with Exists.
    /// </summary>
    public static PlayerController? Instance { get; private set; }

    /// <summary>What he wears.</summary>
    public ESpineAttach AttackState { get; private set; }

    /// <summary>The treasure collected on this stage.</summary>
    public int getTreatureNum { get; private set; }

    public EFinishType FinishState { get; private set; }

    public SpineAttachmentChange? SpineAttach => m_SpineAttach;

    /// <summary>His goal: enough treasure on a treasure stage, and elsewhere no target item left in the scene.</summary>
    public bool IsUnlock => Treasure is null ? SceneObject.FindWithTag(LevelTags.LevelTarget) is null : getTreatureNum >= TreasureGoal;

    public bool IsLevelKey => false;

    private static TreasureCreator? Treasure => Referee.Present?.GetLevelObjController<TreasureCreator>();

    /// <summary>Finishes him, unless he is finished already or an enemy attacks him while he is armed.</summary>
    public void SetFinishState(EFinishType state, bool enemyAttack)
    {
        if (!Instance.Exists() || FinishState != EFinishType.None || (enemyAttack && CheckAttach(ESpineAttach.Weapon)))
        {
            return;
        }

        if (state != EFinishType.None)
        {
            // Cleared here, because OnPhysicsStep no longer updates it once he is retired.
            m_Animator.SetBool(Fall, false);
            m_Animator.SetFloat("finishType", (int)state);
            Common.PlaySoundEffect(state switch
            {
                EFinishType.Fire => "Common:MCdie2",
                EFinishType.Gas => "Common:MCdie3",
                EFinishType.Elect => "Common:electric",
                _ => "Common:story1_1",
            });
        }

        FinishState = state;
        b_CanMove = false;
        Retire();
        Delay(LossReportDelay, GameLose);
    }

    /// <summary>Takes control away from him, or gives it back. A finished hero stays as he is.</summary>
    public void SetFallOutControll(bool on)
    {
        // Tests FinishState, as b_IsFinish is true in both cases: after a loss of control it may
        // be cleared again, after a finish it may not.
        if (FinishState == EFinishType.None)
        {
            b_IsFinish = on;
            m_Animator.SetBool(Fall, on);
        }
    }

    public void SetWinState()
    {
        b_CanMove = false;
        m_Animator.SetBool(Victory, true);
        Common.PlaySoundEffect("Common:story1_3");
        if (Treasure is { } treasure)
        {
            // He has not been retired, so his contacts still count and he gathers the pieces that
            // reach him.
            StartRoutine(PullTreasure(treasure.Transform));
        }
    }

    public void GameLose() => Referee.Present?.Lose();

    public void TriggerReact(ReactivityTrigger.EReact type)
    {
        // Amazed leaves the present emoji alone, and Fear shows as Haipa.
        if (type != ReactivityTrigger.EReact.Amazed)
        {
            SetEmojiState(type == ReactivityTrigger.EReact.Happy ? EEmojiType.Happy : EEmojiType.Haipa);
        }
    }

    public void SetEmojiState(EEmojiType state) => m_Animator.SetFloat("emojiType", (int)state);

    public void SetMoveState(EMoveType state) => m_Animator.SetFloat("moveType", (int)state);

    /// <summary>
    /// One shared bit is enough, so a type of several bits matches if he wears any of them.
    /// </summary>
    public bool CheckAttach(ESpineAttach type) => (AttackState & type) != 0;

    public void SetAttach(ESpineItem item, bool isOn)
    {
        var gift = SpineAttachSetting.GetItemAttachType(item);
        // Changed even without a SpineAttachmentChange, so the rules follow this state and not the
        // picture.
        AttackState = isOn ? AttackState | gift : AttackState & ~gift;
        m_Animator.SetBool(Victory, false);
        if (item == ESpineItem.Mask)
        {
            // The clip puts the picture on at the right moment.
            m_Animator.SetTrigger(isOn ? "MaskOn" : "MaskOff");
        }
        else if (m_SpineAttach is not null)
        {
            SpineAttachSetting.SetPlayerAttach(item, m_SpineAttach, isOn);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        m_SpineAttach = m_Animator.Get<SpineAttachmentChange>();
    }

    protected override void OnStart()
    {
        if (GameManager.CurrentLevel is { StartAttach: not ESpineItem.None and var item } && m_SpineAttach is not null)
        {
            AttackState |= SpineAttachSetting.GetItemAttachType(item);
            // Puts the picture on directly, also for a mask, which SetAttach leaves to a clip.
            SpineAttachSetting.SetPlayerAttach(item, m_SpineAttach, true);
        }
    }

    protected override void OnDestroy()
    {
        // Reports the loss of a hero destroyed while ended or out of control; going away with the
        // scene is no loss.
        if (b_IsFinish && !Object.IsLeavingWithScene)
        {
            GameLose();
        }
    }

    private IEnumerator<Wait> PullTreasure(Transform heap)
    {
        // Ends when the heap is empty or gone.
        while (heap.Exists() && heap.Children.Count > 0)
        {
            for (var i = 0; i < heap.Children.Count; i++)
            {
                // The pull has the same strength at any distance, and a piece already moving at 2
                // or more, in whatever direction, gets none until it slows.
                if (heap.Children[i].Object.Get<Body>() is { } piece && piece.Velocity.Length() < TreasurePullSpeedLimit)
                {
                    piece.AddForce((Transform.Position2D - piece.Transform.Position2D).Normalized());
                }
            }

            yield return Wait.Frame;
        }
    }
}
