namespace Linchpin.Game.Services;

/// <summary>The tokens that the attribution account has issued for the game.</summary>
public sealed class ServiceSetting : DataAsset
{
    public const string AssetName = "Service Setting";

    /// <summary>Without it the attribution kit is not started.</summary>
    public string AppToken = "";

    /// <summary>Without it no revenue is reported.</summary>
    public string PurchaseToken = "";

    public Milestone[] Milestones = [];

    public static ServiceSetting Instance => field ??= Assets.Require<ServiceSetting>(AssetName);

    /// <summary>The token under which the account knows one milestone.</summary>
    public sealed class Milestone
    {
        public required string Event;
        public required string Token;
    }
}
