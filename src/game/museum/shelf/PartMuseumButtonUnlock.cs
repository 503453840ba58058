namespace Linchpin.Game.Museum;

/// <summary>The black market's price tag. It hangs over its exhibit's spot while the view moves.</summary>
public sealed class PartMuseumButtonUnlock : Component
{
    private const int FromBlackMarket = 3;

    public required Button m_Button;
    public required Label Label_Money;
    public required Image Im_Button;

    /// <summary>The faces for a price that the player can pay, and for one that he cannot.</summary>
    public required Sprite[] Sp_Button;

    public required MuseumDragThrough m_Drag;

    public MuseumItemUnit m_Unit { get; private set; } = null!;

    public void Init(MuseumItemUnit spot)
    {
        m_Unit = spot;
        Label_Money.ShowNumber(spot.m_Config.Price);
        UpdatePriceState();
    }

    public void UpdatePriceState() => Im_Button.Sprite = Sp_Button[GameData.GetCoin() < m_Unit.m_Config.Price ? 1 : 0];

    public void ButtonEvent_Click()
    {
        if (m_Drag.IsDragged)
        {
            return;
        }

        ClickFeedback.Play();
        var exhibit = m_Unit.m_Config;
        if (Wallet.TryPay(exhibit.Price, () => MuseumDataManager.Instance.AddItem(exhibit.Key)))
        {
            m_Button.Interactable = false;
            UIMuseum.Instance.AddShowButtonUnlock(0, this);
            TidewellHelper.Track("getExhibit", exhibit.Key, FromBlackMarket);
        }
    }

    protected override void OnLateUpdate()
    {
        // The closing window outlives the scene by a moment.
        if (m_Unit.Exists())
        {
            Transform.PlaceOver(m_Unit.ShowButtonRoot);
        }
    }
}
