namespace Linchpin.Native;

/// <summary>
/// A switch in the preferences: on only when it holds exactly 1, and saved as soon as it is set, or with the change that it is part of.
/// </summary>
public static class StoredSwitch
{
    public static bool IsOn(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        Preferences.Save();
    }
}
