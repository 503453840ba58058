namespace Linchpin.Game.Core;

/// <summary>The games service: a local player who is always welcome, and leaderboards that keep his best score.</summary>
public static class GameServices
{
    private const string BestScorePrefix = "BestScore_";

    private static bool isActive;

    public static bool IsAuthenticated { get; private set; }

    public static void Activate() => isActive = true;

    public static void Authenticate(Action<bool> onDone)
    {
        IsAuthenticated = isActive;
        onDone(IsAuthenticated);
    }

    public static int BestScore(string leaderboard) => GameTool.GetConfig_Int(BestScorePrefix + leaderboard, 0);

    public static void ReportScore(int score, string leaderboard, Action<bool> onDone)
    {
        if (IsAuthenticated && score > BestScore(leaderboard))
        {
            GameTool.SetConfig(BestScorePrefix + leaderboard, score);
        }

        onDone(IsAuthenticated);
    }
}
