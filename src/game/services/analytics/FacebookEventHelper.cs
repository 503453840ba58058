/*
 * Forwards app events and purchases to SocialKit, but only where the channel check made in
 * OnCreate came out true. Init creates the one component; OnCreate stores the check and, if it
 * passed, starts DoInit, which waits for the ad kit before it initialises the social kit. The
 * static Track methods read the stored check through Instance.
 */
using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>Starts the social kit and hands it app events, on the international store channels only.</summary>
public sealed class FacebookEventHelper : Component, IPauseListener
{
    private bool IsVeskVersion;

    public static FacebookEventHelper? Instance { get; private set; }

    /// <summary>
    /// Also false while Instance is null, so tracking before Init is dropped quietly instead of
    /// throwing.
    /// </summary>
    private static bool IsReporting => Instance is { IsVeskVersion: true };

    public static void Init() => Instance ??= ServiceObject.Create<FacebookEventHelper>("__FACEBOOK_EVENT_HELPER__");

    public static void TrackEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (!IsReporting)
        {
            return;
        }

        if (!SocialKit.IsInitialized)
        {
            Log.Warning($"The social kit is not initialised; {eventName} is dropped.");
            return;
        }

        SocialKit.Track(new SocialKit.AppEvent(eventName, parameters ?? []));
        Log.Info($"Social event: {eventName}");
    }

    /// <summary>
    /// The level travels as text in the invariant culture, so level 12 is "12" whatever the phone's
    /// language.
    /// </summary>
    public static void TrackLevelAchievedEvent(int level) =>
        TrackEvent("fb_mobile_level_achieved", new() { ["fb_level"] = level.ToString(CultureInfo.InvariantCulture) });

    public static void TrackTutorialCompleteEvent(string tutorialId, string tutorialName) =>
        TrackEvent("fb_mobile_tutorial_completion", new(Content(tutorialId, tutorialName)) { ["fb_success"] = 1 });

    /// <summary>
    /// Tests the channel only, not IsInitialized as TrackEvent does, so a purchase made before the
    /// kit is up is still handed over.
    /// </summary>
    public static void TrackPurchaseEvent(float revenue, string currency, string skuId, string skuName)
    {
        if (IsReporting)
        {
            SocialKit.Track(new SocialKit.Purchase(revenue, currency, Content(skuId, skuName)));
        }
    }

    public void OnPause(bool paused)
    {
        if (paused && IsVeskVersion && SocialKit.IsInitialized)
        {
            SocialKit.Track(new SocialKit.Activation());
        }
    }

    protected override void OnCreate()
    {
        IsVeskVersion = Common.IsVesksVersion();
        if (IsVeskVersion)
        {
            StartRoutine(DoInit());
        }
    }

    private static Dictionary<string, object> Content(string id, string type) =>
        new() { ["fb_content_id"] = id, ["fb_content_type"] = type };

    private static IEnumerator<Wait> DoInit()
    {
        yield return Wait.For(ServiceObject.WaitForAdKit());
        Log.Info("Initialising the social kit");
        // When the kit is already up, InitCallback does not run either, so no activation is sent
        // from here.
        if (!SocialKit.IsInitialized)
        {
            SocialKit.Init(InitCallback);
        }
    }

    private static void InitCallback()
    {
        Log.Info("The social kit is initialised");
        SocialKit.Track(new SocialKit.Activation());
    }
}
