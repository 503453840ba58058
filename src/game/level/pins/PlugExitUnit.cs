namespace Linchpin.Game.Level;

/// <summary>Opens a gate once the pins in its zone are gone.</summary>
public sealed class PlugExitUnit : PlugZone
{
    public ClipPlayer[] m_PlayAnimations = [];
    public SceneObject[] m_ActiveObjs = [];

    protected override void Open()
    {
        foreach (var player in m_PlayAnimations.Where(player => player.Exists()))
        {
            player.Play();
        }

        foreach (var hidden in m_ActiveObjs.Where(hidden => hidden.Exists()))
        {
            hidden.Active = true;
        }
    }
}
