using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>A prompt that pays coins for a rating. This edition keeps it off: it removes itself as soon as it is enabled.</summary>
public sealed class FiveStarRate : Component, IPauseListener
{
    public const int RewardNum = 300;

    private const string RATE_TIME_KEY = "FiveStartRewardTime";

    /// <summary>A second pause within so many seconds is the same trip to the store.</summary>
    private const double gapTimeNoDispose = 1.5;

    /// <summary>Shows the reward.</summary>
    public required Label jiangliNum;

    public required Button close;
    public Button? open;
    public Image? GoldImg;
    public RewardModel? data;

    public void OnFinishRate() => GameData.SetCoin(RewardNum, Transform.Position);

    public void OnPause(bool paused)
    {
        bool isSameTrip = DateTime.TryParse(Preferences.GetString(RATE_TIME_KEY), CultureInfo.InvariantCulture, out DateTime left)
            && (Calendar.Now - left).TotalSeconds <= gapTimeNoDispose;
        if (paused && !isSameTrip)
        {
            GameTool.SetConfig(RATE_TIME_KEY, Calendar.Now.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnEnable()
    {
        jiangliNum.Text = $"{RewardNum}";
        Transform.LocalScale = Vector3.Zero;
        close.Transform.LocalScale = Vector3.Zero;
        Object.Destroy();
    }
}
