namespace Linchpin.Game.Level;

/// <summary>What the hero does when he touches this object.</summary>
public sealed class LevelTargetTriggerAction : Component
{
    public PlayerController.ETriggerActionType ActionType;

    /// <summary>What his action removes, <see cref="DestroyDelay"/> seconds later.</summary>
    public SceneObject? TargetObj;

    public float DestroyDelay;
}
