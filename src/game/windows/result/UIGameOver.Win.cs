/*
 * Fills the win face and hands out what the win earns. OpenWin registers the coins, starts
 * AddWinCoin and then sets up the skin bar, the exhibit and the chest bar in the same frame.
 * AddWinCoin waits, and only afterwards reads b_IsUnlockSkin and m_CurrentSkin, which ShowSkinBar
 * has set by then, to choose between the skin offer and CheckPopWin. The field museumAward is left
 * for GoNextLevel, which uses it when the player moves on.
 */
namespace Linchpin.Game.Windows;

// The win face: coins, skin progress, the chest bar and the coin multiplier.
public sealed partial class UIGameOver
{
    private const int RatingLevelIndex = 1;
    private const int NotificationLevelIndex = 3;
    private const int FullSkinProgress = 100;
    private const float SkinBarDelay = 0.5f;
    private const float SkinBarSeconds = 0.5f;
    private const float CoinSeconds = 1;
    /// <summary>
    /// A float on purpose: it keeps the division in ShowChestBar from being done in integers. It
    /// has to match FullBar in UIChestBundle.
    /// </summary>
    private const float ChestsInFullBar = 10;
    private const int ExhibitFromLevel = 1;

    public required Button Btn_Countinue;
    public required Button Btn_MoreCoin;

    /// <summary>The progress towards the next skin; its parent is the whole bar.</summary>
    public required Image Im_SkinProgress;

    public required Image Im_SliderFullIcon;

    /// <summary>Where the won coins fly from.</summary>
    public required Image Im_GetCoin;

    public required Label Label_SkinProgress;
    public required Label Label_Coin;
    public required Label Label_VideoTicket;
    public required GameOverDoubleCoin DoubelCoin;
    public required Slider SliderChest;
    public required Label Label_SliderChest;

    /// <summary>The chest picked up in this play, which flies into the chest bar.</summary>
    public required Transform Root_AniChest;

    /// <summary>
    /// The skin that the bar counts towards, or null when there is none left to earn. It still
    /// names the unlocked skin after the show index has moved on, so the offer opens for the right
    /// one.
    /// </summary>
    private SkinConfig? m_CurrentSkin;
    private float m_OldSkinProgress;
    private bool b_IsUnlockSkin;

    /// <summary>The exhibit that this win granted.</summary>
    private MuseumConfig? museumAward;

