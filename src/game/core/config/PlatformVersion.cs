namespace Linchpin.Game.Core;

/// <summary>The edition of the game.</summary>
public enum PlatformVersion
{
    International,
    AppstoreCN,
    ChineseAndroid,
    ChineseAudit,
}
