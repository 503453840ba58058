namespace Linchpin.Game.Services;

/// <summary>How a rating prompt offers its close button.</summary>
public sealed class RewardModel
{
    public bool ifButtShow;

    /// <summary>Seconds until the button shows.</summary>
    public int buttCloseCountdown;
}
