namespace Linchpin.Game.Services;

/// <summary>The consent window. It freezes the game until the player has made his two choices.</summary>
public sealed class UIGDPR : UIWindowBase, IFocusListener
{
    public const int WelcomePage = 0;
    public const int DetailsPage = 1;
    public const int ChoicesPage = 2;
    public const int ConfirmPage = 3;

    /// <summary>The tracker's value for leaving the game with the window open; 0 to 3 are the saved choices.</summary>
    private const int LeftUnanswered = 4;

    public required SceneObject Background;
    public required SceneObject[] Root_Page;

    /// <summary>The switch's off look and its on look.</summary>
    public required SceneObject[] Btn_Switch_Analytics;

    /// <summary>The switch's off look and its on look.</summary>
    public required SceneObject[] Btn_Switch_Ads;

    public required Toggle Toggle_Analytics;
    public required Toggle Toggle_Ads;

    /// <summary>Privacy links that apply to the other store; this edition hides them.</summary>
    public SceneObject[] URL_ios = [];

    public SceneObject[] URL_google = [];

    private bool _bAllowAnalytics;
    private bool _bAllowAds;

    public void Open(int page)
    {
        Time.Scale = 0f;
        _bAllowAnalytics = GameData.GetGDPR_Analytics();
        _bAllowAds = GameData.GetGDPR_ADS();
        PBase.SetBannerWanted(false);
        Array.ForEach(URL_ios, link => link.Active = false);
        Array.ForEach(URL_google, link => link.Active = true);
        Background.Active = true;
        ShowPage(page);
    }

    /// <summary>Does nothing: only the player's answer closes this window.</summary>
    public override void Close()
    {
    }

    public void ShowPage(int index)
    {
        ShowOnly(Root_Page, index);
        if (index == ChoicesPage)
        {
            OnToggle_Analytics(Toggle_Analytics.IsOn = _bAllowAnalytics);
            OnToggle_Ads(Toggle_Ads.IsOn = _bAllowAds);
        }
    }

    public void OnToggle_Analytics(bool on)
    {
        ShowOnly(Btn_Switch_Analytics, on ? 1 : 0);
        _bAllowAnalytics = on;
    }

    public void OnToggle_Ads(bool on)
    {
        ShowOnly(Btn_Switch_Ads, on ? 1 : 0);
        _bAllowAds = on;
    }

    public void ButtonEvent_Accept(int page)
    {
        switch (page)
        {
            case WelcomePage or DetailsPage:
                _bAllowAnalytics = _bAllowAds = true;
                CloseTrue();
                break;
            case ChoicesPage when _bAllowAnalytics && _bAllowAds:
                CloseTrue();
                break;
            case ChoicesPage:
                ShowPage(ConfirmPage);
                break;
            case ConfirmPage:
                ShowPage(ChoicesPage);
                break;
        }
    }

    public void ButtonEvent_Next(int page)
    {
        switch (page)
        {
            case WelcomePage or ChoicesPage:
                ShowPage(DetailsPage);
                break;
            case DetailsPage:
                ShowPage(ChoicesPage);
                break;
            case ConfirmPage:
                CloseTrue();
                break;
        }
    }

    public void ButtonEvent_URL(Label label) => Device.OpenAddress(label.Text);

    /// <summary>Saves the choices and closes.</summary>
    public void CloseTrue()
    {
        if (IsClosing)
        {
            return;
        }

        // The event goes out under whichever consent allows it: the old one, or else the new one.
        bool wasAllowed = GameData.GetGDPR_Analytics();
        if (wasAllowed)
        {
            TrackGDPR();
        }

        // Both choices reach the disk in one save: a refusal is never kept without the other.
        using (Preferences.Change())
        {
            GameData.SetGDPR_ADS(_bAllowAds);
            GameData.SetGDPR_Analytics(_bAllowAnalytics);
        }

        if (!wasAllowed && _bAllowAnalytics)
        {
            TrackGDPR();
        }

        GameData.InitGDPRState();
        PBase.SetBannerWanted(true);
        Time.Scale = 1f;
        base.Close();
    }

    public void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            TidewellHelper.Track("gdpr", LeftUnanswered);
        }
    }

    private static void ShowOnly(SceneObject[] choices, int shown)
    {
        foreach ((int index, SceneObject choice) in choices.Index())
        {
            choice.Active = index == shown;
        }
    }

    private void TrackGDPR() => TidewellHelper.Track("gdpr", (_bAllowAds ? 2 : 0) + (_bAllowAnalytics ? 1 : 0));
}
