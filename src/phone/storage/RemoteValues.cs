namespace Linchpin.Phone;

/// <summary>The remote-configuration fetch: the values of the settings go into the preferences, where the game looks for them.</summary>
internal static class RemoteValues
{
    private const string Prefix = "rmtcfg_";
    private const string FetchedKey = "rmtcfg_inited";

    /// <summary>Offline the last values stay. The fetch is marked as done either way, for the game waits for that mark.</summary>
    public static void Fetch(PhoneSettings settings, PhoneMemory memory)
    {
        if (settings.Online)
        {
            foreach (var withdrawn in memory.RemoteKeys.Except(settings.RemoteConfig.Keys))
            {
                Preferences.Delete(Prefix + withdrawn);
            }

            foreach (var (key, value) in settings.RemoteConfig)
            {
                Preferences.SetString(Prefix + key, value.ToString());
            }

            memory.RemoteKeys = [.. settings.RemoteConfig.Keys];
            memory.Save();
        }

        Preferences.SetInt(FetchedKey, 1);
        Preferences.Save();
    }
}
