/*
 * Covers what happens before and during the manager's start: running without bundles, copying
 * shipped bundles into the resource folder, clearing the cache, and errors that block the launch.
 * Most tests prepare files, settings or errors through a Rig and then look at the manager's state
 * or the disk; the last checks the CRC32 on its own.
 */
namespace Linchpin.Resources.Tests;

public class StartUpTests
{
    [Fact]
    public void TheShippedGameLoadsFromItsContentFolderWithoutAManager() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost([typeof(SettingAsset).Assembly, typeof(GameLaunch).Assembly]);

        // The name is found in spite of its different casing.
        Assert.Empty(ResourcesManager.Load<ResourcesManifest>("RESOURCESManifest.cfg")!.assetBundleInfos);
        Assert.Null(ResourcesManager.TryLoad<TextAsset>("nothing"));
        Assert.Null(SceneObject.FindComponent<AssetBundleManager>());
        Assert.Empty(host.Logged());
    });

    [Fact]
    public void TheCopyClearsStaleFilesButNoneOfItsOwnAndNothingOutsideItsFolder() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Array.ForEach(["ui/deep/a", "ui/deep/b", "top", "ui/c"], name => rig.Ship(name));
        // A file name that leads out of the folder must be refused with an error, while the empty
        // one below is passed over without.
        rig.List("../../climber");
        rig.List("nameless").fileName = "";
        // Stale files lie beside the bundles, in a folder of their own and, with "../../save",
        // outside the resource folder, where the clean-up must not reach.
        Array.ForEach(["stale", "old/stale", "ui/stale", "ui/deep/stale", "../../save"], file => Rig.Write(Utils.GetFileFullName(file), [1]));

        rig.Launch();

        Assert.True(Rig.Manager.isReady);
        var files = Directory.GetFiles(Rig.Manager.ResRoot, "*", SearchOption.AllDirectories).Select(file => file[Rig.Manager.ResRoot.Length..]);
        Assert.Equal(["top.zip", "ui/c.zip", "ui/deep/a.zip", "ui/deep/b.zip"], files.Select(file => file.Replace('\\', '/')).Order());
        Assert.True(File.Exists(Path.Combine(Application.DataFolder, "save")));
        Assert.Contains("../../climber.zip", Assert.Single(rig.Host.Logged(LogLevel.Error)));
    });

    [Fact]
    public void TheCacheIsClearedOnceForAVersion() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        SettingReader.ConfigObject!.IsClearCache = true;
        // Puts a file into the cache, runs the clearing and tells whether the file is still there.
        bool Survives()
        {
            Rig.Write(Utils.GetFileFullName("old"), [1]);
            Utils.ClearObsoleteCache();
            return File.Exists(Utils.GetFileFullName("old"));
        }

        // The tuple is evaluated from left to right: the first call clears and notes the version
        // in the preferences, so the second leaves the file alone.
        Assert.Equal((false, true, 1), (Survives(), Survives(), Preferences.GetInt("IsCleared_" + Application.Version)));
    });

    [Fact]
    public void ADefiniteErrorSticksAndFailsTheStartUp() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        // Braces in a message without arguments are kept as text and not taken for a format.
        Logger.LogError(ErrorCode.ExceptionError, "{broken}");
        Log.Enabled = false;
        // With logging disabled this error is not recorded, but the earlier one stays and makes
        // the launch fail.
        Logger.LogError("later {0}", 1);

        rig.Launch();

        Assert.Equal((false, true, false), (Rig.Manager.isReady, Rig.Manager.isFailed, Rig.Manager.isLaunching));
        Assert.Equal([new ErrorInfo(ErrorCode.ExceptionError, "{broken}")], Logger.ErrorInfos);
    });

    [Fact]
    public void ARunningCrcGoesOnUntilItIsCleared()
    {
        var crc = new CRC32();
        // Offset 1 and length 2 pick "ab"; Compute then carries on with "c", giving the CRC-32 of
        // "abc".
        crc.Accumulate("xab"u8.ToArray(), 1, 2);
        Assert.Equal(0x352441C2u, crc.Compute(new MemoryStream("c"u8.ToArray())));
        crc.ClearCrc();
        // This is the standard CRC-32 check value, reached only if ClearCrc has removed the
        // earlier state.
        Assert.Equal(0xCBF43926, crc.Compute(new MemoryStream("123456789"u8.ToArray())));
    }
}
