/*
 * Shows a message either with a button, through Open, or as a text that goes away by itself,
 * through OpenFloat. CreatFloat is the static way in for the second form and reuses an open box,
 * so a new text replaces the old one instead of stacking windows.
 */
namespace Linchpin.Game.Windows;

/// <summary>A message with one button, or the same message as a text that fades by itself.</summary>
public sealed class UIMessageBox : UIWindowBase
{
    private const float ShowSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public required Image Im_mask;
    public required Button Btn_Sure;
    public required Label Text_Info;
    public required Label Text_Btn;

    private Routine? Co_FloatClose;

    /// <summary>Shows a fading text, in the box that is already open if there is one.</summary>
    public static void CreatFloat(string infoTxt)
    {
        if (UIManager.Instance.GetOpenWindow<UIMessageBox>(EUIName.MessageBox) is { } open)
        {
            open.OpenFloat(infoTxt);
        }
        else
        {
            UIManager.Instance.OpenWindow<UIMessageBox>(EUIName.MessageBox, box => box.OpenFloat(infoTxt));
        }
    }

    public void Open(string infoTxt, string btnTxt)
    {
        Text_Info.Text = infoTxt;
        Text_Btn.Text = string.IsNullOrEmpty(btnTxt) ? LocalizationSetting.Text("1016") : btnTxt;
    }

    public void OpenFloat(string infoTxt)
    {
        Text_Info.Text = infoTxt;
        Text_Info.Transform.At = Vector2.Zero;
        Im_mask.Object.Active = false;
        Btn_Sure.Object.Active = false;
        // The earlier routine would otherwise go on and close the box under the new text. Stopping
        // it gives each text its full second before the fade.
        Co_FloatClose?.Stop();
        Co_FloatClose = StartRoutine(FadeAway());
    }

    public void ButtonEvent_OK() => Close();

    private IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(ShowSeconds);
        // Alpha follows the time left: with 0.25 of the 0.5 seconds remaining it is 0.5. The loop
        // ends once nothing remains, so the box closes about 1.5 seconds after the text appeared.
        for (var remaining = FadeSeconds; remaining > 0; remaining -= Time.Delta)
        {
            m_CanvasGroup.Alpha = remaining / FadeSeconds;
            yield return Wait.Frame;
        }

        Close();
    }
}
