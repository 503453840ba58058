namespace Linchpin.Game.Level;

/// <summary>A chest for the loot box that lies in a level.</summary>
public sealed class BundleChestUnit : PickupUnit
{
    protected override bool WasTaken(LevelDataManager records, int level) => records.GetLevelBundleChest(level);

    protected override void Grant(LevelDataManager records, int level)
    {
        records.SetLevelBundleChest(level);
        UIChestBundle.AddChest();
        Referee.Present?.AddGetChestNum();
    }
}
