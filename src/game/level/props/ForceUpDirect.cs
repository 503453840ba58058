namespace Linchpin.Game.Level;

/// <summary>Keeps its object upright, whatever its parent does.</summary>
public sealed class ForceUpDirect : Component
{
    protected override void OnUpdate() => Transform.Rotation = Quaternion.Identity;
}
