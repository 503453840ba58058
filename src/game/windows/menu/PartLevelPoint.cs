namespace Linchpin.Game.Windows;

/// <summary>One level on a chapter's trail.</summary>
public sealed class PartLevelPoint : Component
{
    /// <summary>Marks the level that the player has reached.</summary>
    public required Image Im_Red;

    public required Image Im_Lock;
    public required Image Im_Button;

    /// <summary>The line back to the point before.</summary>
    public required Image Im_Line;

    public required Label Label_Num;

    private LevelConfig? m_Config;

    public void Init(LevelConfig config, int nowLevelIndex)
    {
        m_Config = config;
        Label_Num.ShowNumber(config.Index + 1);
        Im_Red.Object.Active = nowLevelIndex == config.Index;
        Im_Lock.Object.Active = nowLevelIndex < config.Index;
        Label_Num.Object.Active = !Im_Lock.Object.Active;
    }

    public void ButtonEvent_Click()
    {
        if (Im_Lock.Object.Active)
        {
            UIManager.Instance.ShowTip("2016");
            return;
        }

        UIPreloading.StartLevel(ETWLevelStartType.LevelSelect, m_Config);
        ClickFeedback.Play();
    }
}
