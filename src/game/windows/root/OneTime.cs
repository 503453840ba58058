namespace Linchpin.Game.Windows;

/// <summary>Things that happen once per install, each remembered by a preference.</summary>
public static class OneTime
{
    /// <summary>True the first time it is asked about a preference, and never again.</summary>
    public static bool Claim(string key)
    {
        if (Preferences.GetInt(key, 0) != 0)
        {
            return false;
        }

        Preferences.SetInt(key, 1);
        Preferences.Save();
        return true;
    }
}
