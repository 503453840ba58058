namespace Linchpin.Game.Windows;

// What follows a win: the offer of a first clear, and the way on to the next level.
public sealed partial class UIGameOver
{
    /// <summary>Counts the current level as won. The caller has reported its end.</summary>
    public static void SkipLevel()
    {
        using var change = Preferences.Change();
        var firstClear = SavedProgress.RecordWin();
        UIManager.Instance.CloseAllWindow();
        UIManager.Instance.OpenWindow<UIGameOver>(EUIName.GameOver, result => result.Open(true, firstClear, false));
    }

    /// <summary>Shows an exhibit in the museum, as an interview if asked, with <paramref name="config"/> as the level to follow.</summary>
    public static void GoMuseumShowAward(bool interview, MuseumConfig? award, LevelConfig? config)
    {
        int? chapter = null;
        if (interview)
        {
            chapter = award is null ? 0 : LevelSetting.Instance.GetLevelChapter(award.UnlockLevel)?.ChapterIndex ?? 0;
        }

        UIGamePlay.LevelStartType = ETWLevelStartType.MuseumNextLevel;
        MuseumSceneManager.SetMuseumAward(chapter, config, award?.Key ?? "");
        UIManager.Instance.CloseAllWindow();
        UIPreloading.LoadScene(SceneNames.Museum);
    }

    /// <summary>After a first clear, opens the offer that the level asks for, unless it has nothing left to sell.</summary>
    public void CheckPopWin()
    {
        // The skin offer calls this as it closes, which it also does when a scene load closes both windows.
        if (!Is_UpdateLevelIndex || IsClosing)
        {
            return;
        }

        switch (Playing.Level.PopWinType)
        {
            case ELevelPopWin.SlotMachine when !MuseumSetting.Instance.CheckSlotMachineOwnAll():
                UIManager.Instance.OpenWindow(EUIName.SlotMachine);
                break;
            case ELevelPopWin.MuseumRandom when !MuseumSetting.Instance.CheckNormalOwnAll():
                UIManager.Instance.OpenWindow(EUIName.MuseumRandom);
                break;
            case ELevelPopWin.SaleBundle when !GameData.GetBuyBundle():
                OfferSale(UISaleBundle.EType.AllOne);
                break;
            case ELevelPopWin.UltimateBundle when !ShopManager.CheckIapPuchased("UltraBundle299") && !ShopManager.CheckIapPuchased("UltraBundle699"):
                OfferSale(UISaleBundle.EType.Ultimate);
                break;
            case ELevelPopWin.TicketBundle299:
                OfferTickets("Coupons299", UITicketBundle.EType.T299);
                break;
            case ELevelPopWin.TicketBudnle499:
                OfferTickets("Coupons499", UITicketBundle.EType.T499);
                break;
            case ELevelPopWin.TicketBudnle999:
                OfferTickets("Coupons999", UITicketBundle.EType.T999);
                break;
            case ELevelPopWin.TicketBudnle1999:
                OfferTickets("Coupon1999", UITicketBundle.EType.T1999);
                break;
        }
    }

    public void ButtonEvent_Continue()
    {
        ClickFeedback.Play();
        if (UINetWarning.OpenIfOffline())
        {
            return;
        }

        AdsManager.ShowInsertAds(AdsManager.EInserType.LevelWinClickContinue);
        UIGamePlay.LevelStartType = ETWLevelStartType.GameOverContinue;
        var next = LevelSetting.Instance.GetLevelByIndex(Playing.Level.Index + 1);
        if (string.IsNullOrEmpty(Playing.Level.AnimeEndingName))
        {
            GoNextLevel(next);
        }
        else
        {
            CutSceneManager.PlayCutScenes(Playing.Level.AnimeEndingName, () => GoNextLevel(next));
        }
    }

    /// <summary>Leads on to <paramref name="config"/>. After an ending cut scene this window is gone, so only its plain fields are read.</summary>
    public void GoNextLevel(LevelConfig config)
    {
        if (Playing.Level.PopWinType == ELevelPopWin.Tourist && UIMuseumTourist.ShowTourist(UIMuseumTourist.EOpenType.OverNextLevel, config))
        {
            return;
        }

        var root = UIManager.Instance;
        var awardIsMissing = museumAward is not null && !MuseumDataManager.Instance.CheckOwn(museumAward.Key);
        if (Playing.Level.PopWinType == ELevelPopWin.Interview && (Is_UpdateLevelIndex || awardIsMissing))
        {
            GoMuseumShowAward(true, museumAward, config);
        }
        else if (ChallengeToOffer() is { } challenge)
        {
            root.ReturnMainMenu(() => root.OpenWindow<UIChallengePop>(EUIName.ChallengePop, offer => offer.Open(challenge)));
        }
        else if (Playing.Level.Index == LevelSetting.Instance.Levels[^1].Index)
        {
            root.ReturnMainMenu();
        }
        else
        {
            UIPreloading.StartLevel(config);
        }
    }

    /// <summary>The unplayed challenge of the chapter that this level ends.</summary>
    private static LevelConfig? ChallengeToOffer() =>
        LevelSetting.Instance.GetLevelChapter(Playing.Level) is { BonusLevel: { } challenge } chapter
        && chapter.Levels[^1].Index == Playing.Level.Index
        && !LevelDataManager.Instance.GetBonusLevelPlayed(challenge.Name)
            ? challenge
            : null;

    private static void OfferSale(UISaleBundle.EType type) =>
        UIManager.Instance.OpenWindow<UISaleBundle>(EUIName.SaleBundle, offer => offer.Open(type));

    private static void OfferTickets(string storeKey, UITicketBundle.EType tier)
    {
        if (!ShopManager.CheckIapPuchased(storeKey))
        {
            UIManager.Instance.OpenWindow<UITicketBundle>(EUIName.TicketBundle, offer => offer.Open(tier));
        }
    }
}
