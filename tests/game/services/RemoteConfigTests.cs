/*
 * Checks how a remote setting is looked up: a fetched value in the preferences comes before the
 * default in the content's plist file. Start builds a bare engine around such a file, without
 * launching the game, and the tests then store fetched values under the rmtcfg_ prefix or change
 * the file to see which source is read.
 */
namespace Linchpin.Game.Tests;

public sealed class RemoteConfigTests
{
    private const string Defaults = "StreamingAssets/store/remoteconfig.plist";

    /// <summary>
    /// An empty fetched value counts as none, so the default 22 is used. "soon" is returned as
    /// text, but as a number it falls back to 22. A key in neither place gives null and 0.
    /// </summary>
    [Theory]
    [InlineData("interstitial_timer", "30", "30", 30)]
    [InlineData("interstitial_timer", "", "22", 22)]
    [InlineData("interstitial_timer", null, "22", 22)]
    [InlineData("interstitial_timer", "soon", "soon", 22)]
    [InlineData("never_set", "", null, 0)]
    [InlineData("never_set", null, null, 0)]
    public void AFetchedValueOverridesItsDefaultAndAKeyThatNeitherHoldsReadsZero(string key, string? fetched, string? text, int number) => Isolated.Run(() =>
    {
        using var host = Start(22);
        if (fetched is not null)
        {
            Preferences.SetString("rmtcfg_" + key, fetched);
        }

        Assert.Equal((text, number), (RemoteConfig.GetRemoteConfigValue(key), RemoteConfig.GetRemoteConfigIntValue(key)));
    });

    [Fact]
    public void TheDefaultsAreReadOnceAndFetchedValuesAtEveryRequest() => Isolated.Run(() =>
    {
        using var host = Start(22);
        Assert.Equal(22, RemoteConfig.GetRemoteConfigIntValue("interstitial_timer"));

        // The file now says 99, yet 22 must stay, because the defaults were kept from the first
        // request. The fetched 30 takes effect without a restart.
        File.WriteAllText(Path.Combine(Application.Host.ContentFolder, Defaults), Plist(99));
        Assert.Equal(22, RemoteConfig.GetRemoteConfigIntValue("interstitial_timer"));
        Preferences.SetString("rmtcfg_interstitial_timer", "30");
        Assert.Equal(30, RemoteConfig.GetRemoteConfigIntValue("interstitial_timer"));
    });

    /// <summary>An engine whose only content is a defaults file that gives the interstitial timer this default.</summary>
    private static HeadlessHost Start(int timer) => new([typeof(RemoteConfig).Assembly], host =>
    {
        // The data folder is known once the host passes in its options, so the file is written
        // here, before the engine starts and can look for it.
        string file = Path.Combine(host.DataFolder, "content", Defaults);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Plist(timer));
        return host with { ContentFolder = Path.Combine(host.DataFolder, "content") };
    });

    /// <summary>
    /// The raw string drops its indentation, so the XML declaration is the very first text in the
    /// file, as XML demands.
    /// </summary>
    private static string Plist(int timer) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <plist version="1.0">
          <array>
            <dict><key>ConfigId</key><string>interstitial_timer</string><key>DefaultValue</key><string>{timer}</string></dict>
          </array>
        </plist>
        """;
}
