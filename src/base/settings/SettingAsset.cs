namespace Linchpin.Base;

/// <summary>The build settings. Most fields are carried as data for other editions and deploy targets.</summary>
public sealed class SettingAsset : DataAsset
{
    private const string LoopbackHost = "127.0.0.1";

    // Names under .invalid never resolve, so an asset that is left at its defaults reaches nobody.
    private const string LocalServerHost = "resources.linchpin.invalid";
    private const string CdnHost = "cdn.linchpin.invalid";

    /// <summary>The display language; overwritten at start-up with the device's.</summary>
    public Language Language = Language.English;
    public bool isSingleGameApp;
    public bool isLoadFromAssetBundle;

    /// <summary>In lower case, the name of this game's bundle folder.</summary>
    public string GameName = "GameTemplate";
    public string MainAppName = "MainApp";
    public bool isUseProductionServerInDebug;
    public List<string> nativeInstallGame = [];
    public bool IsNeedHotFix = true;
    public bool IsRealtimeHotFix;
    public bool IsStaging = true;
    public bool IsEducationalApp;
    public bool IsUsingServer;

    /// <summary>Whether the local bundle folder is emptied once for each version.</summary>
    public bool IsClearCache;
    public keyValuePair[]? PromoteGames;
    public bool IsLogEnabled;
    public RuntimeDebug.CommandPosEnum[]? CommandPostions;
    public bool IsParentControlEnable;
    public bool isChineseStoreEnable;
    public bool showHealthNotice;
    public bool showNimbraGameCode;

    // The regulatory notice: approval number, ISBN, rights holder, publishing service, licence and game filing.
    public string code1 = "新广出审【0000】9999号";
    public string code2 = "ISBN 999-9-999-9999-9";
    public string code3 = "游戏著作权人:Linchpin";
    public string code4 = "出版服务单位:Linchpin";
    public string code5 = "川网文〔999〕999-999号";
    public string code6 = "文网游备字〔999〕Ｍ-CSG 999号";

    public WebResLoadFrom ResLoadFrom = WebResLoadFrom.LocalServer;
    public string LocalBaseUrl = "http://" + LocalServerHost;
    public string CDNBaseUrl = "https://" + CdnHost;
    public string? InstantGameCDN;
    public string RootFolder = "";
    public string BuildTime = "";
    public DeployTargetEnum DeployTarget = DeployTargetEnum.Oppo;
    public H5ChannelAds[]? channels;

    /// <summary>Where remote resources come from.</summary>
    public enum WebResLoadFrom
    {
        LocalStreamingAssets = 0,
        LocalServer = 1,
        CDNServer = 2,
    }

    /// <summary>The host to probe for the current source. Fixed for the build, whatever the base addresses say.</summary>
    public string PingUrl => ResLoadFrom switch
    {
        WebResLoadFrom.LocalStreamingAssets => LoopbackHost,
        WebResLoadFrom.LocalServer => LocalServerHost,
        WebResLoadFrom.CDNServer => CdnHost,
        _ => "",
    };

    /// <summary>The first channel record of the deploy target.</summary>
    public H5ChannelAds? GetCurrent()
    {
        var current = channels?.FirstOrDefault(channel => channel.channelType == DeployTarget);
        if (current is null)
        {
            Log.Error("No channel info set for current deploy target");
        }

        return current;
    }

    /// <summary>The base address of remote resources for the current source.</summary>
    public string GetBaseUrl() => (ResLoadFrom, DeployTarget) switch
    {
        (WebResLoadFrom.LocalStreamingAssets, DeployTargetEnum.InstantGame) =>
            $"file:///{Application.Host.ContentFolder}/../CustomCloudAssets/",
        (WebResLoadFrom.LocalStreamingAssets, _) => $"file:///{Application.Host.ContentFolder}/",
        (WebResLoadFrom.CDNServer, DeployTargetEnum.InstantGame) => InstantGameCDN + "/CUS%252F",
        (WebResLoadFrom.CDNServer, _) => $"{CDNBaseUrl}/{RootFolder}/{BuildTime}/",
        _ => $"{LocalBaseUrl}/{RootFolder}/{BuildTime}/",
    };

    /// <summary>The regulatory notice as two display lines.</summary>
    public string GetCopyRightString() => $"{code6} {code3} {code2}\n{code1} {code4} {code5}";
}
