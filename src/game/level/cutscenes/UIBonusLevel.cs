/*
 * Open keeps the director of the paused cut scene, and the two buttons decide how play goes on.
 * After a video the window closes and that director runs again at speed 1. A refusal leaves it
 * paused and goes through Decline, which ends the cut scene and starts a level or returns to the
 * main menu.
 */
namespace Linchpin.Game.Level;

/// <summary>Offers a bonus level for a video, over the paused cut scene that leads to it.</summary>
public sealed class UIBonusLevel : UIWindowBase
{
    public required Label Label_Reward;

    private Director? targetDirector;

    public void Open(Director? director) => targetDirector = director;

    public void ButtonEvent_VideoGet()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.BonusLevelSelect, () =>
        {
            Close();
            targetDirector?.Speed = 1;
        });
    }

    public void ButtonEvent_NoThanks()
    {
        ClickFeedback.Play();
        // Subscribed before Close, so that the handler is in place when the window shuts.
        OnCloseOpen += Decline;
        Close();
    }

    private static void Decline()
    {
        CutSceneManager.Instance?.TrackEndTW(skip: false);
        if (UIGamePlay.LevelStartType == ETWLevelStartType.GameOverContinueBonusLevel)
        {
            var level = LevelSetting.Instance.GetLevelByIndex(GameData.GetLevelLastPlay());
            UIPreloading.StartLevel(ETWLevelStartType.GameOverContinueBonuesLevelNo, level);
        }
        else
        {
            UIManager.Instance.ReturnMainMenu();
        }
    }
}
