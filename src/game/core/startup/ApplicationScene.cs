/*
 * Brings the game up from SuperOnAwake: content check, test group, services, consent poll, login
 * and UI root. Two routines go on beside it: the consent poll, and, for players in the A/B test,
 * the wait for the remote config. InitRemoteAB ends both start paths and adds the managers, so for
 * those in the test they can appear after SuperOnAwake has returned. Other code follows the poll
 * through the two static flags.
 */
namespace Linchpin.Game.Core;

/// <summary>The application object: starts every service of the game, in a fixed order, and lives for the whole run.</summary>
public sealed class ApplicationScene : TQApplication, IFocusListener
{
    private const int NativeLibraryVersion = 2;
    private const int MaxConsentRequeries = 12;
    private const float ConsentRequerySeconds = 0.5f;
    private const string TrackerAppId = "6093";

    /// <summary>Whether the consent poll has ended.</summary>
    public static bool GetGDPRFinish { get; private set; }

    /// <summary>False when the consent poll found a player who has not consented yet.</summary>
    public static bool GDPRChecked { get; private set; }

    public void OnFocus(bool hasFocus)
    {
        // Cleared on leaving as well as on return, so the reminders added below replace the
        // earlier ones instead of piling up.
        NBNative.Instance.ClearAllLocalNotifications();
        if (hasFocus)
        {
            Log.Info($"ApplicationScene--------进入前台 {Calendar.Now}");
            return;
        }

        NBNative.Instance.AddCommonLocalNotifications(
            MessageTemplate.Require("notify:nextday").Text,
            MessageTemplate.Require("notify:thirdday").Text,
            MessageTemplate.Require("notify:fourthday").Text);
        Log.Info($"ApplicationScene--------进入后台 {Calendar.Now}");
    }

    public override void SuperOnAwake()
    {
        base.SuperOnAwake();
        // An object that is not the registered instance stops here, so the services are not
        // started a second time.
        if (AppInstance != this)
        {
            return;
        }

        Log.Enabled = false;
        // Must come before the steps below, which read these assets; JoinABTest already needs
        // GameSetting. On a fault nothing further is started.
        if (RequiredContent.FindFault() is { } fault)
        {
            Enabled = false;
            Log.Failure(fault);
            return;
        }

        // Initialize chooses its path by the membership stored here, so this has to run first.
        JoinABTest();
        // Authenticate, called in Initialize, succeeds only after this.
        GameServices.Activate();
        Initialize();
        if (!GameData.GetGDPR_Analytics())
        {
            AttributionKit.Disable();
        }

        StartRoutine(GetGDPRInfo());
        GameData.SetLogin();
        GameData.PayOwedCoin();
        if (!UIManager.Instance.Exists())
        {
            Assets.Require<Template>("UI/UIRoot").Instantiate();
        }

        AntiAddictSystem.Create();
    }

    private static void JoinABTest()
    {
        bool takesPart = GameSetting.AppPlatform == PlatformVersion.International;
        if (!takesPart && !TidewellHelper.IsInstallReported)
        {
            GameData.SetABInitVersion();
        }

        // The international version takes part. The default type set next holds until InitRemoteAB
        // picks another from the remote config.
        GameData.SetUserABTest(takesPart);
        GameData.InitABType(GameData.GameModeType.Mode_Default);
    }

    private void Initialize()
    {
        NBNative.Instance.Start();
        SettingReader.ConfigObject!.Language =
            Application.Language == Language.ChineseSimplified ? Language.Chinese : Application.Language;
        LocalizationSetting.Instance?.ReportMissingFont();
        GameServices.Authenticate(success => Log.Info($"*** Authenticate: success = {success}"));
        if (GameData.GetUserABTest())
        {
            StartRoutine(WaitRemoteConfig());
        }
        else
        {
            InitRemoteAB();
        }

        FacebookEventHelper.Init();
        VeskAnalyticsHelper.Init();
        IapManager.Init(IapManager.SDKType.Adjust);
        NBNative.Instance.OnIapFail += ShopManager.OnShopPurchaseFail;
        NBNative.Instance.SetNimbraNativeAndroidVersion(NativeLibraryVersion);
        CrossPromoView.Init();
    }

    /// <summary>
    /// Looks once a frame and has no time limit: the managers and the tracker start only when the
    /// config is there.
    /// </summary>
    private IEnumerator<Wait> WaitRemoteConfig()
    {
        while (!RemoteConfig.IsInited())
        {
            yield return Wait.Frame;
        }

        InitRemoteAB();
    }

    private void InitRemoteAB()
    {
        if (GameData.GetUserABTest())
        {
            int cooldown = RemoteConfig.GetRemoteConfigIntValue("interstitial_timer");
            int firstLevel = RemoteConfig.GetRemoteConfigIntValue("min_level_interstitial");
            int version = RemoteConfig.GetRemoteConfigIntValue("confversion");
            int lastVersion = RemoteConfig.GetRemoteConfigIntValue("lastconfversion");
            AdsManager.Init(cooldown, firstLevel);
            SetABType(version);
            // A version that SetABType does not know gives Mode_OldUser, and then the previous
            // version gets its chance. If that one is unknown too, the type stays Mode_OldUser.
            if (GameData.ABGameType == GameData.GameModeType.Mode_OldUser)
            {
                SetABType(lastVersion);
            }
        }

        InitGameComponent();
        InitTW();
    }

    /// <summary>
    /// DEFAULT_AB_VERSION gives Mode_Default and the number after it Mode_B; any other number, such
    /// as DEFAULT_AB_VERSION + 2, gives Mode_OldUser.
    /// </summary>
    private static void SetABType(int version) => GameData.InitABType(version switch
    {
        GameData.DEFAULT_AB_VERSION => GameData.GameModeType.Mode_Default,
        GameData.DEFAULT_AB_VERSION + 1 => GameData.GameModeType.Mode_B,
        _ => GameData.GameModeType.Mode_OldUser,
    });

    private void InitGameComponent()
    {
        Object.Add<AdsManager>();
        Object.Add<LevelDataManager>();
        Object.Add<SkinManager>();
        Object.Add<MuseumDataManager>();
        LevelSetting.Init();
    }

    private static void InitTW() => TidewellHelper.Init(TrackerAppId, TrackerAccount.SigningKey);

    /// <summary>Asks the ad layer for the consent state until it knows, or for six seconds; then starts the banner.</summary>
    private static IEnumerator<Wait> GetGDPRInfo()
    {
        GetGDPRFinish = false;
        GDPRConsentStatus status = NBNative.Instance.GetGDPRAdsConsent();
        // Each round asks first and waits afterwards, so 12 rounds of 0.5 seconds make 6 seconds,
        // with the last question at about 5.5. An answer found in a round still costs that round's
        // wait.
        for (int requestTimes = 0; status == GDPRConsentStatus.SDK_NOT_INITIALIZED && requestTimes < MaxConsentRequeries; requestTimes++)
        {
            status = NBNative.Instance.GetGDPRAdsConsent();
            yield return Wait.Seconds(ConsentRequerySeconds);
        }

        // Just NO_USER_CONSENT makes this false. A poll that runs out at SDK_NOT_INITIALIZED
        // leaves it true.
        GDPRChecked = status != GDPRConsentStatus.NO_USER_CONSENT;
        if (!GDPRChecked)
        {
            Log.Info("===========GDPR User=====");
            GameData.SetGDPR_EUUser(1);
        }

        // Set after GDPRChecked, so code that waits for this flag reads the final result.
        GetGDPRFinish = true;
        NBNative.Instance.StartBanner();
    }
}
