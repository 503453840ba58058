/*
 * Covers the settings window: its switches, the links it opens and what is remembered between
 * runs. The restart test runs two games on the same folder, so the second sees only what the first
 * one saved. The link tests replace the host's OpenAddress function, which keeps a real browser
 * out and lets them choose whether opening succeeds.
 */
namespace Linchpin.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Switch buttons are called only On or Off, so the holder's name is put in front, giving
    /// SoundOn or MusicOff. Other buttons keep their own name.
    /// </summary>
    private static IEnumerable<string> Shown => Pointer.ReachableButtons().Select(button => button.Name is "On" or "Off" ? button.Holder().Name + button.Name : button.Name);

    [Fact]
    public void The_switches_are_found_again_after_a_restart() => App.AcrossRestarts(
        folder =>
        {
            using var game = App.Start(folder: folder).Visit("Settings");
            Assert.Equal(["Close", "SoundOn", "MusicOn", "VibrationOn", "Publisher", "DeleteAccount"], Shown);

            // Music is tapped twice and so ends switched on again, while Sound and Vibration end
            // switched off.
            Array.ForEach(["Sound", "Music", "Vibration", "Music"], name => game.Host.Tap(Shopper.ButtonIn(name)));
            game.Tap("Close");
            game.Settle();

            Assert.Equal(["MainMenu"], game.OpenWindows);
        },
        folder =>
        {
            using var game = App.Start(folder: folder).Visit("Settings");

            // Skips Close and takes the three switches after it. The next check reads the mute
            // flags, which are the reverse of the labels: SoundOff means that MuteSoundEffect is
            // true.
            Assert.Equal(["SoundOff", "MusicOn", "VibrationOff"], Shown.Take(1..4));
            Assert.Equal((true, false, false), (TQSound2D.MuteSoundEffect, TQSound2D.MuteBackground, GameData.GetVibrate()));
        });

    [Fact]
    public void The_entries_lead_to_the_policy_the_consent_choices_and_the_deletion_page() => Isolated.Run(() =>
    {
        List<Uri> browsed = [];
        // Records the address and returns true, which tells the game that a browser took it.
        using var game = new GameDriver(host => host with { OpenAddress = address => { browsed.Add(address); return true; } }).Idle();
        // Set before the window opens, because the Privacy entry tapped below is not among the
        // buttons listed in the restart test.
        GameData.SetGDPR_EUUser(1);
        game.Visit("Settings");

        game.Tap("Publisher");
        Assert.Equal("/privacy", browsed.Single().AbsolutePath);

        game.Tap("Privacy");
        Assert.True(App.Says("Personalised ads"));
        game.Choose("Save");

        game.Tap("DeleteAccount");
        Assert.True(game.Window<UICertification>().Root_Logout.Active);
        Assert.False(game.Shows("Setting"));
    });

    [Fact]
    public void Without_a_browser_the_policy_link_says_so_in_one_plain_line() => Isolated.Run(() =>
    {
        using var game = new GameDriver(host => host with { OpenAddress = _ => false }).Idle();
        game.Visit("Settings");
        game.Tap("Publisher");
        // Single requires exactly one report, and passes it on so that its wording can be
        // compared.
        Assert.Equal("No browser could open https://linchpin.example/privacy.", Assert.Single(game.Host.Logged(LogLevel.Report)));
    });
}
