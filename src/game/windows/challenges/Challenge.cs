namespace Linchpin.Game.Windows;

/// <summary>The terms of a challenge: a bonus level played for a fee, of which a win pays double.</summary>
internal sealed class Challenge(LevelConfig level)
{
    private const int RewardFactor = 2;
    private const int MostStepsReported = 1000;

    private enum Entry
    {
        Paid = 1,
        ShortOfCoins = 2,
    }

    public int Fee => level.Money;

    public int Reward => RewardFactor * level.Money;

    public bool IsDaily => level.Index >= LevelConfig.FirstTallIndex;

    private int Number => level.Index + TidewellHelper.FirstLevelNumber;

    /// <summary>Fills in the parts that every challenge window has.</summary>
    public void Show(RawImage picture, Label title, Label reward)
    {
        picture.Texture = Assets.Load<Sprite>($"Texture/BonusLevel/{level.Name}");
        title.Text = level.BonusLevelName ?? "";
        reward.ShowNumber(Reward);
    }

    /// <summary>Takes the fee and starts the level, unless coins are short.</summary>
    public void PayAndStart(ETWLevelStartType startType)
    {
        var isPaid = Wallet.TryPay(Fee);
        TidewellHelper.Track("challengeClick", Number, (int)(isPaid ? Entry.Paid : Entry.ShortOfCoins));
        if (isPaid)
        {
            UIPreloading.StartLevel(startType, level);
        }
    }

    public void ReportEnd(GameManager play, bool won)
    {
        var stepsLeft = Math.Clamp(level.BonusLevelStep - play.StepCount, 0, MostStepsReported);
        TidewellHelper.Track("challengeEnd", Number, play.GameTime, won ? 1 : 0, play.GetPlugSequence(), stepsLeft);
    }
}
