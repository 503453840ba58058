namespace Linchpin.Game.Core;

/// <summary>
/// Preferences by a caller's key. Every write is saved at once, or with the change that it is part of, so an abrupt end loses nothing.
/// </summary>
public static class GameTool
{
    public static void SetConfig(string name, string value)
    {
        Preferences.SetString(name, value);
        Preferences.Save();
    }

    public static void SetConfig(string name, int value)
    {
        Preferences.SetInt(name, value);
        Preferences.Save();
    }

    public static void SetConfig(string name, float value)
    {
        Preferences.SetFloat(name, value);
        Preferences.Save();
    }

    /// <summary>Stores a switch as 1 or 0.</summary>
    public static void SetSwitch(string name, bool on) => StoredSwitch.Set(name, on);

    public static string GetConfig(string name, string defaultValue) => Preferences.GetString(name, defaultValue);

    public static int GetConfig_Int(string name, int defaultValue) => Preferences.GetInt(name, defaultValue);

    public static float GetConfig_Float(string name, float defaultValue) => Preferences.GetFloat(name, defaultValue);

    /// <summary>A switch is on only when it holds exactly 1.</summary>
    public static bool GetSwitch(string name, bool defaultValue = false) => StoredSwitch.IsOn(name, defaultValue);

    /// <summary>Adds one to a stored counter and returns the new count.</summary>
    public static int Increment(string name)
    {
        int count = GetConfig_Int(name, 0) + 1;
        SetConfig(name, count);
        return count;
    }
}
