namespace Linchpin.Game.Museum;

/// <summary>What the two offers of an exhibit after a level share: how they are declined, and the way on to the museum.</summary>
public abstract class ExhibitOffer : UIWindowBase
{
    protected void Decline(AdsManager.EInserType trigger)
    {
        ClickFeedback.Play();
        UIManager.ShowCrossAds();
        AdsManager.ShowInsertAds(trigger);
        Close();
    }

    /// <summary>Makes way for the award pop-up, after which the exhibit is revealed in the museum with the next level waiting.</summary>
    protected void Announce(MuseumConfig exhibit, Sprite? icon)
    {
        var chain = HandOver();
        Close();
        var next = LevelSetting.Instance.GetLevelByIndex(Playing.Level.Index + 1);
        UIManager.Instance.OpenWindow<UINewAward>(EUIName.NewAward, award =>
        {
            award.OnCloseOpen = chain + (() => UIGameOver.GoMuseumShowAward(false, exhibit, next));
            award.Open(icon, isSkin: false);
        });
    }
}
