/*
 * Runs the loss face of the result window. OpenLoss picks the variant with a hint offer when the
 * level's controller has hint steps, and only that variant counts down. OnUpdate drives the
 * countdown from hintTime and restarts the level at zero, while HoldCountdownForVideo pauses it
 * through b_PauseCountDown during a video. The buttons leave by starting the level again or, for a
 * skip, by counting it as won.
 */
namespace Linchpin.Game.Windows;

// The loss face: the offer of a hint, and the countdown that replays the level by itself.
public sealed partial class UIGameOver
{
    private const float CountdownSeconds = 10;
    private const float LightPause = 0.5f;
    private const float LightFlightSeconds = 1;
    private const float LightStartScale = 0.5f;

    /// <summary>The loss face with the hint offer, and the plain one.</summary>
    public required SceneObject[] Root_LoseType;

    public required Image Im_HintProgress;
    public required Label Label_HintProgress;
    public required Transform LightStart;
    public required Transform LightEnd;

    /// <summary>The light that flies from where the hint button was to the offer.</summary>
    public required Transform LightObj;

    public required ClipPlayer RootTopHint;
    public required ClipPlayer HintAnime;

    private float hintTime = CountdownSeconds;
    private bool b_PauseCountDown;

    /// <summary>
    /// Any one of these stops the clock. The check on hintTime also makes the restart in OnUpdate
    /// happen once, since the next frame finds the time used up.
    /// </summary>
    private bool IsCountingDown => hintTime > 0 && !b_PauseCountDown && !IsClosing && LossFace.Active && Root_LoseType[0].Active;

    public void ButtonEvent_Replay()
    {
        ClickFeedback.Play();
        UIPreloading.StartLevel(ETWLevelStartType.GameOverFailReplay, Playing.Level);
    }

    public void ButtonEvent_NoThanks()
    {
        ClickFeedback.Play();
        ShowAdInNextScene(AdsManager.EInserType.OverNoThanks);
        UIPreloading.StartLevel(ETWLevelStartType.GameOverFailNoThanks, Playing.Level);
    }

    public void ButtonEvent_Hint()
    {
        ClickFeedback.Play();
        // The hint flag is set before the level starts, so the new play can find it, and only when
        // the video was earned.
        HoldCountdownForVideo(AdsManager.ERewardVideoType.GameOverFailHint, () =>
        {
            GameManager.IsShowHint = true;
            UIPreloading.StartLevel(ETWLevelStartType.GameOverHintReplay, Playing.Level);
        });
    }

    public void ButtonEvent_Skip()
    {
        // An earned video runs SkipLevel, which records the win and opens this window again with
        // the win face.
        HoldCountdownForVideo(AdsManager.ERewardVideoType.GameOverSkip, SkipLevel);
        ClickFeedback.Play();
    }

    protected override void OnUpdate()
    {
        if (!IsCountingDown)
        {
            return;
        }

        hintTime -= Time.Delta;
        Im_HintProgress.Fill = hintTime / CountdownSeconds;
        // Rounds up, so 9.2 seconds left shows 10 with the bar at 0.92, and 0 appears only when
        // the time is over.
        Label_HintProgress.ShowNumber((int)MathF.Ceiling(hintTime));
        if (hintTime <= 0)
        {
            ShowAdInNextScene(AdsManager.EInserType.OverCountDown);
            UIPreloading.StartLevel(ETWLevelStartType.GameOverFailCountDown, Playing.Level);
        }
    }

    private void OpenLoss()
    {
        var hasHint = Playing.Controller.m_PlugHintStep.Length > 0;
        Root_LoseType[0].Active = hasHint;
        Root_LoseType[1].Active = !hasHint;
        if (hasHint)
        {
            StartRoutine(LightAnime());
        }
    }

    private void HoldCountdownForVideo(AdsManager.ERewardVideoType placement, Action onEarned) =>
        b_PauseCountDown = AdsManager.ShowRewardAds(placement, null, (earned, _) =>
        {
            b_PauseCountDown = false;
            if (earned)
            {
                onEarned();
            }
        });

    private IEnumerator<Wait> LightAnime()
    {
        LightObj.Position = LightStart.Position;
        yield return Wait.Seconds(LightPause);
        RootTopHint.Play();
        yield return Wait.Seconds(LightPause);
        // Halfway through the second the light is midway between the two points at scale 0.75. The
        // loop ends before the fraction reaches 1, which is why the end position is set once more
        // below.
        for (var elapsed = 0f; elapsed < LightFlightSeconds; elapsed += Time.Delta)
        {
            var flown = elapsed / LightFlightSeconds;
            LightObj.Position = Vector3.Lerp(LightStart.Position, LightEnd.Position, flown);
            LightObj.LocalScale = Vector3.One * Maths.Lerp(LightStartScale, 1, flown);
            yield return Wait.Frame;
        }

        LightObj.Position = LightEnd.Position;
        HintAnime.Play();
        // Keeping the world position avoids a jump as the light becomes a child of the hint
        // animation and moves with it from then on.
        LightObj.SetParent(HintAnime.Transform, keepWorld: true);
    }
}
