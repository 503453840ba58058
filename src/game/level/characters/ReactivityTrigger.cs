namespace Linchpin.Game.Level;

/// <summary>A zone in which the hero reacts to what the pieces do.</summary>
public sealed class ReactivityTrigger : Component, ITriggerEnter, ITriggerExit
{
    public enum EReact
    {
        Amazed,
        Fear,
        Happy,
    }

    /// <summary>The zone that the hero stands in.</summary>
    public static ReactivityTrigger? Instance { get; private set; }

    public static void TriggerReact(EReact type)
    {
        if (Instance.Exists() && PlayerController.Instance.Exists())
        {
            PlayerController.Instance.TriggerReact(type);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body.IsTagged(LevelTags.Player))
        {
            Instance = this;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Body.IsTagged(LevelTags.Player) && Instance == this)
        {
            Instance = null;
        }
    }
}
