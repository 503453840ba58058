namespace Linchpin.Game.Windows;

// The count of chests picked up in levels. It only grows: buying the loot box leaves it as it is.
public sealed partial class UIChestBundle
{
    public const string KEY_CHEST_COUNT = "Bundle_ChestCount";

    public static int ChestCount => GameTool.GetConfig_Int(KEY_CHEST_COUNT, 0);

    public static void AddChest() => GameTool.Increment(KEY_CHEST_COUNT);
}
