namespace Linchpin.Game.Level;

/// <summary>The pieces' line to the level controller. Without one, as in a cut scene, a report goes nowhere.</summary>
internal static class Referee
{
    /// <summary>How long things get to settle before a piece has the stage tested.</summary>
    public const float SettleSeconds = 1.5f;

    public static GameManager? Present => GameManager.Instance.Exists() ? GameManager.Instance : null;
}
