namespace Linchpin.Game.Tests.Level;

/// <summary>The small scenes beside this file, each of which shows a few pieces at work.</summary>
internal static class Fixtures
{
    /// <summary>Adds a scene to the content, with one text in it replaced by another, and returns it as a level.</summary>
    public static LevelConfig Fixture(this GameDriver game, string name, string text = "", string replacement = "")
    {
        var scene = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "level", "scenes", $"{name}.xml"));
        Assert.Contains(text, scene);
        game.Host.AddContent($"Scenes/Fixtures/{name}Fixture.xml", text == "" ? scene : scene.Replace(text, replacement));
        return GameDriver.LevelNamed($"{name}Fixture");
    }

    /// <summary>Pulls the pieces of these names, given with spaces between them, and waits for the outcome.</summary>
    public static Outcome Play(this GameDriver game, string moves) =>
        new Player(game).Follow(moves.Split(' ').Select(name => game.Piece(name).Index));
}
