namespace Linchpin.Game.Core;

/// <summary>What the player hears and feels when he taps a button.</summary>
public static class ClickFeedback
{
    public const string Sound = "Common:button";

    public static void Play()
    {
        Common.PlaySoundEffect(Sound);
        TUtility.Vibrate(1);
    }
}
