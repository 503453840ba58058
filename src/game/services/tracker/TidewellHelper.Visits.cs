/*
 * Turns pauses, returns and midnight into "login", "background" and "sessionRecord" events.
 * OnPause and the once-a-second tick share sessionStartTime, which TrackLogin resets and
 * VisitSeconds measures from. The component's OnStart calls OnPause(false), so a launch takes the
 * same path as a return.
 */
using System.Globalization;

namespace Linchpin.Game.Services;

// A visit runs from the start, a return to the foreground or midnight, to the next pause or the day's last second.
public sealed partial class TidewellHelper : IPauseListener
{
    /// <summary>A player who is back within so many seconds continues his visit.</summary>
    private const int SESSION_INTERUPTION_THRESHOLD = 60;

    private const string SessionIndexKey = "SessionIndex";
    private const string SessionOverKey = "SessionOver";

    private DateTime sessionStartTime = Calendar.UtcNow;

    private double VisitSeconds => (Calendar.UtcNow - sessionStartTime).TotalSeconds;

    public void OnPause(bool paused)
    {
        if (paused)
        {
            TrackBackground();
            TrackSessionRecord2();
        }
        else
        {
            // TrackLogin must run first: UpdateSessionIndex measures the absence up to the
            // sessionStartTime that it has just set.
            TrackLogin();
            UpdateSessionIndex();
        }
    }

    private void OnTickBySecond()
    {
        switch (Calendar.Now)
        {
            case { Hour: 23, Minute: 59, Second: 59 }:
                TrackBackground();
                TrackVisitLength();
                break;
            case { Hour: 0, Minute: 0, Second: 0 }:
                TrackLogin();
                // Midnight begins a new session outright, without the test for a short absence.
                GameTool.Increment(SessionIndexKey);
                break;
        }
    }

    private void TrackLogin()
    {
        TrackTWEvent("login");
        sessionStartTime = Calendar.UtcNow;
    }

    private void TrackBackground()
    {
        TrackTWEvent("background", VisitSeconds, levelStartNum);
        levelStartNum = 0;
    }

    private void TrackSessionRecord2()
    {
        Preferences.SetString(SessionOverKey, TUtility.TimestampUtcNow.ToString(CultureInfo.InvariantCulture));
        // A visit under one second sends no "sessionRecord", though its end time has already been
        // saved for the next return.
        if (VisitSeconds >= 1)
        {
            TrackVisitLength();
        }
    }

    private void TrackVisitLength() => TrackTWEvent("sessionRecord", (long)Math.Floor(VisitSeconds), Preferences.GetInt(SessionIndexKey));

    private void UpdateSessionIndex()
    {
        long absence = ConvertToUnixTimestamp(sessionStartTime) - SavedValue.ReadTimestamp(SessionOverKey);
        // An end saved at 1000 and a return at 1060 keep the index; a return at 1061 raises it. So
        // does a negative absence, when the clock now reads earlier than the saved end.
        if (absence is < 0 or > SESSION_INTERUPTION_THRESHOLD)
        {
            GameTool.Increment(SessionIndexKey);
        }
    }
}
