/*
 * Keeps activations, app events and purchases in an in-memory journal. Track does not test
 * IsInitialized, so that check is left to the callers.
 */
namespace Linchpin.Game.Services;

/// <summary>The social kit: takes activations, app events and purchases. It sends nothing.</summary>
public static class SocialKit
{
    public static KitJournal<Event> Journal { get; } = new();

    public static bool IsInitialized { get; private set; }

    public static void Init(Action onDone)
    {
        // Set before the callback, which runs within this call and so already sees the kit as
        // initialised.
        IsInitialized = true;
        onDone();
    }

    public static void Track(Event reported) => Journal.Add(reported);

    public abstract record Event;

    public sealed record Activation : Event;

    public sealed record AppEvent(string Name, IReadOnlyDictionary<string, object> Parameters) : Event;

    public sealed record Purchase(float Amount, string Currency, IReadOnlyDictionary<string, object> Parameters) : Event;
}
