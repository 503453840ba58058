/*
 * Fills one wardrobe card from a skin's configuration and decides what a click does: select an
 * owned skin, play a video or pay coins. Video and coins both end in Gain, which adds the skin,
 * selects it through UISkin.Instance and then refreshes the cost display. Init has to run first,
 * since ownership is looked up by the key of m_Config.
 */
namespace Linchpin.Game.Windows;

/// <summary>The wardrobe's card for one skin: owned, for coins, or for a rewarded video.</summary>
public sealed class PartSkinItem : Component
{
    public required SceneObject Root_Price;
    public required SceneObject Root_Video;
    public required Image Im_Icon;
    public required Image Im_Select;
    public required Label Label_Price;
    public required Label Label_Title;

    public SkinConfig m_Config { get; private set; } = null!;

    public bool IsSelect
    {
        get => Im_Select.Object.Active;
        set => Im_Select.Object.Active = value;
    }

    private bool IsOwned => SkinManager.Instance.CheckSkinOwn(m_Config.Key);

    public void Init(SkinConfig config)
    {
        m_Config = config;
        ShowCost();
        Label_Price.ShowNumber(config.Price);
        Label_Title.Text = config.Title;
        Im_Icon.Sprite = Assets.Load<Sprite>(config.Icon);
        Im_Icon.SetNativeSize();
        IsSelect = config.Key == SkinManager.Instance.UseSkin;
    }

    public void ButtonEvent_Click()
    {
        ClickFeedback.Play();
        if (IsOwned)
        {
            UISkin.Instance.SetSkinSelect(this, animation: true);
        }
        else if (m_Config.IsVideoGet)
        {
            AdsManager.WatchVideo(AdsManager.ERewardVideoType.VideoGetSkin, () => Gain(SkinSource.WardrobeVideo));
        }
        else
        {
            // Gain runs inside TryPay's own change, so the price and the skin are saved together.
            // With too few coins it is not called, and the card stays as it was.
            Wallet.TryPay(m_Config.Price, () => Gain(SkinSource.Coins));
        }
    }

    /// <summary>Owns the skin and puts it on, in one save.</summary>
    private void Gain(SkinSource source)
    {
        using (Preferences.Change())
        {
            SkinManager.Instance.AddSkin(m_Config.Key);
            UISkin.Instance.SetSkinSelect(this, animation: true);
        }

        // Has to come after AddSkin: both cost displays disappear only once the skin counts as
        // owned.
        ShowCost();
        TidewellHelper.Track("getSkin", m_Config.Key, (int)source);
    }

    private void ShowCost()
    {
        Root_Price.Active = !IsOwned && !m_Config.IsVideoGet;
        Root_Video.Active = !IsOwned && m_Config.IsVideoGet;
    }
}
