/*
 * Offers one skin for a video and, once that is earned, gives way to the award window. Open has to
 * be called first, since it sets the m_Config that the reward adds and puts on. Open also calls
 * CancleCrossAds, and ShowCrossAds follows either on refusal or through the award's OnCloseOpen.
 */
namespace Linchpin.Game.Windows;

/// <summary>Offers the skin whose bar has just filled, for one rewarded video.</summary>
public sealed class UISkinUnlock : UIWindowBase
{
    public required Image Im_Icon;
    public required Label Label_Title;

    public SkinConfig m_Config { get; private set; } = null!;

    public void Open(SkinConfig config)
    {
        UIManager.CancleCrossAds();
        m_Config = config;
        Label_Title.Text = config.Title;
        Im_Icon.Sprite = Assets.Load<Sprite>(config.Icon);
        Im_Icon.SetNativeSize();
    }

    public void ButtonEvent_VideoGet()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.SkinUnlock, OnEarned);
    }

    public void ButtonEvent_NoThanks()
    {
        ClickFeedback.Play();
        UIManager.ShowCrossAds();
        AdsManager.ShowInsertAds(AdsManager.EInserType.OverNewSkinNoThanks);
        Close();
    }

    private void OnEarned()
    {
        // One change covers both steps, so owning the skin and wearing it are saved together.
        using (Preferences.Change())
        {
            SkinManager.Instance.AddSkin(m_Config.Key);
            SkinManager.Instance.SetUseSkin(m_Config.Key);
        }

        TidewellHelper.Track("getSkin", m_Config.Key, (int)SkinSource.OfferVideo);

        // Fetched before Close and run ahead of ShowCrossAds when the award window closes.
        var whatFollows = HandOver();
        Close();
        UIManager.Instance.OpenWindow<UINewAward>(EUIName.NewAward, award =>
        {
            award.OnCloseOpen = whatFollows + UIManager.ShowCrossAds;
            award.Open(Im_Icon.Sprite, true);
        });
    }
}
