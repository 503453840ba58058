namespace Linchpin.Game.Windows;

/// <summary>A short message that lasts as long as its show-and-fade clip.</summary>
public sealed class UIFloatingTips : UIWindowBase
{
    public required ClipPlayer m_Animation;
    public required Label Label_Info;

    public void Open(string txt)
    {
        Label_Info.Text = txt;
        Delay(m_Animation.DefaultClip?.Length ?? 0, Close);
    }
}
