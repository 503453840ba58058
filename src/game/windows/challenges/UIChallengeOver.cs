/*
 * Shows how a challenge ended and leads on from there. Open picks the winning or losing half and
 * reports the end in both cases. After a win, the claim button pays the coins and returns to the
 * main menu once they have flown. After a loss, OnUpdate runs a countdown that a rewarded video
 * can stop; running out or declining both end in GiveUp.
 */
namespace Linchpin.Game.Windows;

/// <summary>The result of a challenge: the reward to claim, or ten seconds to choose another try for a video.</summary>
public sealed class UIChallengeOver : UIWindowBase
{
    private const float CountDownSeconds = 10;
    private const float CoinFlightSeconds = 1.5f;

    public required SceneObject Root_Win;
    public required SceneObject Root_Lose;
    public required RawImage RI_Level;

    /// <summary>Where the reward's coins start.</summary>
    public required Image Im_Coin;

    public required Label Label_LevelTitle;
    public required Label Label_Reward;
    public required Image Im_CountDownProgress;
    public required Button Btn_Claim;
    public required Button Btn_Continue;
    public float countDownTime = CountDownSeconds;

    /// <summary>
    /// Set while a video is showing, after one has been earned, and once the player has given up.
    /// </summary>
    private bool b_PauseCountDown;

    public void Open(bool win)
    {
        UIManager.CreatPlayerInfoItem(Transform);
        Root_Win.Active = win;
        Root_Lose.Active = !win;
        var challenge = new Challenge(Playing.Level);
        if (win)
        {
            challenge.Show(RI_Level, Label_LevelTitle, Label_Reward);
            // The reward is booked as owed when the window opens, not when the button is tapped.
            // ButtonEvent_Claim later pays the same amount, worked out again from the same level.
            GameData.OweCoin(challenge.Reward);
            if (challenge.IsDaily)
            {
                LevelDataManager.SetDailyLevelFinish(1);
            }
        }

        challenge.ReportEnd(Playing.Controller, win);
    }

    public void ClaimReturn() => UIManager.Instance.ReturnMainMenu();

    public void ButtonEvent_Claim()
    {
        // Hidden before paying, so that a second tap during the coins' flight cannot claim again.
        Btn_Claim.Object.Active = false;
        GameData.PayOwedCoin(new Challenge(Playing.Level).Reward, Im_Coin.Transform.Position);
        Delay(CoinFlightSeconds, ClaimReturn);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Continue()
    {
        // The count stops only if ShowRewardAds returns true. A video closed without being earned
        // lets it run on from where it stood.
        b_PauseCountDown = AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.ChallengeKeepPlaying, onRewardClose: (earned, _) =>
        {
            // After an earned video the count stays stopped, or its end could still take the new try away.
            b_PauseCountDown = earned;
            if (earned)
            {
                UIPreloading.StartLevel(ETWLevelStartType.ChallengeLevelKeepPlaying, Playing.Level);
            }
        });
        ClickFeedback.Play();
    }

    public void ButtonEvent_NoThanks()
    {
        GiveUp();
        ClickFeedback.Play();
    }

    protected override void OnUpdate()
    {
        if (b_PauseCountDown || !Root_Lose.Active)
        {
            return;
        }

        countDownTime -= Time.Delta;
        // With 4 seconds left the bar is 0.4 full.
        Im_CountDownProgress.Fill = countDownTime / CountDownSeconds;
        if (countDownTime <= 0)
        {
            GiveUp();
        }
    }

    private void GiveUp()
    {
        // Stops OnUpdate from giving up again on each later frame while the window is still there.
        b_PauseCountDown = true;
        UIManager.Instance.ReturnMainMenu();
    }
}
