/*
 * Starts the game, or the fixture programs of this assembly, as processes and judges them by exit
 * code, output and the files they leave. Each test case has a fresh home folder, which Launch
 * passes on as the data home. Launch also selects the offscreen video driver, so the game is
 * expected to refuse to start; Refusal runs it to that end and returns its error text. The lock on
 * the data folder is taken before a display is looked for, so its messages come first.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace Linchpin.Desktop.Tests;

/// <summary>What only a real process shows. None of it needs a display.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("linchpin-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Without_a_display_the_game_ends_with_one_clear_line() =>
        Assert.Equal("Linchpin cannot start: there is no display to open a window on.", Refusal());

    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void An_error_stream_that_takes_no_line_changes_no_exit_code(string redirection)
    {
        // The shell receives the assembly path as $0, and exec puts the game in the shell's place,
        // so the exit code is the game's own. One row closes the error stream, the other makes
        // writes to it fail.
        using var refused = Launch("sh", ["-c", $"exec dotnet \"$0\" {redirection}", Assembly("Linchpin")], redirected: false);
        refused.WaitForExit();
        Assert.Equal(1, refused.ExitCode);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, "Linchpin")).FullName;
        // Open without sharing, the file is held as a running copy holds it, and it must stay open
        // until Refusal returns.
        using var firstCopy = File.Open(Path.Combine(folder, "running.lock"), FileMode.Create, FileAccess.Write, FileShare.None);

        Assert.Equal($"Linchpin cannot start: it is already running on the data folder {folder}.", Refusal());
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    public void The_lock_is_never_taken_through_what_stands_in_its_place(string obstacle)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, "Linchpin")).FullName;
        var claim = Path.Combine(folder, "running.lock");
        var outside = Path.Combine(home, "outside");
        // The link points to a file that does not exist, so opening it to write would create that
        // file outside the folder. Opening the pipe could wait for ever for its other end.
        Action plant = obstacle switch
        {
            "a link" => () => File.CreateSymbolicLink(claim, outside),
            "a folder" => () => Directory.CreateDirectory(claim),
            _ => () => Fifo.Make(claim),
        };
        plant();

        Assert.Equal(
            $"{claim} is {obstacle} where the game keeps a file, and is kept as running.lock.aside-1.\n"
                + "Linchpin cannot start: there is no display to open a window on.",
            Refusal());
        Assert.False(Path.Exists(outside));

        // The file it made is the lock: held as a copy holds it, it keeps the next copy out.
        using var firstCopy = File.Open(claim, FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Equal($"Linchpin cannot start: it is already running on the data folder {folder}.", Refusal());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_the_player_may_not_open_is_set_aside_and_a_new_one_held()
    {
        var folder = Directory.CreateDirectory(Path.Combine(home, "Linchpin")).FullName;
        var claim = Path.Combine(folder, "running.lock");
        File.WriteAllText(claim, "");
        // With no permission bits set, only a process with root's rights can still open the file,
        // hence asPlayer below.
        File.SetUnixFileMode(claim, UnixFileMode.None);

        Assert.Equal(
            $"{claim} may not be opened by this player, and is kept as running.lock.aside-1.\n"
                + "Linchpin cannot start: there is no display to open a window on.",
            Refusal(asPlayer: true));

        using var firstCopy = File.Open(claim, FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Equal($"Linchpin cannot start: it is already running on the data folder {folder}.", Refusal(asPlayer: true));
    }

    [Fact]
    public void A_kill_during_a_save_leaves_the_old_or_the_new_preferences_whole()
    {
        // Each round waits a millisecond longer before the kill, so that it strikes at different
        // points of a save. The folder is kept between rounds, and the count goes on from the one
        // saved last.
        for (var delay = 0; delay < 12; delay++)
        {
            using var saver = Start(Fixtures, home);
            // The first printed count shows that one save is finished, so the file exists however
            // early the kill comes.
            var first = saver.StandardOutput.ReadLine();
            Thread.Sleep(delay);
            saver.Kill();
            var confirmed = int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
            saver.WaitForExit();

            var saved = JsonElement.Parse(File.ReadAllText(Path.Combine(home, "preferences.json")));
            // A save may finish just before its count is printed: after a last printed 41 the file
            // may hold 41 or 42, but nothing older.
            Assert.InRange(saved.GetProperty("first").GetInt32(), confirmed, confirmed + 1);
            // Both are set to the same count before each save, so they would differ only if the
            // file mixed two saves.
            Assert.Equal(saved.GetProperty("first").GetInt32(), saved.GetProperty("second").GetInt32());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public async Task A_sound_device_that_stops_taking_samples_holds_up_neither_the_start_nor_the_end(int millisecondsRead)
    {
        // The device writes into a pipe that is held open and, from the start or after a while, no longer read.
        var pipe = Path.Combine(home, "sound");
        Fifo.Make(pipe);
        // ALSA reads this file from HOME and makes the default device write its raw samples into
        // the pipe, so the test decides when the device gets stuck.
        File.WriteAllText(Path.Combine(home, ".asoundrc"), $"pcm.!default {{ type file; slave.pcm \"null\"; file \"{pipe}\"; format \"raw\" }}\n");
        // Opened in both directions, the pipe does not wait for another end, and the device has a
        // reader even while nothing is being read.
        using var reader = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        var buffer = new byte[1 << 16];
        var heard = 0L;

        using var speaker = Launch("dotnet", [Assembly(Fixtures), "speaker"], redirected: true, ("HOME", home), ("SDL_AUDIO_DRIVER", "alsa"));
        try
        {
            var reading = Stopwatch.StartNew();
            Fifo.NotWaitedOn(() =>
            {
                while (reading.ElapsedMilliseconds < millisecondsRead)
                {
                    heard += reader.Read(buffer);
                }
            });
            // Without a bound, the start waits on the device for ever.
            Assert.Equal("open", await speaker.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)));

            // The pipe is full long before this, and the device waits in its write.
            Thread.Sleep(500);
            speaker.StandardInput.WriteLine();
            Assert.True(speaker.WaitForExit(TimeSpan.FromSeconds(3)), "The device held up the end.");
            Assert.Equal(0, speaker.ExitCode);
        }
        finally
        {
            // Ends a speaker that a failed assertion left running; one that has already exited is
            // not affected.
            speaker.Kill();
        }

        // What the device wrote is still in the pipe: it was opened and played.
        Fifo.NotWaitedOn(() => heard += reader.Read(buffer));
        Assert.True(heard > 0);
    }

    /// <param name="asPlayer">Runs the game without the right to open any file, which a test run as root has.</param>
    private string Refusal(bool asPlayer = false)
    {
        // Root can open files whatever their mode. Taking these two capabilities out of the
        // bounding set makes the mode count for the game, as it already does for an ordinary user.
        using var game = asPlayer && Environment.IsPrivilegedProcess
            ? Launch("setpriv", ["--bounding-set=-dac_override,-dac_read_search", "dotnet", Assembly("Linchpin")], redirected: true)
            : Start("Linchpin");
        // Reading begins before the wait, because a game that filled the error pipe would
        // otherwise block and not exit.
        var errors = game.StandardError.ReadToEndAsync();

        // A game that waits for ever shows as a failure, not as a run that never ends.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
        }

        game.WaitForExit();
        // A game that had to be killed ends with another code and so fails here.
        Assert.Equal(1, game.ExitCode);
        return errors.Result.TrimEnd();
    }

    /// <summary>
    /// Fixture.Main lies in this test assembly, so starting the assembly's own dll starts the
    /// fixture.
    /// </summary>
    private static string Fixtures => typeof(Fixture).Assembly.GetName().Name!;

    private static string Assembly(string program) => Path.Combine(AppContext.BaseDirectory, program + ".dll");

    private Process Start(string program, params string[] arguments) => Launch("dotnet", [Assembly(program), .. arguments], redirected: true);

    private Process Launch(string file, string[] arguments, bool redirected, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardInput = redirected,
            RedirectStandardOutput = redirected,
            RedirectStandardError = redirected,
            Environment = { ["XDG_DATA_HOME"] = home, ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        // These are applied last, so a caller's value replaces a default of the same name.
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}
