namespace Linchpin.Game.Windows;

/// <summary>Holds the game up until the device is online again.</summary>
public sealed class UINetWarning : UIWindowBase
{
    private const int LastOfflineLevelIndex = 1;

    private static bool IsOnline => NBNative.Instance.IsNetworkAvailable();

    /// <summary>Opens the warning for a player who is offline and past the first levels, and says whether it did.</summary>
    public static bool OpenIfOffline()
    {
        if (IsOnline || GameData.GetLevelIndex() <= LastOfflineLevelIndex)
        {
            return false;
        }

        UIManager.Instance.OpenWindow(EUIName.NetWarning);
        return true;
    }

    protected override void OnStart() => UIManager.CancleCrossAds();

    protected override void OnUpdate()
    {
        if (IsOnline)
        {
            Close();
        }
    }

    protected override void OnClosed() => UIManager.ShowCrossAds();
}
