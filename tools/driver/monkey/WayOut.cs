namespace Linchpin.Driver;

/// <summary>Shows that a screen is no trap: a sensible player gets from it to a sound main menu, by taps alone.</summary>
public sealed class WayOut(GameDriver game)
{
    private const float Patience = 300;
    private const float Glance = 0.5f;

    /// <summary>The buttons that lead away from a screen, the most direct first.</summary>
    private static readonly string[] Exits =
    [
        "Stay", "Cancel", "OK", "Close", "AcceptAll", "Save", "Keep", "Done", "DailyClose", "Later", "NoThanks",
        "Home", "Main", "Back", "Decline", "Claim", "NextLevel", "ShowShelf", "Skip",
    ];

    /// <summary>The one screen that is meant to hold the player: he is offline, and past the first levels.</summary>
    public bool IsHeldOnPurpose => game.Shows("NetWarning") && !Native.NBNative.Instance.IsNetworkAvailable();

    private bool IsAtMenu => game.Sheet is null && game.Reachable("Play")?.GetInParents<UIMainMenu>() is not null;

    /// <exception cref="InvalidOperationException">There is no way, or it ends in a menu that is not as it should be.</exception>
    public void Walk()
    {
        var deadline = Time.UnscaledNow + Patience;
        while (!IsHeldOnPurpose && !Application.IsQuitting && !Rests())
        {
            if (Time.UnscaledNow > deadline)
            {
                throw new InvalidOperationException("The player cannot get back to the menu.");
            }

            TakeStep();
            game.Run(Glance);
        }
    }

    /// <summary>Plays the level at hand, if there is one to play: its solution if it is untouched, and otherwise anew or to its end.</summary>
    public void PlayLevel()
    {
        if (!game.Shows("GamePlay") || game.Level.IsGameOver || game.Sheet is not null)
        {
            return;
        }

        if (game.Level.StepCount == 0)
        {
            game.Solve();
        }
        else if (game.Reachable("Replay") is { } replay)
        {
            game.Host.Tap(replay);
        }
        else
        {
            new Player(game).Try([.. game.Pieces.Select(piece => piece.Index)]);
        }
    }

    /// <summary>Whether he is at the menu and stays there. Nothing may be left under it, and its time must run.</summary>
    private bool Rests()
    {
        if (game.TryRunUntil(() => !IsAtMenu, Glance))
        {
            return false;
        }

        var isSound = Scenes.ActiveName == SceneNames.Menu && Time.Scale == 1
            && game.OpenWindows.Where(window => window is not ("FloatingTips" or "GDPRTips")).SequenceEqual(["MainMenu"]);
        return isSound ? true : throw new InvalidOperationException("The menu is not as it should be.");
    }

    private void TakeStep()
    {
        var buttons = Pointer.ReachableButtons();
        if (Exits.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null) is { } exit)
        {
            game.Host.Tap(exit);
        }
        else if (game.Shows("GamePlay"))
        {
            PlayLevel();
        }
        else
        {
            // A first-visit guide takes any tap.
            game.Host.Tap(Vector2.One);
        }
    }
}
