/*
 * Presents one bonus level with its fee and reward, and lets the player pay for it or go back to
 * the main menu. Open has to run before ButtonEvent_Play, which reads the level stored there.
 */
namespace Linchpin.Game.Windows;

/// <summary>Offers a chapter's challenge when its last level has been won.</summary>
public sealed class UIChallengePop : UIWindowBase
{
    public required RawImage RI_Icon;
    public required Label Label_LevelTitle;
    public required Label Label_PriceEnter;
    public required Label Label_PriceReward;

    public LevelConfig m_Config { get; private set; } = null!;

    public void Open(LevelConfig bonusLevel)
    {
        UIManager.CreatPlayerInfoItem(Transform);
        m_Config = bonusLevel;
        var challenge = new Challenge(bonusLevel);
        challenge.Show(RI_Icon, Label_LevelTitle, Label_PriceReward);
        Label_PriceEnter.ShowNumber(challenge.Fee);
    }

    public void ButtonEvent_Play()
    {
        // If coins are short, no level starts and this window stays open.
        new Challenge(m_Config).PayAndStart(ETWLevelStartType.ChallengeLevelPop);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Later()
    {
        Close();
        UIManager.Instance.OpenWindow(EUIName.MainMenu);
        ClickFeedback.Play();
    }
}
