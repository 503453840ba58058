namespace Linchpin.Base;

/// <summary>The account and ad entries of one web channel.</summary>
public sealed class H5ChannelAds
{
    public string channelNameRemark = "";
    public DeployTargetEnum channelType;
    public string appID = "";
    public string appSecret = "";
    public string[] ads = [];
    public bool IsKeepDataEngineWebFile;
    public bool IsKeepCodeEngineWebFile;
}
