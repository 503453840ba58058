/*
 * Plays the game on a copy of its content in which one file is cut, emptied, garbled or missing. A
 * damaged pin sound costs warnings and the level can still be won. The other files tried end the
 * game with a notice. That test makes a save in a first run, then damages the content for a second
 * run on the same data folder and compares the save before and after.
 */
using System.Text.Json;

namespace Linchpin.Game.Tests;

/// <summary>A file of the game's own that cannot be read, on a damaged copy of the content.</summary>
public sealed class DamagedFilesTests
{
    private const string PinSound = "Audio/plug1.xml";

    [Theory]
    [InlineData(Damage.Cut)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Garbage)]
    public void A_level_is_won_by_its_pins_with_its_pin_sound_damaged(Damage damage) => Isolated.Run(() =>
    {
        using var content = new ContentCopy().Damage(PinSound, damage);
        using var game = new GameDriver(host => host with { ContentFolder = content.Folder });
        game.Launch();
        new WayOut(game).Walk();

        Assert.Equal(1, GameData.GetLevelIndex());
        var warnings = game.Host.Logged(LogLevel.Warning);
        // Exactly one warning may name the damaged file, however often the sound is wanted; the
        // check below looks for the "not found" message for the clip, which names it without its
        // extension.
        Assert.Single(warnings, line => line.StartsWith($"{PinSound}:", StringComparison.Ordinal));
        Assert.Contains(warnings, line => line.StartsWith("未找到  Audio Clip :", StringComparison.Ordinal) && line.EndsWith("Audio/plug1", StringComparison.Ordinal));
    });

    /// <summary>
    /// The third value is the name that the notice gives. A missing asset is named as the game
    /// asked for it, without an extension, while a file that was found but cannot be read has its
    /// full name; the plist keeps its extension even when missing.
    /// </summary>
    [Theory]
    [InlineData("Scenes/Levels/1/Level_1_3.xml", Damage.Cut, "Scenes/Levels/1/Level_1_3.xml")]
    [InlineData("Art/Pieces/PinRing.svg", Damage.Cut, "Art/Pieces/PinRing.svg")]
    [InlineData("Art/Pieces/PinRing.svg", Damage.Missing, "Art/Pieces/PinRing")]
    [InlineData("Font/English.xml", Damage.Empty, "Font/English.xml")]
    [InlineData("Game Setting.xml", Damage.Missing, "Game Setting")]
    [InlineData("StreamingAssets/store/remoteconfig.plist", Damage.Missing, "StreamingAssets/store/remoteconfig.plist")]
    public void A_damaged_file_is_told_once_and_ends_the_game_with_the_save_whole(string file, Damage damage, string named) => App.AcrossRestarts(
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            game.Launch();
            new WayOut(game).Walk();
            // Moves the save on to the third level, so that the second run comes to need
            // Level_1_3.
            Preferences.SetInt(GameData.KEY_LEVEL_INDEX, 2);
            GameLoop.Stop();
        },
        folder =>
        {
            // Taken before the second game starts, as the state that must survive the failure.
            var saved = SavedFiles(folder);
            using var content = new ContentCopy().Damage(file, damage);
            using var game = new GameDriver(host => host with { DataFolder = folder, ContentFolder = content.Folder });
            // The files are needed at different moments, so the steps go on through launch, a
            // level and Play; whichever of them meets the damage throws, and the rest are skipped.
            var told = Assert.Throws<InvalidOperationException>(() =>
            {
                game.Launch();
                new WayOut(game).Walk();
                game.Tap("Play");
                game.Run(10);
            });

            var notice = $"The game's files are damaged: content/{named} cannot be read. Installing the game again mends it.";
            Assert.StartsWith(notice + Environment.NewLine, told.Message, StringComparison.Ordinal);
            Assert.Equal((true, 1), (Application.IsQuitting, Application.ExitCode));
            // Another second of running must not write the notice to the log again.
            game.Run(1);
            Assert.Single(File.ReadAllLines(Path.Combine(folder, "errors.log")), line => line.EndsWith(notice, StringComparison.Ordinal));
            Assert.Equal(saved, SavedFiles(folder));
        });

    /// <summary>The progress that a run has saved, and the phone's own files.</summary>
    private static List<string> SavedFiles(string folder)
    {
        // Of the preferences just the level and the coins are compared, so other entries may
        // change in the failed run. The phone's files are compared whole, and an absent one counts
        // as "none", so one that newly appears is a difference too.
        var progress = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;
        return
        [
            $"{progress[GameData.KEY_LEVEL_INDEX]} {progress["Coin"]}",
            .. new[] { "phone.json", "receipts.json" }.Select(name => Path.Combine(folder, name)).Select(path => File.Exists(path) ? File.ReadAllText(path) : "none"),
        ];
    }
}
