namespace Linchpin.Game.Windows;

/// <summary>The level in play, for the windows that only ever open over one.</summary>
public static class Playing
{
    public static LevelConfig Level => GameManager.CurrentLevel ?? throw new InvalidOperationException("No level has been started.");

    public static GameManager Controller => GameManager.Instance ?? throw new InvalidOperationException("No level is loaded.");
}
