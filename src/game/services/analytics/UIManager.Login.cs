namespace Linchpin.Game.Windows;

// The retention milestone of a launch.
public sealed partial class UIManager
{
    private Routine? Co_WaitSendLoing;

    /// <summary>Tests for a retention milestone as soon as the social kit is up; on a channel without the kit, never.</summary>
    public void LoginEventTrack()
    {
        Co_WaitSendLoing?.Stop();
        Co_WaitSendLoing = StartRoutine(WaitSendLoginEventTrack());
    }

    private static IEnumerator<Wait> WaitSendLoginEventTrack()
    {
        Log.Info("===Wait FB Init");
        yield return Wait.Until(() => SocialKit.IsInitialized);
        Log.Info("===Finish FB Init Track Login");
        GameData.Track_AF_Login();
    }
}
