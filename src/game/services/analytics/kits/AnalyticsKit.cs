/*
 * Records each reported event in Journal, which drops its oldest entry once full. Callers build
 * one of the sealed records below and pass it to Track, which has no start-up check of its own.
 */
namespace Linchpin.Game.Services;

/// <summary>The publisher's analytics kit: takes the game's start, levels and the rewarded-video funnel. It sends nothing.</summary>
public static class AnalyticsKit
{
    public enum VideoStep
    {
        Load,
        LoadFail,
        Show,
        ShowFail,
        Start,
        End,
        Click,
        Collect,
    }

    public enum LevelStep
    {
        Start,
        Complete,
        Fail,
        Restart,
    }

    public static KitJournal<Event> Journal { get; } = new();

    public static void Track(Event reported) => Journal.Add(reported);

    public abstract record Event;

    public sealed record GameStart : Event;

    /// <summary>
    /// Error stays null for steps that did not fail.
    /// </summary>
    public sealed record Video(VideoStep Step, string Placement, string? Network, AdError? Error = null) : Event;

    public sealed record LevelProgress(LevelStep Step, int Level, int Attempt, int? Score) : Event;
}
