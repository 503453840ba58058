namespace Linchpin.Game.Windows;

/// <summary>The top bar: it follows the player's coins and video tickets while it is enabled.</summary>
public sealed class PlayerInfoItem : Component
{
    public required PlayerInfoCurrency Cur_Coin;
    public required PlayerInfoCurrency Cur_Video;

    /// <summary>Shows the totals at once, without counting.</summary>
    public void InitInfo()
    {
        Cur_Coin.Init(GameData.GetCoin());
        Cur_Video.Init(GameData.GetVideoTicket());
        Cur_Video.Object.Active = false;
    }

    /// <summary>For a bar that has an add sign: coins are sold in the shop only, so a tap does nothing.</summary>
    public void ButtonEvent_CoinAdd()
    {
    }

    protected override void OnEnable()
    {
        InitInfo();
        GameData.OnCoinUpdate += Cur_Coin.UpdateNum;
        GameData.OnVideoTicketUpdate += Cur_Video.UpdateNum;
    }

    protected override void OnDisable()
    {
        GameData.OnCoinUpdate -= Cur_Coin.UpdateNum;
        GameData.OnVideoTicketUpdate -= Cur_Video.UpdateNum;
    }
}
