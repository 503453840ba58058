namespace Linchpin.Game.Windows;

/// <summary>A card of the level select for a chapter's bonus level.</summary>
public sealed class PartLevelBonus : Component
{
    public required RawImage RI_Icon;
    public required Label Label_Reward;
    public required Image Im_Video;

    /// <summary>Covers the card while its level is locked.</summary>
    public required Image Im_Mask;

    private LevelConfig? m_Config;

    public void Init(LevelConfig config, bool isOpen)
    {
        m_Config = config;
        RI_Icon.Texture = Assets.Load<Sprite>("Texture/BonusLevel/" + config.Name);
        Label_Reward.ShowNumber(config.Money);
        Im_Video.Object.Active = isOpen;
        Im_Mask.Object.Active = !isOpen;
    }

    public void ButtonEvent_Click()
    {
        if (Im_Mask.Object.Active)
        {
            UIManager.Instance.ShowTip("2016");
            return;
        }

        UIPreloading.StartLevel(ETWLevelStartType.BonusLevelSelect, m_Config);
        ClickFeedback.Play();
    }
}
