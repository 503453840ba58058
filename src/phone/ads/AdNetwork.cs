namespace Linchpin.Phone;

/// <summary>The one ad network. It is local, and all it has to show are playing tips.</summary>
internal static class AdNetwork
{
    public const string Name = "Tips";

    private const string NoFill = "204";

    /// <summary>The kinds of ad, as a click report numbers them.</summary>
    public enum Kind
    {
        Banner = 1,
        Interstitial = 2,
        Video = 3,
    }

    public static void ReportLoad(bool filled, Reply loaded, Reply failed) => (filled ? loaded : failed).Send(filled ? Name : NoFill);

    /// <summary>Reports every tap on an ad's tip as a click.</summary>
    public static void ReportClicks(SceneObject ad, Kind kind) => ad.GetInChildren<TipCard>()?.Tapped += () => Reply.AdClicked.Send($"{(int)kind}|{Name}");
}
