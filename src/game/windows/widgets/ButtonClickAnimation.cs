namespace Linchpin.Game.Windows;

/// <summary>Plays a clip of its own object when that is clicked.</summary>
public sealed class ButtonClickAnimation : Component, IPointerClick
{
    public string ClipName = "UIBtn_Click_ScaleBounce";

    private Button? m_Button;
    private ClipPlayer? m_Animation;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_Button is not { Interactable: false })
        {
            m_Animation ??= Get<ClipPlayer>();
            m_Animation?.Play(ClipName);
        }
    }

    protected override void OnStart() => m_Button = Get<Button>();
}
