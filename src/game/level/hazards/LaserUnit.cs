namespace Linchpin.Game.Level;

/// <summary>A laser with a button. Its clips switch the beam.</summary>
public sealed class LaserUnit : ButtonDevice
{
    protected override void OnSwitched() => m_Animation?.Play(b_IsOpen ? "Laser_Open" : "Laser_Close");
}
