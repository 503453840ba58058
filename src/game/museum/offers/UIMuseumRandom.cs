/*
 * Draws one exhibit as the window starts and holds it in m_Config, so the picture, the price, the
 * item added and the award pop-up agree. The video's callback adds the item before Announce closes
 * the window. Declining adds nothing.
 */
namespace Linchpin.Game.Museum;

/// <summary>Offers one exhibit of the shelf, drawn at random, for a video.</summary>
public sealed class UIMuseumRandom : ExhibitOffer
{
    private const int FromRandomOffer = 3;

    public required Image Im_Icon;
    public required Label Label_Price;

    private MuseumConfig m_Config = null!;

    public void ButtonEvent_VideoGet()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.MuseumRandomItem, () =>
        {
            TidewellHelper.Track("getUpgradeitem", m_Config.Key, FromRandomOffer);
            MuseumDataManager.Instance.AddItem(m_Config.Key);
            Announce(m_Config, Im_Icon.Sprite);
        });
    }

    public void ButtonEvent_NoThanks() => Decline(AdsManager.EInserType.OverNewMuseumRandomNoThanks);

    protected override void OnStart()
    {
        UIManager.CancleCrossAds();
        var candidates = Array.FindAll(MuseumSetting.Instance.NormalConfigs, exhibit => exhibit.IsOnOffer);
        // With nothing on offer m_Config stays null, so the window closes before a card is drawn
        // or shown.
        if (candidates.Length == 0)
        {
            Close();
            return;
        }

        m_Config = candidates[Chance.Range(0, candidates.Length)];
        Im_Icon.Sprite = Assets.Load<Sprite>(m_Config.Icon);
        Label_Price.ShowNumber(m_Config.Price);
    }
}
