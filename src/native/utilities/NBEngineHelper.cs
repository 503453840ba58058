namespace Linchpin.Native;

/// <summary>Small engine utilities of the native library.</summary>
public static partial class NBEngineHelper
{
    private const string DefaultClickKey = "_default_";
    private const float PixelsPerDp = Screen.Dpi / 160;

    private static readonly Dictionary<string, float> s_canClickLastTimeMap = [];

    public static int RandomInt(int count) => Chance.Range(0, count);

    public static bool CanClick(float t) => CanClick(DefaultClickKey, t);

    /// <summary>Allows a click when more than <paramref name="t"/> real seconds have passed since the last allowed one of that key.</summary>
    public static bool CanClick(string key, float t)
    {
        var now = Time.RealSinceStart;
        if (s_canClickLastTimeMap.TryGetValue(key, out var last) && now - last <= t)
        {
            return false;
        }

        s_canClickLastTimeMap[key] = now;
        return true;
    }

    public static float Dp2Pixel(float dp) => dp * PixelsPerDp;

    public static Vector2 Dp2Pixel(Vector2 dp) => dp * PixelsPerDp;

    public static Vector3 Dp2Pixel(Vector3 dp) => dp * PixelsPerDp;

    public static float Pixel2Dp(float pixel) => pixel / PixelsPerDp;

    public static Vector2 Pixel2Dp(Vector2 pixel) => pixel / PixelsPerDp;

    public static Vector3 Pixel2Dp(Vector3 pixel) => pixel / PixelsPerDp;

    /// <summary>Descends through nested maps, a key for each level; none when a key is missing.</summary>
    public static object? ReadDictObjectByKeys(object? o, params string[] keys) =>
        keys.Aggregate(o, (level, key) => level is not null && ((IDictionary<string, object>)level).TryGetValue(key, out var value) ? value : null);

    public static string? ReadDictStringByKeys(object? o, params string[] keys) => (string?)ReadDictObjectByKeys(o, keys);

    public static float ReadDictFloatByKeys(object? o, params string[] keys) => (float)RequireByKeys(o, keys);

    public static int ReadDictIntByKeys(object? o, params string[] keys) => (int)RequireByKeys(o, keys);

    private static object RequireByKeys(object? o, string[] keys) =>
        ReadDictObjectByKeys(o, keys) ?? throw new KeyNotFoundException($"Nothing is stored under {string.Join('/', keys)}.");
}
