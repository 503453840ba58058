namespace Linchpin.Game.Windows;

/// <summary>The challenge list's sheet for the level of the day, which is free and pays once a day.</summary>
public sealed class PartDailyChallenge : Component
{
    public required PartChallengeItem Card;
    public required Button Btn_Play;

    /// <summary>Shown in place of the button once the day's level is won.</summary>
    public required SceneObject Root_Done;

    public void ButtonEvent_Open()
    {
        Object.Active = true;
        Card.Init(LevelSetting.Instance.GetDailyLevelByIndex(LevelDataManager.GetDailyLevelIndex()));
        Card.OnCenterIn();
        Root_Done.Active = LevelDataManager.GetDailyLevelFinish();
        Btn_Play.Object.Active = !Root_Done.Active;
        ClickFeedback.Play();
    }

    public void ButtonEvent_Close()
    {
        Object.Active = false;
        ClickFeedback.Play();
    }
}
