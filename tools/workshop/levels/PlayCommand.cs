namespace Linchpin.Workshop;

/// <summary>Plays a level in the whole application and tells what happens. Its last line is the outcome.</summary>
internal static class PlayCommand
{
    /// <summary>Time for the death or the cheer to show on the film.</summary>
    private const float EpilogueSeconds = 1.2f;

    public static bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var name])
        {
            throw new UsageException("Name one level.");
        }

        using var game = new GameDriver();
        game.Launch();
        game.Open(GameDriver.LevelNamed(name), (int)arguments.Number("--shift", 0));
        var moves = arguments.Text("--moves")?.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(move => game.Piece(move).Index).ToList();
        Console.WriteLine($"pieces: {string.Join(", ", game.Pieces.Select(piece => $"{piece.Index} {piece.Name}"))}");

        var film = arguments.Has("--film") ? new Film(game) : null;
        var player = new Player(game);
        player.Moved += (piece, counted) => Tell(game, $"{piece.Name} {(counted ? "moved" : "did not move")}");
        var outcome = player.Follow(moves ?? game.Solution, arguments.Number("--gap", 0));
        Tell(game, "end");
        if (film is not null)
        {
            game.Run(EpilogueSeconds);
            film.Save(arguments.Text("--film")!);
        }

        Console.WriteLine(outcome.ToString().ToLowerInvariant());

        // Only the level's own solution is expected to win.
        return moves is not null || outcome == Outcome.Won;
    }

    private static void Tell(GameDriver game, string news) => Console.WriteLine($"{game.Level.GameTime,5:0.0} s  {news}: {Standing.Of(game)}");
}
