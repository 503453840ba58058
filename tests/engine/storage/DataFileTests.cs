/*
 * Checks that writing into the data folder never goes through a link, folder or pipe standing at a
 * name the game uses, but moves it to an ".aside-1" name and reports it. Plant puts the obstacle
 * in place, the test then saves or writes, and AssertKept shows that the obstacle survived under
 * its new name and that the file a link leads to is unchanged. The data folder itself is the
 * exception: if it is a link, it is followed.
 */
namespace Linchpin.Engine.Tests;

public class DataFileTests
{
    /// <summary>
    /// These texts pick the case in Plant and AssertKept and are also part of the expected report,
    /// so they must match the engine's wording.
    /// </summary>
    private const string Folder = "a folder";
    private const string Link = "a link";
    private const string Pipe = "a named pipe";

    /// <summary>
    /// A link at preferences.json has no row here; No_save_writes_through_a_link in
    /// PreferencesTests covers that pair.
    /// </summary>
    public static TheoryData<string, string> InTheWayOfASave => new()
    {
        { "preferences.new.json", Folder },
        { "preferences.new.json", Link },
        { "preferences.new.json", Pipe },
        { "preferences.good.json", Folder },
        { "preferences.good.json", Link },
        { "preferences.good.json", Pipe },
        { "preferences.json", Folder },
        { "preferences.json", Pipe },
    };

    private static string Named(string name) => Path.Combine(Application.DataFolder, name);

    [Theory]
    [MemberData(nameof(InTheWayOfASave))]
    public void Whatever_stands_where_a_save_writes_is_set_aside_and_saving_goes_on(string name, string obstacle) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Preferences.SetInt("Coin", 1);
        Preferences.Save();
        var elsewhere = Elsewhere();
        Plant(Named(name), obstacle, elsewhere);

        // Two saves but one expected report: once the obstacle is set aside, its name is free and
        // is not reported again.
        foreach (var coins in new[] { 2, 3 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        // Opening again reads from disk, so the 3 must really have been saved.
        Preferences.Open(Application.DataFolder);
        Assert.Equal(3, Preferences.GetInt("Coin"));
        Assert.Equal(
            $"{Named(name)} is {obstacle} where the game keeps a file, and is kept as {name}.aside-1.",
            Assert.Single(host.Logged(LogLevel.Report)));
        AssertKept(Named($"{name}.aside-1"), obstacle, elsewhere);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_folder_written_into_is_a_real_one_and_a_link_in_its_place_is_set_aside(bool dangling) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var elsewhere = Elsewhere();
        // A dangling link points at a folder that does not exist; the other leads to the real
        // folder that holds the target.
        var linked = dangling ? Named("nowhere") : Path.GetDirectoryName(elsewhere)!;
        Plant(Named("store"), Link, linked);
        Plant(Named("cache"), Link, linked);
        // The target folder now holds both names that the write below uses, target.json and
        // target.json.new, so following the link would overwrite one of them.
        File.WriteAllText($"{elsewhere}.new", "theirs too");

        DataFile.Write(Named("store/target.json"), "ours", Named("store/target.json.new"));
        // Reading the property is what sets the cache link aside. It comes after the write, which
        // gives the reports their order of store, then cache.
        var cache = Application.CacheFolder;

        Assert.Equal(("ours", DataEntry.Kind.Folder, DataEntry.Kind.Folder), (File.ReadAllText(Named("store/target.json")), DataEntry.Of(Named("store")), DataEntry.Of(cache)));
        Assert.Equal(
            new[] { "store", "cache" }.Select(folder => $"{Named(folder)} is a link where the game keeps a folder, and is kept as {folder}.aside-1."),
            host.Logged(LogLevel.Report));
        Assert.Equal(("{}", "theirs too"), (File.ReadAllText(elsewhere), File.ReadAllText($"{elsewhere}.new")));
    });

    [Fact]
    public void A_data_folder_that_was_moved_and_linked_to_is_followed() => Isolated.Run(() =>
    {
        var scratch = Directory.CreateTempSubdirectory("linchpin-").FullName;
        var moved = Directory.CreateDirectory(Path.Combine(scratch, "moved")).FullName;
        var linked = Path.Combine(scratch, "linked");
        Directory.CreateSymbolicLink(linked, moved);
        try
        {
            // The host is disposed at the end of the try block, before the finally block deletes
            // the folder it works in.
            using var host = Rig.Start(host => host with { DataFolder = linked });
            DataFile.Write(Named("store/target.json"), "ours", Named("store/target.json.new"));
            Preferences.SetInt("Coin", 4);
            Preferences.Save();

            Assert.Empty(host.Logged(LogLevel.Report));
            // The link is still a link, and the files below are found in the folder it leads to.
            Assert.Equal(DataEntry.Kind.Link, DataEntry.Of(linked));
            Assert.Equal("ours", File.ReadAllText(Path.Combine(moved, "store", "target.json")));
            Assert.Contains("\"Coin\": 4", File.ReadAllText(Path.Combine(moved, "preferences.json")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    });

    /// <summary>A file outside the data folder, which nothing of the game may touch.</summary>
    private static string Elsewhere()
    {
        // The target lies in a subfolder of the data folder, under a name the saves do not use.
        var elsewhere = Path.Combine(Directory.CreateDirectory(Named("elsewhere")).FullName, "target.json");
        File.WriteAllText(elsewhere, "{}");
        return elsewhere;
    }

    /// <summary>Puts the obstacle in the place of what has the name.</summary>
    private static void Plant(string path, string obstacle, string elsewhere)
    {
        // Does nothing if the name is free. A file from an earlier save has to go first, as a link
        // cannot be created over it.
        File.Delete(path);
        switch (obstacle)
        {
            case Folder:
                // The file inside lets AssertKept see that the folder was moved with its contents.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case Link:
                File.CreateSymbolicLink(path, elsewhere);
                break;
            default:
                Fifo.Make(path);
                break;
        }
    }

    private static void AssertKept(string aside, string obstacle, string elsewhere)
    {
        Assert.Equal("{}", File.ReadAllText(elsewhere));
        switch (obstacle)
        {
            case Folder:
                Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
                break;
            case Link:
                // Compares the link's own target without following it, so a link replaced by a
                // copy of the file would fail.
                Assert.Equal(elsewhere, new FileInfo(aside).LinkTarget);
                break;
            default:
                // Only the kind is checked, because reading a pipe that has no writer would block.
                Assert.Equal(DataEntry.Kind.Other, DataEntry.Of(aside));
                break;
        }
    }
}
