namespace Linchpin.Game.Windows;

/// <summary>Paying with coins.</summary>
public static class Wallet
{
    private const string NotEnoughCoinsKey = "1034";

    /// <summary>
    /// Takes the price if the player has it and gives <paramref name="goods"/>, both in one save; otherwise says that coins are short.
    /// </summary>
    public static bool TryPay(int price, Action? goods = null)
    {
        if (GameData.GetCoin() < price)
        {
            UIManager.Instance.ShowTip(NotEnoughCoinsKey);
            return false;
        }

        using (Preferences.Change())
        {
            GameData.SetCoin(-price);
            goods?.Invoke();
        }

        return true;
    }
}
