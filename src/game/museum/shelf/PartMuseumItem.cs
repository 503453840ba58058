/*
 * Runs a shelf card from Init, which fills it from a spot, to GetItem, which hands over the
 * exhibit and removes the card. A click leads to a tip, a video or a payment, depending on whether
 * the exhibit is locked and whether SetVideo was called. Both the video and the payment end in
 * GetItem, which adds the item, tells UIMuseum and sends the camera to the exhibit's room.
 */
namespace Linchpin.Game.Museum;

/// <summary>One card of the shelf: an exhibit for coins or a video, or a promise of more to come.</summary>
public sealed class PartMuseumItem : Component
{
    private const string CloseClip = "UIMuseum_Item_Close";
    private const string LockedTipKey = "2025";
    private const int BoughtForCoins = 1;
    private const int EarnedByVideo = 2;

    /// <summary>The share of the closing clip after which the shelf moves up.</summary>
    private const float CloseShare = 0.8f;

    public required Image Im_Icon;
    public required Image Im_GrayBG;
    public required Image Im_Video;
    public required Image Im_Lock;
    public required Image Im_StayTuned;
    public required Label Label_Title;
    public required Label Label_Price;
    public required ClipPlayer m_Animation;
    public required MuseumDragThrough m_Drag;

    private Routine? slide;

    /// <summary>The spot of the exhibit on offer; none on a stay-tuned card.</summary>
    public MuseumItemUnit? m_Unit { get; private set; }

    public bool IsVideo => Im_Video.Object.Active;

    public void Init(MuseumItemUnit? spot)
    {
        m_Unit = spot;
        // A card without a spot shows only the stay-tuned image. UpdateState and clicks test for
        // the missing spot again, as the labels and price are never filled.
        if (spot?.m_Config is not { } exhibit)
        {
            Im_StayTuned.Object.Active = true;
            return;
        }

        Im_Lock.Object.Active = !exhibit.IsUnlocked;
        Im_Icon.Sprite = Assets.Load<Sprite>(exhibit.Icon);
        Label_Title.Text = exhibit.Title;
        Label_Price.ShowNumber(exhibit.Price);
        UpdateState();
    }

    public void UpdateState()
    {
        if (m_Unit?.m_Config is { } exhibit)
        {
            // A video card is grey whatever the balance. Otherwise only an unlocked exhibit greys
            // for lack of coins: at a price of 500, 499 coins grey it and 500 do not.
            Im_GrayBG.Object.Active = IsVideo || (exhibit.IsUnlocked && GameData.GetCoin() < exhibit.Price);
        }
    }

    public void SetVideo()
    {
        // The image's active flag is what IsVideo reads, so it must be on before UpdateState runs.
        Im_Video.Object.Active = true;
        UpdateState();
    }

    public void ButtonEvent_Click()
    {
        if (m_Drag.IsDragged)
        {
            return;
        }

        ClickFeedback.Play();
        if (m_Unit?.m_Config is not { } exhibit || !UIMuseum.Instance.IsAddOver)
        {
            return;
        }

        if (!exhibit.IsUnlocked)
        {
            UIManager.Instance.ShowTip(LockedTipKey, exhibit.UnlockLevel.Index + 1);
        }
        else if (IsVideo)
        {
            AdsManager.WatchVideo(AdsManager.ERewardVideoType.MuseumItemUnlcok, () =>
            {
                GetItem(resetVideo: true);
                TidewellHelper.Track("getUpgradeitem", exhibit.Key, EarnedByVideo);
            });
        }
        else if (Wallet.TryPay(exhibit.Price, () => GetItem(resetVideo: false)))
        {
            UIMuseum.Instance.UpdateItemPriceState();
            TidewellHelper.Track("getUpgradeitem", exhibit.Key, BoughtForCoins);
        }
    }

    /// <summary>Slides to a place on the shelf, in place of any earlier slide.</summary>
    public void MoveTo(Vector3 position, float speed)
    {
        // Two slides at once would pull the card towards different places.
        slide?.Stop();
        slide = StartRoutine(Slide(position, speed));
    }

    private void GetItem(bool resetVideo)
    {
        var spot = m_Unit!;
        slide?.Stop();
        // The card stays alive while its closing clip plays, and a second click in that time could
        // pay for the same exhibit again.
        Object.Require<Button>().Interactable = false;
        m_Animation.Play(CloseClip);
        // A missing clip counts as zero seconds, so neither the show nor the removal of the card
        // waits for it.
        var seconds = m_Animation.Find(CloseClip)?.Length ?? 0;
        MuseumDataManager.Instance.AddItem(spot.m_Config.Key);
        UIMuseum.Instance.RemoveItem(this);
        if (resetVideo)
        {
            UIMuseum.ResetVideoItemIndex();
        }

        // A clip of 0.5 seconds passes 0.4 here, while the card itself is destroyed after the full
        // 0.5.
        UIMuseum.Instance.AddShow(CloseShare * seconds, spot);
        Object.Destroy(seconds);
        MuseumSceneManager.Instance.UnlockItemMove(spot.ChapterIndex);
    }

    private IEnumerator<Wait> Slide(Vector3 position, float speed)
    {
        // Each step covers only a share of the remaining way, so the loop ends within one unit and
        // the position is then set exactly.
        while (Vector3.Distance(Transform.LocalPosition, position) >= 1)
        {
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, position, Maths.Clamp01(Time.Delta * speed));
            yield return Wait.Frame;
        }

        Transform.LocalPosition = position;
    }
}
