namespace Linchpin.Game.Level;

/// <summary>Someone who shows a feeling about what happens nearby.</summary>
public interface IReactor
{
    void TriggerReact(ReactivityTrigger.EReact type);
}
