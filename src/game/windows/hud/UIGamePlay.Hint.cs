namespace Linchpin.Game.Windows;

// The hint: the level is loaded anew, plays all but the last move of its solution, and a hand points at that one.
public sealed partial class UIGamePlay
{
    /// <summary>What each move of a hint takes on top of its own delay.</summary>
    private const float HintMoveSeconds = 0.5f;

    /// <summary>The bar that fills while the hint plays; its parent is the bar's frame.</summary>
    public required Image Im_HintFill;

    private float hintFillTime;
    private float hintFillLerpT;
    private SceneObject? m_HintHand;

    private static PlugUnitBase?[] HintOrder => Playing.Controller.m_PlugHintStep;

    public void ButtonEvent_Hint()
    {
        if (GameSetting.GM_HintNoVideo)
        {
            ShowHint();
        }
        else
        {
            AdsManager.WatchVideo(AdsManager.ERewardVideoType.LevelHint, ShowHint);
        }

        ClickFeedback.Play();
    }

    public void ShowHint()
    {
        LevelReport.End(LevelEnding.Hint);
        GameManager.IsShowHint = true;
        UIPreloading.StartLevel(ETWLevelStartType.GamePlayHintReplay, Playing.Level);
    }

    private void ShowHintBar()
    {
        Btn_Hint.Object.Active = false;
        Im_HintFill.Holder().Active = true;
        Im_HintFill.Fill = 0;
        hintFillTime = 0;
    }

    private void OnHintStart() =>
        hintFillTime += HintOrder.SkipLast(1).OfType<PlugUnitBase>().Sum(move => move.HintDelay + HintMoveSeconds);

    private void OnHintOver()
    {
        Mask.Active = false;
        var lastMove = HintOrder.LastOrDefault();
        if (lastMove.Exists() && lastMove.GetInChildren<BoxCollider>() is { } shaft)
        {
            m_HintHand = Assets.Require<Template>("ObjectItem/HintHand").Instantiate();
            m_HintHand.Transform.Position2D = shaft.Bounds.Center;
        }
    }

    private void UpdateHint()
    {
        if (hintFillTime > 0)
        {
            hintFillLerpT += Time.Delta;
            Im_HintFill.Fill = Maths.Clamp01(hintFillLerpT / hintFillTime);
        }

        if (m_HintHand.Exists() && HintOrder[^1] is var lastMove && (!lastMove.Exists() || lastMove.IsUnlock))
        {
            m_HintHand.Destroy();
        }
    }
}
