namespace Linchpin.Game.Level;

/// <summary>How a deadly object kills.</summary>
public sealed class DeadTargetUnit : Component
{
    /// <summary>The object is used up when it kills.</summary>
    public bool IsDelet;

    public PlayerController.EFinishType PlayerFinishType;
    public EnemyController.EDeadType EnemyFinishType;

    /// <summary>The unit of a deadly object that has just struck, if it has one; an object that is used up goes.</summary>
    internal static DeadTargetUnit? Strike(SceneObject deadly)
    {
        var unit = deadly.Get<DeadTargetUnit>();
        if (unit is { IsDelet: true })
        {
            deadly.Destroy();
        }

        return unit;
    }
}
