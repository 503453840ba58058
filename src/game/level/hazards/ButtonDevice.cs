namespace Linchpin.Game.Level;

/// <summary>A device that opens when something lands on its collider named "button", and closes when something leaves it.</summary>
public abstract class ButtonDevice : Component, ICollisionEnter, ICollisionExit
{
    public bool b_IsOpen { get; private set; }

    protected ClipPlayer? m_Animation { get; private set; }

    public void OnCollisionEnter(Contact contact) => Switch(contact, open: true);

    public void OnCollisionExit(Contact contact) => Switch(contact, open: false);

    protected abstract void OnSwitched();

    protected override void OnCreate() => m_Animation = Get<ClipPlayer>();

    private void Switch(Contact contact, bool open)
    {
        if (contact.IsOnButton() && b_IsOpen != open)
        {
            b_IsOpen = open;
            OnSwitched();
        }
    }
}
