namespace Linchpin.Game.Core;

/// <summary>What the player hears and feels when he taps a button.</summary>
public static class ClickFeedback
{
    public static void Play()
    {
        Common.PlaySoundEffect("Common:button");
        TUtility.Vibrate(1);
    }
}
