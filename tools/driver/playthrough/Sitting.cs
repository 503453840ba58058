namespace Linchpin.Driver;

/// <summary>One run of the game in a playthrough: a player who only taps, watches every story and takes every offer, and keeps a ledger.</summary>
public sealed partial class Sitting(GameDriver game, Ledger ledger)
{
    private const float Glance = 0.25f;

    /// <summary>Nothing between one level's first clear and the next takes this long.</summary>
    private const float Patience = 900;

    private const int HintEvery = 7;
    private const int MultiplyEvery = 3;
    private const int MostTries = 3;

    /// <summary>Longer than the coins fly, after which a win's offers open.</summary>
    private const float OfferSeconds = 1.5f;

    private readonly Dictionary<LevelConfig, int> tries = [];
    private UIWindowBase? counted;

    /// <summary>The cut scenes that were watched.</summary>
    public HashSet<string> Stories { get; } = [];

    /// <summary>The plays that a level's solution did not win at this player's pace. He tries again.</summary>
    public List<string> Setbacks { get; } = [];

    private UIWindowBase? Top => UIManager.Instance.List_Window.FindLast(window => window is not UIFloatingTips);

    /// <summary>Launches the game, plays until so many levels are cleared and the next one or the menu is up, and quits.</summary>
    public void PlayUntil(int cleared)
    {
        game.BeStrict();
        game.Launch();
        var (progress, deadline) = (-1, 0f);
        while (!(GameData.GetLevelIndex() >= cleared && CanLeave()))
        {
            if (progress < GameData.GetLevelIndex())
            {
                (progress, deadline) = (GameData.GetLevelIndex(), Time.UnscaledNow + Patience);
            }
            else if (Time.UnscaledNow > deadline)
            {
                throw new TimeoutException($"The player gets no further than {progress} levels.");
            }

            if (game.Sheet is null && !SceneObject.FindComponent<UIPreloading>().Exists())
            {
                Act();
            }

            game.Run(Glance);
        }

        ledger.Audit();
        game.Host.Back();
        game.Tap("Quit");
        game.RunUntil(() => Application.IsQuitting);
        GameLoop.Stop();
    }

    private bool CanLeave() => game.Sheet is null && (Top is UIMainMenu || (Top is UIGamePlay && !Playing.Level.IsBonus && !game.Level.IsGameOver));

    private void Act()
    {
        switch (Top)
        {
            case UIGamePlay when !game.Level.IsGameOver: PlayLevel(); break;
            case UIGameOver result: LeaveResult(result); break;
            case UIChallengeOver result: LeaveChallenge(result); break;
            case UIMainMenu: LeaveMenu(); break;
            case null when Scenes.ActiveName == SceneNames.CutScene:
                Stories.Add(CutSceneManager.onloadedPlay!);
                game.NudgeCutScene();
                break;
            case { } window: TakeOffer(window); break;
        }
    }

    private void PlayLevel()
    {
        ledger.Audit();
        var level = Playing.Level;
        if ((tries[level] = tries.GetValueOrDefault(level) + 1) > MostTries)
        {
            throw new InvalidOperationException($"{level.Name} is not won by its own solution.");
        }

        var moves = game.Solution;
        if (!level.IsBonus && level.Index % HintEvery == HintEvery - 1 && tries[level] == 1)
        {
            WatchHint();
            moves = [moves[^1]];
        }

        var hud = Top;
        if (new Player(game).Follow(moves) is not Outcome.Won and var outcome)
        {
            Setbacks.Add($"{level.Name} ends {outcome} after its solution ({Standing.Of(game)})");
        }

        if (game.Outcome == Outcome.Undecided && !level.IsBonus)
        {
            game.Tap("Replay");
        }

        game.RunUntil(() => Top != hud);
    }

    private void WatchHint()
    {
        Watch("Hint");
        game.RunUntil(() => game.Level.IsNowLevelHint);
        var isOver = false;
        game.Level.OnHintOver += () => isOver = true;
        game.RunUntil(() => isOver && !game.Level.IsGameOver, Patience);
    }

    private void LeaveResult(UIGameOver result)
    {
        if (game.Outcome != Outcome.Won)
        {
            game.Tap("Decline");
            return;
        }

        // The offers that come and go on top of a result may pay too, so its own coins are entered first.
        CountWin();
        if (game.TryRunUntil(() => Top != result || game.Sheet is not null, OfferSeconds))
        {
            return;
        }

        if (Playing.Level.Index % MultiplyEvery == 0 && result.Btn_MoreCoin.Object.Active)
        {
            Watch("Multiply");
            ledger.Enter(int.Parse(result.DoubelCoin.Label_Target.Text), "promised by the dial");
        }

        ledger.Audit();
        game.Tap("Continue");
    }

    private void CountWin()
    {
        if (UIManager.Instance.GetOpenWindow<UIGameOver>(EUIName.GameOver) is { } result && result != counted)
        {
            counted = result;
            ledger.Enter(Playing.Level.Money, $"for {Playing.Level.Name}");
        }
    }

    private void LeaveChallenge(UIChallengeOver result)
    {
        if (result.Root_Win.Active)
        {
            game.Tap("Claim");
            ledger.Enter(2 * Playing.Level.Money, $"for {Playing.Level.Name}");
        }
        else
        {
            Watch("Continue");
        }

        game.RunUntil(() => Top != result);
    }

    private void Watch(string button)
    {
        game.Tap(button);
        game.WatchVideo();
    }
}
