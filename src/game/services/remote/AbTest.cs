namespace Linchpin.Game.Services;

/// <summary>The tracker's own A/B grouping. It is switched off: the groups come from the remote configuration.</summary>
public static class AbTest
{
    public const string ABTESTSIGN = "A_BTEST1.0.0";
    public const bool IsOpenABTest = false;

    /// <summary>The tracker's hook on the first start; no group is assigned while the grouping is off.</summary>
    public static void InstallInit()
    {
    }

    /// <summary>The tracker's hook on every start; no group is read while the grouping is off.</summary>
    public static void LoginInit()
    {
    }
}
