/*
 * Sends each start and end of a play to two trackers, TidewellHelper and KestTrack, while a
 * challenge start goes to the first alone.
 */
namespace Linchpin.Game.Windows;

/// <summary>Tells the trackers that a play of the current level starts or ends.</summary>
public static class LevelReport
{
    /// <summary>
    /// Taken off the challenge start types, so 1003 is sent as 3.
    /// </summary>
    private const int ChallengeStartOffset = 1000;

    public static void Start(ETWLevelStartType startType)
    {
        TidewellHelper.Track("levelStart", (int)startType, SkinManager.Instance.UseSkin);
        KestTrack.LevelStart(TidewellHelper.Level);
    }

    public static void StartChallenge(ETWLevelStartType startType) =>
        TidewellHelper.Track("challengeStart", Playing.Level.Index + TidewellHelper.FirstLevelNumber, (int)startType - ChallengeStartOffset);

    /// <summary>
    /// Call it while the level is still loaded, since Playing.Controller throws without one.
    /// </summary>
    public static void End(LevelEnding ending)
    {
        var level = Playing.Controller;
        TidewellHelper.Track("levelEnd", level.GameTime, (int)ending, level.GetPlugSequence(), level.IsNowLevelHint ? 1 : 0);
        // This tracker knows three outcomes: a skip counts as success, and Replay and Hint as
        // uncompleted.
        KestTrack.LevelEnd(TidewellHelper.Level, ending switch
        {
            LevelEnding.Won or LevelEnding.Skip => KestTrack.LevelEndType.success,
            LevelEnding.Lost => KestTrack.LevelEndType.fail,
            _ => KestTrack.LevelEndType.uncompleted,
        });
    }
}
