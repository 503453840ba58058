namespace Linchpin.Game.Services;

/// <summary>The attribution kit: takes milestone and revenue events by their token. It sends nothing.</summary>
public static class AttributionKit
{
    private static readonly Dictionary<string, string> Parameters = [];

    public static KitJournal<Event> Journal { get; } = new();

    public static IReadOnlyDictionary<string, string> SessionParameters => Parameters;

    /// <summary>What the kit was started with; null while it has not been.</summary>
    public static Configuration? StartedWith { get; private set; }

    public static bool IsEnabled { get; private set; } = true;

    public static void AddSessionParameter(string key, string value) => Parameters[key] = value;

    public static void Start(Configuration configuration) => StartedWith = configuration;

    /// <summary>Switches the kit off for the rest of the run.</summary>
    public static void Disable() => IsEnabled = false;

    public static void Track(Event attributed)
    {
        if (IsEnabled && StartedWith is not null)
        {
            Journal.Add(attributed);
        }
    }

    public sealed record Configuration(string AppToken, bool IsProduction, bool SuppressesLog, bool SendsInBackground);

    public sealed record Event(string Token, double? Revenue = null, string? Currency = null, string? TransactionId = null);
}
