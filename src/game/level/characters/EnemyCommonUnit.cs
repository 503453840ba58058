namespace Linchpin.Game.Level;

/// <summary>An enemy. It kills an unarmed hero and whoever its kill list names.</summary>
public sealed class EnemyCommonUnit : EnemyController, ILevelTarget, ICollisionEnter
{
    private const string EelName = "ElectricEel";

    /// <summary>The stage cannot be won until this enemy has ended.</summary>
    public bool IsKey;

    /// <summary>The names of the characters that it hunts and kills.</summary>
    public List<string> List_KillEnemyName = [];

    /// <summary>Other things that it runs after.</summary>
    public List<SceneObject> List_DetectItem = [];

    /// <summary>Bait: it runs after these, and one of them ends it.</summary>
    public List<SceneObject> List_FinishItem = [];

    public PlayerController.EFinishType PlayerDeadType = PlayerController.EFinishType.Stone;
    public Template? m_DropItemPrefab;
    public float m_DropForce = 10;
    public float m_DropTorque = 3;
    public SceneObject[] DeadHide = [];

    public bool IsUnlock => !IsKey || b_IsFinish;

    public bool IsLevelKey => IsKey;

    public override bool CompareObjectTag(SceneObject obj) => obj.Tag == LevelTags.Enemy
        ? List_KillEnemyName.Contains(obj.Name)
        : base.CompareObjectTag(obj) || List_DetectItem.Contains(obj) || List_FinishItem.Contains(obj);

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Body?.Object is not { } other)
        {
            return;
        }

        // Also when it has ended, so that two enemies who hunt each other both fall.
        if (other.Layer == LevelLayers.Character && List_KillEnemyName.Contains(other.Name) && other.Get<EnemyController>() is { } prey)
        {
            StopAndAttack();
            prey.Dead(Name == EelName ? EDeadType.Electric : EDeadType.Normal);
        }

        if (b_IsFinish)
        {
            return;
        }

        if (other.Tag == LevelTags.Player)
        {
            StopAndAttack();
            other.Get<PlayerController>()?.SetFinishState(PlayerDeadType, true);
        }
        else if (List_FinishItem.Contains(other))
        {
            Eat(other);
        }
        else if (other.Tag == LevelTags.Gas)
        {
            Dead(EDeadType.Gas);
        }
        else
        {
            Suffer(contact);
        }
    }

    protected override void OnDead()
    {
        var dropped = m_DropItemPrefab?.Instantiate(Transform.Position + (Transform.Up * m_Collider.Offset.Y).WithZ());
        if (dropped?.Get<Body>() is { } body)
        {
            body.AddImpulse(Vector2.UnitY * m_DropForce * body.Mass);
            body.AddAngularImpulse(m_DropTorque);
        }

        if (IsKey)
        {
            Referee.Present?.CheckLevelTarget(Referee.SettleSeconds);
        }

        foreach (var carried in DeadHide.Where(carried => carried.Exists()))
        {
            carried.Active = false;
        }
    }

    private void Eat(SceneObject bait)
    {
        SetFinishState();
        m_Animator.SetTrigger(Finish);
        m_Animator.SetFloat(MoveSpeed, 0);
        bait.Destroy();
    }
}
