namespace Linchpin.Driver;

public sealed partial class GameDriver
{
    /// <summary>What the player is looking at, in words.</summary>
    public string Situation =>
        $"scene {Scenes.ActiveName}, windows [{string.Join(", ", OpenWindows)}], sheet {Sheet?.Name ?? "none"}, time scale {Time.Scale}, "
        + $"buttons in reach [{string.Join(", ", Pointer.ReachableButtons().Select(button => button.Name))}]";

    /// <summary>From now on a logged error or a debt fails the run, as an exception in a callback always does.</summary>
    public void BeStrict()
    {
        static void Fail(string fault) => Log.Failure(new InvalidOperationException(fault));

        Log.Written += (level, text) =>
        {
            if (level is LogLevel.Error or LogLevel.Report)
            {
                Fail($"The game logged: {text}");
            }
        };
        GameData.OnCoinUpdate += (coins, _) =>
        {
            if (coins < 0)
            {
                Fail($"The player has {coins} coins.");
            }
        };
    }
}
