namespace Linchpin.Game.Windows;

/// <summary>Pays coins for a rewarded video, as often as the player likes.</summary>
public sealed class UIVideoCoin : UIWindowBase
{
    private const int VideoCoins = 200;

    public required Button Btn_Claim;

    public void ButtonEvent_Claim()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.VideoCoin, () => GameData.SetCoin(VideoCoins, Btn_Claim.Transform.Position));
    }

    public void ButtonEvent_Close()
    {
        ClickFeedback.Play();
        Close();
    }

    protected override void OnStart() => UIManager.CreatPlayerInfoItem(Transform);
}