    public void ButtonEvent_MoreCoin()
    {
        ClickFeedback.Play();
        // The multiplier changes only while the needle's clip plays, so stopping it fixes the
        // amount that the player saw when pressing. The needle swings again if no video starts or
        // the reward is not earned.
        DoubelCoin.Stop();
        if (!AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.GameOverMultiCoin, null, (earned, _) => OnMultiplierVideo(earned)))
        {
            DoubelCoin.Play();
        }
    }

    public void ButtonEvent_WinReplay()
    {
        ClickFeedback.Play();
        AdsManager.ShowInsertAds(AdsManager.EInserType.LevelWinClickReplay);
        UIPreloading.StartLevel(ETWLevelStartType.GameOverWinReplay, Playing.Level);
    }

    public void ButtonEvent_Chest()
    {
        UIManager.Instance.OpenWindow(EUIName.ChestBundle);
        ClickFeedback.Play();
    }

    private static SkinConfig? NextSkinToEarn()
    {
        var (skins, store) = (SkinSetting.Instance.Skins, SkinManager.Instance);
        // Searches from the show index to the end and then from the start, so with index 3 of 5
        // skins the order is 3, 4, 0, 1, 2. An index equal to the length begins at the first skin
        // again.
        var inTurn = skins.Skip(store.ShowIndexValue).Concat(skins.Take(store.ShowIndexValue));
        return store.GetOwnSkinCount() < skins.Length ? inTurn.FirstOrDefault(skin => !store.CheckSkinOwn(skin.Key)) : null;
    }

    private static void AskOnce()
    {
        // The level is tested before the claim, so the claim is not made on other levels. The
        // rating below follows the same order.
        if (Playing.Level.Index == NotificationLevelIndex && OneTime.Claim("hasRegisterNotification"))
        {
            NBNative.Instance.RegisterNotification();
        }

        if (Playing.Level.Index == RatingLevelIndex && OneTime.Claim("first_rate_show"))
        {
            NBNative.Instance.FirstTimeRating("", "", Common.RATE_URL);
        }
    }

    private void OpenWin()
    {
        UIManager.CreatPlayerInfoItem(Transform);
        // The amount owed here and the amount paid in AddWinCoin are both the level's money and
        // must stay equal.
        GameData.OweCoin(Playing.Level.Money);
        StartRoutine(AddWinCoin());
        ShowSkinBar();
        AskOnce();
        GrantExhibit();
        var tickets = Playing.Controller.GetVideoTicketNum;
        Label_Coin.Text = $"+{Playing.Level.Money}";
        Label_VideoTicket.Text = $"+{tickets}";
        Label_VideoTicket.Object.Active = tickets > 0;
        ShowChestBar();
    }

    private IEnumerator<Wait> AddWinCoin()
    {
        yield return Wait.EndOfFrame;
        GameData.PayOwedCoin(Playing.Level.Money, Im_GetCoin.Transform.Position);
        yield return Wait.Seconds(CoinSeconds);
        // The window may have begun to close during the wait; stopping here keeps offers from
        // opening over whatever comes next.
        if (IsClosing)
        {
            yield break;
        }

        if (b_IsUnlockSkin && m_CurrentSkin is { } skin)
        {
            UIManager.Instance.OpenWindow<UISkinUnlock>(EUIName.SkinUnlock, offer =>
            {
                // The skin offer takes over the call to CheckPopWin, so the level's own offer
                // follows it instead of opening at the same time.
                offer.OnCloseOpen = CheckPopWin;
                offer.Open(skin);
            });
        }
        else
        {
            CheckPopWin();
        }
    }

    private void ShowSkinBar()
    {
        m_CurrentSkin = NextSkinToEarn();
        Im_SkinProgress.Holder().Active = m_CurrentSkin is not null;
        if (m_CurrentSkin is null)
        {
            return;
        }

        // Read before AddProgress, because the bar's animation needs the old value as its start.
        m_OldSkinProgress = SkinManager.Instance.CurrentProgressValue;
        ShowSkinProgress((int)m_OldSkinProgress);
        // A replayed level, or one that gives no skin progress, shows the bar at its present value
        // without moving it.
        if (!Is_UpdateLevelIndex || Playing.Level.AddSkinProgress <= 0)
        {
            return;
        }

        var newProgress = SkinManager.Instance.AddProgress(Playing.Level.AddSkinProgress);
        StartRoutine(UpdateSkinProgress(newProgress));
        b_IsUnlockSkin = newProgress >= FullSkinProgress;
        if (b_IsUnlockSkin)
        {
            // Moves the start of the next search in NextSkinToEarn to the place after the skin
            // just completed.
            SkinManager.Instance.SetShowSkinIndex(SkinSetting.Instance.GetSkinIndex(m_CurrentSkin.Key) + 1);
        }
    }

    private IEnumerator<Wait> UpdateSkinProgress(int newProgress)
    {
        yield return Wait.Seconds(SkinBarDelay);
        for (var elapsed = Time.Delta; elapsed < SkinBarSeconds; elapsed += Time.Delta)
        {
            // From 40 to 70, the bar shows 55 after a quarter of a second. The cast drops
            // fractions and the loop stops short of the end, so the exact value is set after it.
            ShowSkinProgress((int)Maths.Lerp(m_OldSkinProgress, newProgress, elapsed / SkinBarSeconds));
            yield return Wait.Frame;
        }

        ShowSkinProgress(newProgress);
        Im_SliderFullIcon.Object.Active = newProgress >= FullSkinProgress;
    }

    private void ShowSkinProgress(int percent)
    {
        Im_SkinProgress.Fill = (float)percent / FullSkinProgress;
        Label_SkinProgress.Text = $"{percent}%";
    }

    private void GrantExhibit()
    {
        if (Playing.Level.MuseumAward is { } exhibit && !MuseumDataManager.Instance.CheckOwn(exhibit.Key))
        {
            // Set only for an exhibit not owned before, so on a later win of the same level it
            // stays null and nothing is granted again.
            museumAward = exhibit;
            MuseumDataManager.Instance.AddItem(exhibit.Key);
            TidewellHelper.Track("getExhibit", exhibit.Key, ExhibitFromLevel);
        }
    }

    private void ShowChestBar()
    {
        // The whole chest display depends on this: once the loot box is bought, or on another
        // platform version, the bar, the flying chest and the pop-up are all left out.
        var onSale = GameSetting.AppPlatform == PlatformVersion.International && !ShopManager.CheckIapPuchased("LootBox");
        var chests = UIChestBundle.ChestCount;
        Root_AniChest.Object.Active = onSale && Playing.Controller.GetChestNum > 0;
        SliderChest.Object.Active = onSale && chests > 0;
        if (onSale)
        {
            // Three chests fill the bar to 0.3.
            SliderChest.Value = chests / ChestsInFullBar;
            Label_SliderChest.ShowNumber(chests);
            UIChestBundle.CheckPop();
        }
    }

    private void OnMultiplierVideo(bool earned)
    {
        if (earned)
        {
            // With 50 coins for the level and the needle in the fivefold band this passes 250,
            // apart from the 50 that AddWinCoin handles. The button is then hidden, so the
            // multiplier is used once per window.
            GameData.SetCoin(DoubelCoin.FinalMoney, Btn_MoreCoin.Transform.Position);
            Btn_MoreCoin.Object.Active = false;
        }
        else
        {
            DoubelCoin.Play();
        }
    }
}
