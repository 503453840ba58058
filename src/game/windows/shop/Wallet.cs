namespace Linchpin.Game.Windows;

/// <summary>Paying with coins.</summary>
public static class Wallet
{
    private const string NotEnoughCoinsKey = "1034";

    /// <summary>Takes the price if the player has it, and otherwise says that coins are short.</summary>
    public static bool TryPay(int price)
    {
        if (GameData.GetCoin() < price)
        {
            UIManager.Instance.ShowTip(NotEnoughCoinsKey);
            return false;
        }

        GameData.SetCoin(-price);
        return true;
    }
}
