/*
 * Gives the game damaged files, a useless data folder, values of the wrong type or numbers out of
 * range, and requires it to stay playable. Each test does its damage before the game is launched
 * and then calls WinFirstLevel, which plays one level and checks the progress, the coins and the
 * error log.
 */
using System.Text.Json;

namespace Linchpin.Game.Tests;

public class BadDataTests
{
    [Theory]
    [InlineData("preferences.json", "", "preferences.json is damaged")]
    [InlineData("preferences.json", """{ "Coin": 500, "LevelInd""", "preferences.json is damaged")]
    [InlineData("settings.json", "", "the default settings are used")]
    [InlineData("settings.json", """{ "online": fal""", "the default settings are used")]
    [InlineData("settings.json", """{ "online": "no" }""", "$.online is unknown or malformed")]
    [InlineData("phone.json", """{ "RemoteKeys": null }""", "phone.json is damaged")]
    public void A_bad_file_gives_one_line_and_a_playable_game(string file, string text, string line) => Isolated.Run(() =>
    {
        using var game = new GameDriver(host =>
        {
            File.WriteAllText(Path.Combine(host.DataFolder, file), text);
            return host;
        });
        WinFirstLevel(game);
        // Assert.Single demands exactly one report and returns it, so a second report fails the
        // case even if the first is right.
        Assert.Contains(line, Assert.Single(game.Host.Logged(LogLevel.Report)));
    });

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_game_playable() => Isolated.Run(() =>
    {
        using var game = new GameDriver(host =>
        {
            // A path that is already a file cannot serve as a folder, so writing beneath it fails
            // whatever rights the user has.
            var blocked = Path.Combine(host.DataFolder, "a file");
            File.WriteAllText(blocked, "");
            return host with { DataFolder = blocked };
        });
        WinFirstLevel(game);
        Assert.Single(game.Host.Logged(LogLevel.Report), line => line.StartsWith("Progress cannot be saved", StringComparison.Ordinal));
        Assert.Distinct(game.Host.Logged(LogLevel.Report));
    });

    [Fact]
    public void A_save_whose_every_value_has_the_wrong_type_is_a_playable_game() => App.AcrossRestarts(
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            WinFirstLevel(game);
            GameLoop.Stop();
            var file = Path.Combine(folder, "preferences.json");
            var saved = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(file));
            // Each value changes its kind: a string becomes the number 7 and anything else the
            // text "seven", so a "Coin" of 500 is then "seven".
            File.WriteAllText(file, Json.Write(saved.ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind == JsonValueKind.String ? 7 : (object)"seven")));
        },
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            WinFirstLevel(game);
            Assert.Contains("The preference \"Coin\" holds the wrong kind of value; its default is used.", game.Host.Logged(LogLevel.Report));
        });

    [Fact]
    public void Numbers_and_names_out_of_range_leave_the_game_playable() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        Preferences.SetInt(GameData.KEY_LEVEL_INDEX, -5);
        Preferences.SetInt(GameData.KEY_LEVEL_LAST_PLAY, -5);
        Preferences.SetString(SkinManager.DATE_KEY, """{ "ShowIndex": -1, "Own": ["gone"], "UseSkin": "gone" }""");
        WinFirstLevel(game);
    });

    /// <summary>
    /// Expects the state after a single win from nothing: index 1 and the first level's money.
    /// Damaged values must therefore count as a fresh start; an index of -5 that merely went up by
    /// one would fail here.
    /// </summary>
    private static void WinFirstLevel(GameDriver game)
    {
        game.Launch();
        new WayOut(game).Walk();
        Assert.Equal((1, LevelSetting.Instance.Levels[0].Money), (GameData.GetLevelIndex(), GameData.GetCoin()));
        Assert.Empty(game.Host.Logged(LogLevel.Error));
    }
}
