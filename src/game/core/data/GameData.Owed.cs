namespace Linchpin.Game.Core;

// Coins that a win has earned and a window has yet to pay, where they can be seen to fly to the balance.
public static partial class GameData
{
    public const string KEY_OWED_COIN = "OwedCoin";

    public static int GetOwedCoin() => GameTool.GetConfig_Int(KEY_OWED_COIN, 0);

    /// <summary>Owes coins for a win. Call it in the change that records the win, so that no save holds the one without the other.</summary>
    public static void OweCoin(int num) => GameTool.SetConfig(KEY_OWED_COIN, GetOwedCoin() + num);

    /// <summary>Pays coins for a win, in the same save as it takes them off what is owed, and raises the coin event as <see cref="SetCoin"/> does.</summary>
    public static void PayOwedCoin(int num, Vector3? startPos = null)
    {
        using (Preferences.Change())
        {
            GameTool.SetConfig(KEY_OWED_COIN, Math.Max(GetOwedCoin() - num, 0));
            SetCoin(num, startPos);
        }
    }

    /// <summary>Pays what the last run owed when it ended before its window could.</summary>
    public static void PayOwedCoin()
    {
        if (GetOwedCoin() > 0)
        {
            PayOwedCoin(GetOwedCoin());
        }
    }
}
