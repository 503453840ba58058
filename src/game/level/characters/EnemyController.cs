/*
 * Drives a figure that hunts by sight and dies of what touches it; the enemy and the girl build on
 * it. Each frame until it ends, OnUpdate looks along a ray to the right, then to the left, and
 * walks at the quarry found. Harm comes in two ways: zones and particles reach Collision here,
 * while the subclasses pass body contacts to Suffer. Both end in Dead, which retires the figure
 * and then calls the subclass's OnDead. The inherited b_IsFinish stops the hunt and bars a second
 * death.
 */
namespace Linchpin.Game.Level;

/// <summary>An enemy or the girl: looks right and left, and walks at the first thing it sees if it is after that.</summary>
public abstract class EnemyController : Character, ITriggerEnter, IParticleHit
{
    protected const string Finish = "finish";

    private const float EyeHeight = 0.5f;
    private const float SightRange = 30f;
    private const string PlainDeath = "dead";

    public enum EDeadType
    {
        Normal = 1,
        Fire,
        Electric,
        Gas,
    }

    /// <summary>The tags it chases.</summary>
    protected List<string> List_OtherTag { get; } = [LevelTags.Player, LevelTags.Girl];

    private static LayerMask CastLayer => LevelLayers.Sight;

    /// <summary>Kills it, unless it has ended already.</summary>
    public void Dead(EDeadType cause)
    {
        if (b_IsFinish)
        {
            return;
        }

        var death = cause switch
        {
            EDeadType.Fire => "deadFire",
            EDeadType.Gas => "deadGas",
            EDeadType.Electric => "deadElectric",
            _ => PlainDeath,
        };
        // An animator may lack the special deaths: a gas death without a deadGas parameter sets
        // dead instead.
        m_Animator.SetBool(m_Animator.HasParameter(death) ? death : PlainDeath, true);
        // Ended before OnDead runs, because OnDead may ask for a goal test, and an enemy's
        // IsUnlock reads b_IsFinish.
        SetFinishState();
        m_Rigidbody.GravityScale = 1;
        OnDead();
    }

    /// <summary>Ends it without a death.</summary>
    public void SetFinishState() => Retire();

    /// <summary>Whether it chases that object.</summary>
    public virtual bool CompareObjectTag(SceneObject obj) => List_OtherTag.Contains(obj.Tag);

    public void OnTriggerEnter(Collider other) => Collision(other.Object);

    public void OnParticleHit(SceneObject emitter) => Collision(emitter);

    public void DebugColliderOffset() => Log.Info($"{m_Collider.Offset}");

    protected abstract void OnDead();

    protected override void OnUpdate()
    {
        if (b_IsFinish)
        {
            return;
        }

        // The right side wins: the left is not looked at while something it chases is in sight on
        // the right.
        var quarry = Look(Vector2.UnitX) ?? Look(-Vector2.UnitX);
        m_Animator.SetFloat(MoveSpeed, quarry is null ? 0 : 1);
        if (quarry is not null)
        {
            Face(quarry.Transform);
            Drive();
        }
    }

    protected void StopAndAttack()
    {
        m_Animator.SetFloat(MoveSpeed, 0);
        m_Animator.SetTrigger(Attack);
    }

    /// <summary>The deaths by a body's touch that enemies and the girl share.</summary>
    protected void Suffer(Contact contact)
    {
        switch (contact.OtherObject.Tag)
        {
            case LevelTags.Hot:
                Dead(EDeadType.Fire);
                break;
            case LevelTags.DeadObject:
                DieOf(contact.OtherObject);
                break;
            // A touch that is not fatal matches no case, so it neither kills nor shows the hit.
            case LevelTags.DeadObjectSpeed when contact.IsFatalFor(this):
                Dead(EDeadType.Normal);
                contact.ShowEffect(Effects.Hit);
                break;
        }
    }

    private Collider? Look(Vector2 direction)
    {
        var rayOrigin = Transform.Position2D + (Transform.Up * EyeHeight);
        // Only the first hit counts, so a wall, or a body it does not chase, hides whatever stands
        // behind. A collider without a body is no quarry.
        return PhysicsWorld.Raycast(rayOrigin, direction, SightRange, CastLayer) is { Body: { } seen } hit && CompareObjectTag(seen.Object)
            ? hit.Collider
            : null;
    }

    /// <summary>The deaths by a zone or a particle.</summary>
    private void Collision(SceneObject target)
    {
        if (b_IsFinish)
        {
            return;
        }

        switch (target.Tag)
        {
            case LevelTags.Electric:
                Dead(EDeadType.Electric);
                this.ShowEffect(Effects.Lightning);
                break;
            case LevelTags.Hot:
                Dead(EDeadType.Fire);
                this.ShowEffect(Effects.Burn);
                break;
            case LevelTags.DeadObject:
                DieOf(target);
                break;
            case LevelTags.Gas:
                Dead(EDeadType.Gas);
                break;
        }
    }

    /// <summary>
    /// When Strike yields no finish type, it dies the plain death.
    /// </summary>
    private void DieOf(SceneObject deadly) => Dead(DeadTargetUnit.Strike(deadly)?.EnemyFinishType ?? EDeadType.Normal);
}
