namespace Linchpin.Game.Level;

/// <summary>Puts an item on, or takes it off, at a moment of its state.</summary>
public sealed class AnimatorSpineAttach : StateScript
{
    public ESpineItem AttachItem;
    public bool IsOn = true;

    /// <summary>Seconds after the state is entered.</summary>
    public float TriggerTime;

    private float deltaTime;
    private bool isTrigger;

    public override void OnEnter(Animator animator) => (isTrigger, deltaTime) = (false, 0);

    public override void OnUpdate(Animator animator)
    {
        deltaTime += Time.Delta;
        if (!isTrigger && deltaTime >= TriggerTime)
        {
            SpineAttachSetting.SetPlayerAttach(AttachItem, animator.Get<SpineAttachmentChange>(), IsOn);
            isTrigger = true;
        }
    }
}
