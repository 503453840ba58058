namespace Linchpin.Game.Windows;

/// <summary>Gives the click sound to a button whose handler plays none.</summary>
public sealed class ButtonSoundEffect : Component
{
    public ButtonType type;

    public enum ButtonType
    {
        Nomal = 0,
    }

    protected override void OnStart() => Get<Button>()?.OnClick += PlaySound;

    private void PlaySound()
    {
        if (Voice.GetVoice() && type == ButtonType.Nomal)
        {
            Common.PlaySoundEffect(ClickFeedback.Sound);
        }
    }
}
