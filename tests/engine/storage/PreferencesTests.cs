/*
 * Checks that preferences survive restarts, damaged files, failed saves and links. The store is
 * static: Set changes it in memory, Save writes preferences.json, and Restart opens the folder
 * again so that only what reached the disk remains. An earlier state is kept in
 * preferences.good.json and is used when the main file is missing or unreadable; an unreadable
 * file is renamed to a numbered damaged name. Many tests therefore plant files first, call
 * Restart, and then compare values, files and report lines.
 */
namespace Linchpin.Engine.Tests;

public class PreferencesTests
{
    private static string SaveFile => Path.Combine(Application.DataFolder, "preferences.json");

    private static void Restart() => Preferences.Open(Application.DataFolder);

    [Fact]
    public void Saved_values_come_back_and_a_wrong_kind_gives_the_default() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Preferences.SetInt("Coin", -7);
        Preferences.SetFloat("Volume", 0.1f);
        // Quotes, a character outside ASCII and a line break must all come through the escaping in
        // the file unchanged.
        Preferences.SetString("Name", "\"钉\"\n");
        Preferences.Save();
        Preferences.SetInt("Unsaved", 1);

        Restart();

        Assert.Equal((-7, 0.1f, "\"钉\"\n"), (Preferences.GetInt("Coin"), Preferences.GetFloat("Volume"), Preferences.GetString("Name")));
        Assert.False(Preferences.Has("Unsaved"));
        // "Name" holds a text, so asking for a number gives the passed default of 5 instead of
        // failing.
        Assert.Equal(5, Preferences.GetInt("Name", 5));
        Assert.Single(host.Logged(LogLevel.Report));
    });

    private const string Folder = "a folder";
    private const string LinkToNowhere = "a link to nowhere";
    private const string AFifo = "a FIFO";
    private const string TooLarge = "a save over the bound";
    private const string LongText = "a text over the bound";
    /// <summary>
    /// A sound save that tests use whole or cut short: [..^1] drops the closing brace so a member
    /// can be added, and [..^10] ends it just inside the quote that opens "Coin".
    /// </summary>
    private const string Progress = """{"CutScenes_Opening":1,"LevelIndex":3,"Coin":500}""";

    private static string Named(string name) => Path.Combine(Application.DataFolder, name);

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 1")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData(Folder)]
    [InlineData(LinkToNowhere)]
    [InlineData(AFifo)]
    [InlineData(TooLarge)]
    public void A_save_that_cannot_be_read_is_set_aside_whole_and_the_good_copy_used(string damage) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(Named("preferences.good.json"), Progress);
        // The five named cases are labels for what to plant; any other text is itself the content
        // of the damaged file.
        Action plant = damage switch
        {
            Folder => () => File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveFile).FullName, "inside"), ""),
            LinkToNowhere => () => File.CreateSymbolicLink(SaveFile, "nowhere"),
            AFifo => () => Fifo.Make(SaveFile),

            // Sound in itself, so that only its size can stop it.
            TooLarge => () => File.WriteAllText(SaveFile, """{"LevelIndex":9}""".PadRight(DataFile.ReadLimit + 1)),
            _ => () => File.WriteAllText(SaveFile, damage),
        };
        plant();

        // One case puts a FIFO where the save is read from, and opening it without a writer could
        // hang the test.
        Fifo.NotWaitedOn(Restart);

        Assert.Equal((3, 500), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin")));
        Assert.Equal($"{SaveFile} is damaged and is kept as preferences.damaged-1.json; its last good copy is used.", Assert.Single(host.Logged(LogLevel.Report)));
        var aside = Named("preferences.damaged-1.json");
        // Turns what was set aside back into its label, to compare with the input. The order
        // matters: folders, links and FIFOs must be ruled out before the length and text are read,
        // since a dangling link has no text and a FIFO would block.
        Assert.Equal(
            damage,
            Directory.Exists(aside) ? Folder
            : new FileInfo(aside).LinkTarget is not null ? LinkToNowhere
            : Fifo.Is(aside) ? AFifo
            : new FileInfo(aside).Length > DataFile.ReadLimit ? TooLarge
            : File.ReadAllText(aside));
        Assert.Single(Directory.GetFileSystemEntries(Application.DataFolder, "*damaged*"));
        SavesGrowFromTheGoodCopy();
    });

    [Fact]
    public void A_missing_save_gives_way_to_its_good_copy() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(Named("preferences.good.json"), Progress);

        Restart();

        Assert.Equal((3, 500), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin")));
        Assert.Equal($"{SaveFile} is missing; its last good copy is used.", Assert.Single(host.Logged(LogLevel.Report)));
        SavesGrowFromTheGoodCopy();
    });

    [Fact]
    public void A_good_copy_that_cannot_be_read_either_is_set_aside_too() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // Both files break off after one character, so there is nothing to fall back on and the
        // store starts empty.
        File.WriteAllText(SaveFile, "{");
        File.WriteAllText(Named("preferences.good.json"), "[");

        Restart();
        foreach (var coins in new[] { 1, 2 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        // The main file takes number 1 and the good copy number 2, and the two later saves leave
        // both as they were.
        Assert.Equal(("{", "["), (File.ReadAllText(Named("preferences.damaged-1.json")), File.ReadAllText(Named("preferences.damaged-2.json"))));
        Assert.Equal(
            [
                $"{SaveFile} is damaged and is kept as preferences.damaged-1.json; the game starts afresh.",
                $"{Named("preferences.good.json")} is damaged and is kept as preferences.damaged-2.json.",
            ],
            host.Logged(LogLevel.Report));
    });

    private const string NoNumberOrText = "is neither a number nor a text";

    [Theory]
    [InlineData("true", NoNumberOrText)]
    [InlineData("null", NoNumberOrText)]
    [InlineData("[1]", NoNumberOrText)]
    [InlineData("{\"Coin\": 1}", NoNumberOrText)]
    [InlineData("1e400", "is out of range")]
    [InlineData("-1e400", "is out of range")]
    [InlineData(LongText, "is a text of more than 1048576 characters")]
    public void A_value_that_is_no_number_or_text_is_dropped_alone(string value, string fault) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // The label stands for a quoted text one character over the limit, which would be unwieldy
        // as test data.
        var json = value == LongText ? $"\"{new string('A', PreferencesFile.TextLimit + 1)}\"" : value;
        // With "true" this gives {...,"Coin":500,"Music":true}: the file parses, and just the one
        // member is bad.
        File.WriteAllText(SaveFile, $"{Progress[..^1]},\"Music\":{json}}}");

        Restart();
        Preferences.SetInt("Coin", 600);
        Preferences.Save();

        Assert.Equal((3, 600, false), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin"), Preferences.Has("Music")));
        Assert.Equal($"The preference \"Music\" in {SaveFile} {fault}, and is dropped.", Assert.Single(host.Logged(LogLevel.Report)));
        // The file is not set aside, because its other values could be used.
        Assert.Empty(Directory.GetFileSystemEntries(Application.DataFolder, "*damaged*"));
    });

    [Fact]
    public void A_failed_save_is_reported_once_and_made_up_for() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using (Planting.Unwritable(Application.DataFolder))
        {
            Preferences.SetInt("Coin", 3);
            Preferences.Save();
            // The second failure in a row adds no further report.
            Preferences.Save();
            Assert.Single(host.Logged(LogLevel.Report));
        }

        // Nothing was set since the failures, yet this call must write, as the value 3 is still
        // owed to the disk.
        Preferences.Save();
        Restart();
        Assert.Equal(3, Preferences.GetInt("Coin"));
    });

    [Fact]
    public void A_save_that_fails_for_any_reason_is_reported_once_and_made_up_for() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var file = new PreferencesFile(Application.DataFolder);

        // The store never holds such a number, but a save must not end the game whatever goes wrong in it.
        Assert.Equal(
            [false, false, true],
            new[] { double.NaN, double.NaN, 3 }.Select(coins => file.TryWrite(new Dictionary<string, object> { ["Coin"] = coins })));
        var line = Assert.Single(host.Logged(LogLevel.Report));
        Assert.StartsWith("Progress cannot be saved", line, StringComparison.Ordinal);
        Assert.Contains(line, File.ReadAllText(Named("errors.log")), StringComparison.Ordinal);
        Restart();
        Assert.Equal(3, Preferences.GetInt("Coin"));
    });

    [Fact]
    public void The_saves_of_a_change_reach_the_disk_together_when_the_outermost_change_ends() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var written = new List<string>();
        // Saved is raised after the file is in place, so the handler can read it, and the length
        // of the list counts the writes.
        host.Saved += () => written.Add(File.ReadAllText(SaveFile));
        string Coins()
        {
            var saved = Json.Read<Dictionary<string, int>>(File.ReadAllText(SaveFile));
            // A missing key reads as 0, so "10/2" shows both values in a single file.
            return $"{saved.GetValueOrDefault("Coin")}/{saved.GetValueOrDefault("Ticket")}";
        }

        using (Preferences.Change())
        {
            Preferences.SetInt("Coin", 10);
            Preferences.Save();
            using (Preferences.Change())
            {
                Preferences.SetInt("Ticket", 2);
                Preferences.Save();
            }

            // The inner change has ended here, but the outer one still holds the saves back.
            Assert.Empty(written);
            Assert.False(File.Exists(SaveFile));
        }

        Assert.Equal("10/2", Coins());
        // A change in which nothing is saved must not write: the count of 2 below is the outer
        // change above and the plain save after this.
        using (Preferences.Change())
        {
        }

        Preferences.SetInt("Coin", 11);
        Preferences.Save();

        Assert.Equal(2, written.Count);
        Assert.Equal("11/2", Coins());
    });

    [Fact]
    public void Erasing_deletes_the_saves_files_and_no_other() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string[] own = ["preferences.json", "preferences.good.json", "preferences.new.json", "preferences.damaged-1.json", "preferences.damaged-12.json"];
        // Near misses of the game's own names: no number after "damaged-", another ending, or
        // another stem.
        string[] others = ["preferences-my-backup.json", "preferences.damaged-.json", "preferences.damaged-1.json.txt", "preferences.good.json.old"];
        foreach (var name in own.Concat(others))
        {
            File.WriteAllText(Named(name), Progress);
        }

        Preferences.Erase();

        // Both sides are sorted because the order of a directory listing is not guaranteed.
        Assert.Equal(others.Order(StringComparer.Ordinal), Directory.GetFiles(Application.DataFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    });

    [Fact]
    public void A_save_that_fails_after_a_damaged_file_was_set_aside_is_made_up_for() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(Named("preferences.good.json"), Progress);
        File.WriteAllText(SaveFile, Progress[..^10]);

        // Falls back to the good copy with level 3 and 500 coins, and moves the cut file aside
        // while the folder can still be written to.
        Restart();

        // A folder that nothing can be made in stands for a full disk.
        using (Planting.Unwritable(Application.DataFolder))
        {
            Preferences.SetInt("LevelIndex", 4);
            Preferences.Save();
            Preferences.SetInt("Coin", 600);
            Preferences.Save();
        }

        Preferences.SetInt("Coin", 700);
        Preferences.Save();
        Restart();

        // The level was set only while saving failed, so the 4 shows that the later save carried
        // it along.
        Assert.Equal((4, 700), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin")));
        Assert.Equal(Progress[..^10], File.ReadAllText(Named("preferences.damaged-1.json")));
        // One line for the damaged file and one for the two failed saves together.
        Assert.Equal(2, host.Logged(LogLevel.Report).Count);
        Assert.StartsWith("Progress cannot be saved", host.Logged(LogLevel.Report)[1], StringComparison.Ordinal);
    });

    [Theory]
    [InlineData("preferences.new.json")]
    [InlineData("preferences.good.json")]
    [InlineData("preferences.json")]
    public void No_save_writes_through_a_link(string name) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var elsewhere = Path.Combine(Directory.CreateDirectory(Named("elsewhere")).FullName, "target.json");
        // An empty object is a valid save, so a write through the link would show as any change to
        // this text.
        File.WriteAllText(elsewhere, "{}");
        File.CreateSymbolicLink(Named(name), elsewhere);
        Restart();

        // Three saves, so that the new, current and good names all come into use after the link
        // was planted.
        foreach (var coins in new[] { 1, 2, 3 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        Restart();
        Assert.Equal(3, Preferences.GetInt("Coin"));
        Assert.Equal("{}", File.ReadAllText(elsewhere));
    });

    /// <summary>Two saves move the good copy on; neither may put in its place a state that did not start from it.</summary>
    private static void SavesGrowFromTheGoodCopy()
    {
        // The save of 600 becomes the good copy when 700 is written, so the good copy is one save
        // behind. Level 3 can only come from the good copy the test began with.
        foreach (var coins in new[] { 600, 700 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        var kept = Json.Read<Dictionary<string, double>>(File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.good.json")));
        Assert.Equal((3, 600), (kept["LevelIndex"], kept["Coin"]));
    }
}
