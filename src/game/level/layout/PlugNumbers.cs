namespace Linchpin.Game.Level;

/// <summary>Gives the pins and slide bars below it their indices, in the order in which the level's file names them.</summary>
public sealed class PlugNumbers : Component
{
    protected override void OnCreate()
    {
        foreach (var (index, plug) in GetAllInChildren<PlugUnitBase>().Index())
        {
            plug.Index = index;
        }
    }
}
