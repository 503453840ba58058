/*
 * Plays the start of the game from a Launch scene to the first real scene, together with the scene
 * loads and the network check it depends on. Open writes a Launch scene whose GameLaunch names
 * Cave, loads it and returns the component; the rest happens while the host advances. Changes to
 * the content folder, manifest, phone or server have to be made before Open, because loading that
 * scene already sets the launcher to work.
 */
namespace Linchpin.Resources.Tests;

public class LaunchTests
{
    [Fact]
    public void TheLauncherFetchesThePreloadsAndTheFirstSceneFromAServer() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        // Writes the real size and crc of the offered zip into the XML, so that the downloaded
        // bytes agree with the manifest.
        string Row(AssetBundleInfo row, string more) =>
            $"""<AssetBundleInfo assetBundleName="{row.assetBundleName}" fileName="{row.fileName}" assets="{row.assets[0]}" size="{row.size}" crc="{row.crc}" {more} />""";
        rig.Host.AddContent("ResourcesManifest.cfg.xml", $"""
            <ResourcesManifest assetBundleLocateBasePath="assets/res" isGreedyMode="true">
              {Row(rig.Offer("texts", "texts/tip.txt", "Pull the pin!"), "isPreload='true'")}
              {Row(rig.Offer("gems", "pieces/gem.xml", "<Object at='3,4' />"), "")}
              {Row(rig.Offer("cave", "cave.xml", "<Scene><Object name='Gem' from='Pieces/Gem' /></Scene>"), "scenes='assets/res/cave.xml' dependencies='gems'")}
              <SceneInfo sceneLevelName="Cave" scenePath="assets/res/cave.xml" />
            </ResourcesManifest>
            """);
        List<float> progress = [];

        // The callback is attached before the host advances again, so the progress of later frames
        // is recorded.
        Open(rig).OnUpdateProgress = progress.Add;
        rig.Host.WaitUntil(() => Scenes.ActiveName == "cave");

        // The preload comes first, then the scene's dependency, and the scene's own bundle last.
        Assert.Equal(
            ["/res/game/7/texts.zip", "/res/game/7/gems.zip", "/res/game/7/cave.zip"],
            rig.Server.Requests.Select(request => request.Path));
        // The position comes from pieces/gem.xml in the gems bundle, so this also shows that the
        // scene found its dependency, despite the other casing and the missing extension.
        Assert.Equal(new Vector2(3, 4), SceneObject.Find("Gem")?.Transform.At);
        Assert.Equal("Pull the pin!", ResourcesManager.Load<TextAsset>("Texts/Tip")?.Text);
        Assert.Equal(progress.Order(), progress);
        // Rounding to three places removes the float error: 0.6f widened to double is not equal to
        // 0.6.
        Assert.Superset(new HashSet<double> { 0.6, 0.8, 1 }, progress.Select(share => Math.Round(share, 3)).ToHashSet());
    });

    [Theory]
    [InlineData("unlisted scene")]
    [InlineData("missing bundles")]
    [InlineData("offline")]
    [InlineData("silent server")]
    [InlineData("malformed manifest")]
    public void TheLauncherAlwaysReachesASceneThatTheContentFolderHolds(string trouble) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        // This scene in the content folder is the fallback that each of the troubles must end in.
        rig.Host.AddContent("Scenes/Cave.xml", "<Scene />");
        if (trouble != "unlisted scene")
        {
            // Both rows are listed but lie nowhere, so the server answers 404 for them unless the
            // trouble keeps it from being asked.
            rig.List("art").isPreload = true;
            rig.List("cave").scenes = ["cave"];
            rig.Manifest.sceneInfos = [new SceneInfo { sceneLevelName = "Cave", scenePath = "cave" }];
        }

        if (trouble == "offline")
        {
            Android.Attach(new OfflinePhone());
        }

        if (trouble == "silent server")
        {
            // A short patience lets the unanswered requests time out quickly.
            HttpTransfer.Patience = TimeSpan.FromSeconds(0.2);
            rig.Server.Answer = _ => LoopbackServer.Reply.Silence;
        }

        if (trouble == "malformed manifest")
        {
            rig.Host.AddContent("ResourcesManifest.cfg.xml", "<ResourcesManifest");
            // Loading the scene throws and names the broken file, yet the launcher still gets to
            // Cave in the frames that follow.
            Assert.Contains("ResourcesManifest.cfg.xml", Assert.Throws<InvalidOperationException>(() => Open(rig)).Message);
        }
        else
        {
            Open(rig);
        }

        rig.Host.WaitUntil(() => Scenes.ActiveName == "Cave");
        // Six requests are three attempts for each of art and cave. Offline, unlisted and
        // malformed cases send none, and only the malformed manifest marks the manager as failed.
        Assert.Equal(
            (trouble == "malformed manifest", trouble is "missing bundles" or "silent server" ? 6 : 0),
            (Rig.Manager.isFailed, rig.Server.Requests.Count));
    });

    [Fact]
    public void SceneLoadsWaitForAManagerThatIsStillStartingAndReportTheirEnd() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Offer("cave", "cave.xml", "<Scene><Object name='Gem' /></Scene>").scenes = ["cave"];
        rig.Manifest.sceneInfos = [new SceneInfo { sceneLevelName = "Cave", scenePath = "cave" }];
        rig.Host.AddContent("Scenes/Hud.xml", "<Scene><Object name='Coins' /></Scene>");

        // Launch is not called first, so this load begins while the manager is still starting and
        // has to wait for it.
        rig.Finish(SceneManager.LoadSceneAsync("Cave"));
        int completions = 0;
        var operation = new AsyncSceneLoadOperation("Hud", SceneMode.Additive);
        operation.completed += _ => completions++;
        rig.Host.RunUntil(() => completions == 1);
        // No frame passes from here to the assertion: a handler added to a finished operation runs
        // at once, as does one on an operation with an empty scene name. That raises the count
        // from 1 to 3.
        operation.completed += _ => completions++;
        new AsyncSceneLoadOperation("").completed += _ => completions++;

        Assert.Equal((3, 1), (completions, operation.progress));
        Assert.All(["Gem", "Coins"], name => Assert.NotNull(SceneObject.Find(name)));
    });

    private static GameLaunch Open(Rig rig)
    {
        rig.Host.AddContent("Scenes/Launch.xml", """<Scene><GameLaunch firstSceneName="Cave" /></Scene>""");
        rig.Host.Load("Launch");
        return SceneObject.FindComponent<GameLaunch>()!;
    }

    [Fact]
    public void TheNetworkCheckAsksThePlayerUntilTheDeviceIsOnline() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var (phone, asked) = (new OfflinePhone(), 0);
        Android.Attach(phone);
        AssetBundleManager.AssetBundleDelegates.OnClickRetry = answer =>
        {
            // Reachability changes before the answer is given, so the check that follows sees it.
            // The first two answers leave the phone offline and lead to another question; the
            // third ends the routine.
            phone.Reachability = ++asked == 3 ? Reachability.LocalNetwork : Reachability.None;
            answer(true);
        };

        rig.Finish(Utils.CheckNetwork());
        Assert.Equal(3, asked);
    });

    /// <summary>
    /// Only the identifier and the reachability can be read; a use of the Java side throws and so
    /// fails the test.
    /// </summary>
    private sealed class OfflinePhone : IPhone
    {
        public string DeviceId => "";

        public Reachability Reachability { get; set; } = Reachability.None;

        public AndroidObject Activity => throw new NotSupportedException();

        public AndroidObject Class(string name) => throw new NotSupportedException();

        public AndroidObject New(string className) => throw new NotSupportedException();
    }
}
