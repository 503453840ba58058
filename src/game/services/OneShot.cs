namespace Linchpin.Game.Services;

/// <summary>Callbacks that run at most once.</summary>
internal static class OneShot
{
    /// <summary>Empties the slot before its callback runs, so that the callback may fill it again.</summary>
    public static T? Take<T>(ref T? slot)
        where T : Delegate
    {
        T? callback = slot;
        slot = null;
        return callback;
    }
}
