/*
 * Runs the banner check that scene managers share: it starts in SuperStart, repeats every two
 * seconds while a condition blocks it, and stops once a banner has been asked for. Subclasses
 * extend the Super methods, and one that overrides SuperStart must call the base or no check
 * begins. An override of OnDestroy that skips SuperDestroy also skips its stopping of tweens and
 * sounds.
 */
namespace Linchpin.Game.Core;

/// <summary>Base of the scene managers: asks once for the banner and hands the back key to the phone.</summary>
public class PBase : Component
{
    private const float BannerCheckSeconds = 2f;

    public Common.AdsPosition mAdPos = Common.AdsPosition.Bottom;

    /// <summary>Whether this scene wants a banner.</summary>
    public bool b_ShowBanner = true;

    /// <summary>Lets the current scene's manager, whichever kind it is, ask for the banner again or hide it.</summary>
    public static void SetBannerWanted(bool wanted)
    {
        foreach (PBase? manager in new PBase?[] { GameManager.Instance, CommonSceneManager.Instance })
        {
            // Instance may be unset or belong to a scene that is gone, so each manager is tested
            // before use.
            if (!manager.Exists())
            {
                continue;
            }

            if (wanted)
            {
                manager.ShowBannerAds();
            }
            else
            {
                manager.HideBannerAds();
            }
        }
    }

    public static void HideBanner() => NBNative.Instance.HideBanner();

    public static void RemoveBanner() => NBNative.Instance.RemoveBanner();

    public void ShowBanner() => Common.ShowBanner(mAdPos);

    public void ShowBannerAds()
    {
        b_ShowBanner = true;
        StartBannerCheck();
    }

    public void HideBannerAds()
    {
        // Cleared before hiding, so that a check still repeating does not bring the banner back.
        b_ShowBanner = false;
        HideBanner();
    }

    protected virtual void SuperAwake()
    {
    }

    protected virtual void SuperStart() => StartBannerCheck();

    protected virtual void SuperDestroy()
    {
        Tween.KillAll();
        TQSound2D.StopAllEffect(true);
    }

    protected override void OnCreate() => SuperAwake();

    protected override void OnStart() => SuperStart();

    protected override void OnDestroy() => SuperDestroy();

    protected override void OnLateUpdate()
    {
        if (Input.BackReleased)
        {
            NBNative.Instance.CallAction_Void(NativeAction.BackKey, "");
        }
    }

    private void StartBannerCheck()
    {
        // Cancelling first keeps a second request from leaving two checks running side by side.
        CancelDelayed(OnBannerShow);
        Repeat(0f, BannerCheckSeconds, OnBannerShow);
    }

    private void OnBannerShow()
    {
        if (b_ShowBanner && !GameData.GetNoAds() && !NBNative.Instance.IsBannerVisible())
        {
            // Ends the repetition; only another StartBannerCheck asks again.
            CancelDelayed(OnBannerShow);
            ShowBanner();
        }
    }
}
