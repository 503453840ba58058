namespace Linchpin.Game.Level;

/// <summary>An extinguisher that sprays for a while once the pin that blocks it is gone.</summary>
public sealed class FireExtinguisherUnit : PlugZone, ILevelTarget
{
    private const float SpraySeconds = 2f;

    /// <summary>The stage cannot be won until its pin has left.</summary>
    public bool IsKey;

    private Animator? m_Animator;

    public bool IsUnlock => !IsKey || b_IsFinish;

    public bool IsLevelKey => IsKey;

    protected override void OnCreate() => m_Animator = GetInChildren<Animator>();

    protected override void Open()
    {
        Common.PlaySoundEffect("Common:extinguisher");
        m_Animator?.SetTrigger("open");
        ReactivityTrigger.TriggerReact(ReactivityTrigger.EReact.Happy);
        Delay(SpraySeconds, Close);
    }

    private void Close()
    {
        GetInChildren<ParticleEmitter>()?.Object.Active = false;
        m_Animator?.SetTrigger("close");
        if (IsKey)
        {
            Referee.Present?.CheckLevelTarget();
        }
    }
}
