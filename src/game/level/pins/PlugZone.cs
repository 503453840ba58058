namespace Linchpin.Game.Level;

/// <summary>A trigger zone over the pins that hold something back. It opens when a pin has left and no other lies in it.</summary>
public abstract class PlugZone : Component, ITriggerStay, ITriggerExit
{
    /// <summary>Long enough for a pin that is still inside to make itself known.</summary>
    private const float CheckDelay = 0.2f;

    private bool b_CaneOpen;

    /// <summary>A pin has left the zone.</summary>
    protected bool b_IsFinish { get; private set; }

    public void OnTriggerStay(Collider other) => b_CaneOpen &= !other.Body.IsTagged(LevelTags.Plug);

    public void OnTriggerExit(Collider other)
    {
        if (other.Body.IsTagged(LevelTags.Plug))
        {
            b_IsFinish = b_CaneOpen = true;
            Delay(CheckDelay, CheckOpen);
        }
    }

    protected abstract void Open();

    private void CheckOpen()
    {
        if (b_CaneOpen)
        {
            Open();
        }
    }
}
