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

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 1")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"Coin\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_used(string damage) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        foreach (var coins in new[] { 1, 2 })
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
        }

        File.WriteAllText(SaveFile, damage);
        Restart();
        Restart();

        Assert.Equal(1, Preferences.GetInt("Coin"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Application.DataFolder, "*damaged*"))));
        Assert.Contains("damaged", Assert.Single(host.Logged(LogLevel.Report)));
    });

    [Fact]
    public void A_failed_save_is_reported_once_and_made_up_for() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Directory.CreateDirectory(SaveFile);
        Preferences.SetInt("Coin", 3);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(host.Logged(LogLevel.Report));

        Directory.Delete(SaveFile);
        Preferences.Save();
        Restart();
        Assert.Equal(3, Preferences.GetInt("Coin"));
    });
}
