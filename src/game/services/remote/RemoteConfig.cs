using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>Values that the publisher can change without a new build. The phone fetches them into the preferences.</summary>
public static class RemoteConfig
{
    private const string localConfigFile = "store/remoteconfig.plist";
    private const string prefPrefix = "rmtcfg_";
    private const string remoteConfigInitKey = "rmtcfg_inited";

    private static Dictionary<string, string>? defaultValueDict;

    /// <summary>Whether the phone has finished a fetch, in this run or an earlier one.</summary>
    public static bool IsInited() => GameTool.GetSwitch(remoteConfigInitKey);

    /// <summary>The fetched value, else the default, else null.</summary>
    public static string? GetRemoteConfigValue(string key) => Candidates(key).FirstOrDefault();

    public static int GetRemoteConfigIntValue(string key) => GetNumber<int>(key, NumberStyles.Integer);

    public static float GetRemoteConfigFloatValue(string key) => GetNumber<float>(key, NumberStyles.Float);

    /// <summary>A value that is no number is skipped, so a typo on the server leaves the default in force.</summary>
    private static T GetNumber<T>(string key, NumberStyles style)
        where T : struct, INumber<T>
    {
        Log.Info($"Remote config asked for: {key}");
        foreach (string text in Candidates(key))
        {
            if (T.TryParse(text, style, CultureInfo.InvariantCulture, out T number))
            {
                return number;
            }

            Log.Error($"The remote config value \"{text}\" of {key} is not a number and is skipped.");
        }

        return T.Zero;
    }

    private static IEnumerable<string> Candidates(string key)
    {
        defaultValueDict ??= ReadLocalConfigInfo();
        if (Preferences.GetString(prefPrefix + key) is { Length: > 0 } fetched)
        {
            Log.Info($"Remote value found for {key}: {fetched}");
            yield return fetched;
        }

        if (defaultValueDict.TryGetValue(key, out string? fallback))
        {
            Log.Info($"Local value found for {key}: {fallback}");
            yield return fallback;
        }

        Log.Info($"Remote config not found: {key}");
    }

    private static Dictionary<string, string> ReadLocalConfigInfo()
    {
        Dictionary<string, string> defaults = [];
        foreach (var row in PropertyRows.ReadShipped(localConfigFile, "ConfigId", "DefaultValue"))
        {
            if (!defaults.TryAdd(row["ConfigId"], row["DefaultValue"]))
            {
                Log.Error($"{localConfigFile} lists {row["ConfigId"]} twice; the first entry holds.");
            }
        }

        return defaults;
    }
}
