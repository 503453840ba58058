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
        Preferences.SetString("Name", "\"钉\"\n");
        Preferences.Save();
        Preferences.SetInt("Unsaved", 1);

        Restart();

        Assert.Equal((-7, 0.1f, "\"钉\"\n"), (Preferences.GetInt("Coin"), Preferences.GetFloat("Volume"), Preferences.GetString("Name")));
        Assert.False(Preferences.Has("Unsaved"));
        Assert.Equal(5, Preferences.GetInt("Name", 5));
        Assert.Single(host.Logged(LogLevel.Report));
    });

    private const string Folder = "a folder";
    private const string LinkToNowhere = "a link to nowhere";
    private const string Progress = """{"CutScenes_Opening":1,"LevelIndex":3,"Coin":500}""";

    private static string Named(string name) => Path.Combine(Application.DataFolder, name);

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 1")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData(Folder)]
    [InlineData(LinkToNowhere)]
    public void A_save_that_cannot_be_read_is_set_aside_whole_and_the_good_copy_used(string damage) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(Named("preferences.good.json"), Progress);
        Action plant = damage switch
        {
            Folder => () => File.WriteAllText(Path.Combine(Directory.CreateDirectory(SaveFile).FullName, "inside"), ""),
            LinkToNowhere => () => File.CreateSymbolicLink(SaveFile, "nowhere"),
            _ => () => File.WriteAllText(SaveFile, damage),
        };
        plant();

        Restart();

        Assert.Equal((3, 500), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin")));
        Assert.Equal($"{SaveFile} is damaged and is kept as preferences.damaged-1.json; its last good copy is used.", Assert.Single(host.Logged(LogLevel.Report)));
        var aside = Named("preferences.damaged-1.json");
        Assert.Equal(
            damage,
            Directory.Exists(aside) ? Folder : new FileInfo(aside).LinkTarget is not null ? LinkToNowhere : File.ReadAllText(aside));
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
        File.WriteAllText(SaveFile, "{");
        File.WriteAllText(Named("preferences.good.json"), "[");

        Restart();
        foreach (var coins in new[] { 1, 2 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        Assert.Equal(("{", "["), (File.ReadAllText(Named("preferences.damaged-1.json")), File.ReadAllText(Named("preferences.damaged-2.json"))));
        Assert.Equal(
            [
                $"{SaveFile} is damaged and is kept as preferences.damaged-1.json; the game starts afresh.",
                $"{Named("preferences.good.json")} is damaged and is kept as preferences.damaged-2.json.",
            ],
            host.Logged(LogLevel.Report));
    });

    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Coin\": 1}")]
    [InlineData("1e400")]
    public void A_value_that_is_no_number_or_text_is_dropped_alone(string value) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(SaveFile, $"{Progress[..^1]},\"Music\":{value}}}");

        Restart();

        Assert.Equal((3, 500, false), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin"), Preferences.Has("Music")));
        Assert.Equal(
            $"The preference \"Music\" in {SaveFile} is neither a number nor a text, and is dropped.",
            Assert.Single(host.Logged(LogLevel.Report)));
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
            Preferences.Save();
            Assert.Single(host.Logged(LogLevel.Report));
        }

        Preferences.Save();
        Restart();
        Assert.Equal(3, Preferences.GetInt("Coin"));
    });

    [Fact]
    public void A_save_that_fails_after_a_damaged_file_was_set_aside_is_made_up_for() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        File.WriteAllText(Named("preferences.good.json"), Progress);
        File.WriteAllText(SaveFile, Progress[..^10]);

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

        Assert.Equal((4, 700), (Preferences.GetInt("LevelIndex"), Preferences.GetInt("Coin")));
        Assert.Equal(Progress[..^10], File.ReadAllText(Named("preferences.damaged-1.json")));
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
        File.WriteAllText(elsewhere, "{}");
        File.CreateSymbolicLink(Named(name), elsewhere);
        Restart();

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
        foreach (var coins in new[] { 600, 700 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        var kept = Json.Read<Dictionary<string, double>>(File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.good.json")));
        Assert.Equal((3, 600), (kept["LevelIndex"], kept["Coin"]));
    }
}
