/*
 * Covers the reader that loads the settings asset, the JSON file that overrides it, and the base
 * address computed from its fields. The reader looks for an asset at each use of ConfigObject
 * until it finds one, and then keeps that object. The override changes the kept object in place,
 * so it has an effect only after a successful load.
 */
using static Linchpin.Base.SettingAsset;

namespace Linchpin.Base.Tests;

public class SettingsTests
{
    [Fact]
    public void TheReaderRetriesUntilItFindsAnAssetPrefersTheSubGamesAndKeepsIt() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Assert.Null(SettingReader.ConfigObject);
        Assert.Equal(["Resources 资源目录中无法找到 配置文件 -> SettingAsset"], host.Logged());

        host.AddContent("SettingAsset.xml", """<SettingAsset GameName="Main" />""");
        host.AddContent("SubGameSettingAsset.xml", """<SettingAsset GameName="Sub" />""");
        Assert.Equal("Sub", SettingReader.ConfigObject?.GameName);

        host.AddContent("SubGameSettingAsset.xml", """<SettingAsset GameName="Later" />""");
        Assert.Equal("Sub", SettingReader.ConfigObject?.GameName);
    });

    [Fact]
    public void TheOverrideFileChangesOnlyWhatItNamesAndOnlyInALoadedAsset() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("SettingAsset.xml", """<SettingAsset GameName="Main" RootFolder="root" />""");
        Rig.Write("content/StreamingAssets/settingasset.json", """{"GameName":"Other","DeployTarget":2,"channels":[{"channelType":2,"appID":"a"},{"channelType":2}]}""");

        // No asset is loaded yet, so this call changes nothing and does not load one either; the
        // same call after ConfigObject was read applies the file.
        SettingReader.ResetToStreamingAssetJson();
        var settings = SettingReader.ConfigObject!;
        Assert.Equal(("Main", null), (settings.GameName, settings.GetCurrent()));

        SettingReader.ResetToStreamingAssetJson();
        // RootFolder is absent from the file and stays. GetCurrent picks the first channel whose
        // type equals the target: both entries have 2, and the first one has the appID.
        Assert.Equal(("Other", "root", "a"), (settings.GameName, settings.RootFolder, settings.GetCurrent()?.appID));
    });

    /// <summary>
    /// A server address joins base, root folder and build time. An undefined source such as 9
    /// counts as the local server, and under CDNServer the target decides as well.
    /// </summary>
    [Theory]
    [InlineData(WebResLoadFrom.LocalServer, DeployTargetEnum.InstantGame, "local/root/7/")]
    [InlineData((WebResLoadFrom)9, DeployTargetEnum.Oppo, "local/root/7/")]
    [InlineData(WebResLoadFrom.CDNServer, DeployTargetEnum.Oppo, "cdn/root/7/")]
    [InlineData(WebResLoadFrom.CDNServer, DeployTargetEnum.InstantGame, "/CUS%252F")]
    [InlineData(WebResLoadFrom.LocalStreamingAssets, DeployTargetEnum.InstantGame, "file:///CONTENT/../CustomCloudAssets/")]
    public void TheBaseAddressFollowsSourceAndTarget(WebResLoadFrom source, DeployTargetEnum target, string expected) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var settings = new SettingAsset { LocalBaseUrl = "local", CDNBaseUrl = "cdn", RootFolder = "root", BuildTime = "7" };
        (settings.ResLoadFrom, settings.DeployTarget) = (source, target);
        Assert.Equal(expected.Replace("CONTENT", Rig.PathOf("content")), settings.GetBaseUrl());
    });
}
