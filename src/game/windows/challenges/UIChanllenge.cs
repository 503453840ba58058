/*
 * Lists the chapters' bonus levels as cards and keeps the terms and buttons in step with the
 * centred one. BuildList creates the cards and then hands over to CenterOnChild, whose
 * OnCenterEnter event calls SetSelect at the first choice and after each swipe. The play and
 * replay buttons act on the card that SetSelect stored last.
 */
using static Linchpin.Game.Windows.PartChallengeItem;

namespace Linchpin.Game.Windows;

/// <summary>The list of the chapters' challenges, with the terms and the button of the one in the middle.</summary>
public sealed class UIChanllenge : UIWindowBase
{
    private const float BackgroundHeight = 1462;

    public required Template Obj_Item;
    public required RectTransform RectBG;
    public required SceneObject Root_Reward;
    public required SceneObject Root_Beaten;
    public required ScrollView m_Scroll;

    /// <summary>Stands in for the play button while the challenge is locked.</summary>
    public required Button Btn_Gray;

    public required Button Btn_Replay;
    public required Button Btn_Play;
    public required Label Label_UnlockLevel;
    public required Label Label_PriceEnter;
    public required Label Label_PriceReward;
    public required SceneObject Root_Daily;
    public required PartChallengeItem DailyItem;

    /// <summary>The card in the middle. There is one from the end of the window's first frame on.</summary>
    public PartChallengeItem? m_SelectItem { get; private set; }

    private CenterOnChild m_ScrollCenter => m_Scroll.Require<CenterOnChild>();

    private LevelConfig Selected => m_SelectItem?.m_Config ?? throw new InvalidOperationException("No challenge is selected.");

    public void SetSelect(SceneObject item)
    {
        // The old card goes out before the new one comes in, because both may be the same card: it
        // then ends on its "on" clip.
        m_SelectItem?.OnCenterOut();
        m_SelectItem = item.Require<PartChallengeItem>();
        m_SelectItem.OnCenterIn();

        var challenge = new Challenge(Selected);
        Label_PriceEnter.ShowNumber(challenge.Fee);
        Label_PriceReward.ShowNumber(challenge.Reward);
        Label_UnlockLevel.Text = m_SelectItem.Label_Level.Text;

        var state = m_SelectItem.m_State;
        Root_Reward.Active = state != EState.Clear;
        Root_Beaten.Active = state == EState.Clear;
        // At most one of the three buttons shows. A challenge already won has none of them, only
        // Root_Beaten.
        Btn_Gray.Object.Active = state == EState.Lock;
        Btn_Replay.Object.Active = state == EState.UnClear;
        Btn_Play.Object.Active = state == EState.Unlock;
    }

    public void ButtonEvent_Play()
    {
        new Challenge(Selected).PayAndStart(ETWLevelStartType.ChallengeLevelSelectCoin);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Replay()
    {
        // Held in a local, so the level that starts is the one chosen at the tap, even if another
        // card is centred before the video ends.
        var level = Selected;
        AdsManager.WatchVideo(
            AdsManager.ERewardVideoType.ChallengeReplay, () => UIPreloading.StartLevel(ETWLevelStartType.ChallengeLevelSelectVideo, level));
        ClickFeedback.Play();
    }

    public void ButtonEvent_DailyPlay()
    {
        // Starts without PayAndStart, so no fee is taken and no "challengeClick" is reported.
        // DailyItem must have been given its level first.
        UIPreloading.StartLevel(ETWLevelStartType.DailyLevel, DailyItem.m_Config);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Close()
    {
        Close();
        UIManager.Instance.OpenWindow(EUIName.MainMenu);
        ClickFeedback.Play();
    }

    protected override void OnStart() => StartRoutine(BuildList());

    private IEnumerator<Wait> BuildList()
    {
        UIManager.CreatPlayerInfoItem(Transform);
        Root_Daily.Active = false;
        // Only the difference is added: a background 1400 high gains 62, and its width gains
        // nothing.
        RectBG.Size += new Vector2(0, BackgroundHeight - RectBG.Rect.Height);

        var unlockIndex = 0;
        // OfType drops the chapters that have no bonus level.
        foreach (var level in LevelSetting.Instance.Chapters.Select(chapter => chapter.BonusLevel).OfType<LevelConfig>())
        {
            var card = Obj_Item.Instantiate<PartChallengeItem>(m_Scroll.Content);
            card.Init(level);
            if (card.m_State is EState.Unlock or EState.UnClear)
            {
                // Read after the card was added, so it counts from 1, as MoveToSelect expects. The
                // last open and unbeaten card wins; 0 means there is none.
                unlockIndex = m_Scroll.Content.Children.Count;
            }
        }

        yield return Wait.EndOfFrame;

        // Subscribing comes first because MoveToSelect raises the event at once, and that makes
        // the first selection. Init must also precede it, to fill the positions it searches.
        m_ScrollCenter.OnCenterEnter += SetSelect;
        m_ScrollCenter.Init();
        // With cells of 600, spacing 40 and a view of 1000, the cards centre at 200, -440 and
        // -1080. Index 2 searches near 600 - 1280 = -680 and finds the second card; index 0
        // searches near 600 and finds the first.
        m_ScrollCenter.MoveToSelect(unlockIndex);
    }
}
