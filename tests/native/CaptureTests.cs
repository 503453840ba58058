/*
 * Checks how the screen is captured, clipped, saved and read back, and how a watermark is stamped
 * on it. OpenScene loads a blue background with a red mark that starts hidden, and sets captures
 * to 54 by 96, which makes (27, 48) the centre pixel. The capture helper keeps its last picture
 * between calls, so the order of calls matters and each test runs isolated.
 */
namespace Linchpin.Native.Tests;

public sealed class CaptureTests
{
    private static readonly Color Blue = Color.Parse("#0000ff");
    private static readonly Color Red = Color.Parse("#ff0000");

    [Fact]
    public void ACaptureIsClippedSavedAndLoadedAgain() => Isolated.Run(() =>
    {
        using var rig = OpenScene();
        // Before the first capture there is nothing to clip or save, and both calls answer null
        // instead of throwing.
        Assert.Null(NBCaptureHelper.ClipCaptureScreenTexture(0, 0, 5, 5, false));
        Assert.Null(NBCaptureHelper.SaveLastScreenshot(false));

        SceneObject.Find("Stage")!.Transform.Find("Mark")!.Object.Active = true;
        // An empty mask draws no layer, so the background shows through even though the mark is
        // active.
        Assert.Equal(Blue, NBCaptureHelper.CaptureScreen(false, new LayerMask(0))![27, 48]);
        Assert.Equal(Red, NBCaptureHelper.CaptureScreen(false, LayerMask.All)![27, 48]);

        NBCaptureHelper.ClipCaptureScreenTexture(27, 48, 20, 30, false);
        var loaded = NBCaptureHelper.CaptureScreenFromFile(NBCaptureHelper.SaveLastScreenshot(false)!)!;
        // The clip starts at the centre, inside the mark. Its last pixel (19, 29) was (46, 77) on
        // the screen, beyond the mark and therefore blue.
        Assert.Equal((new Vector2(20, 30), Red, Blue), (loaded.Size, loaded[0, 0], loaded[19, 29]));

        // Saving over the very file that it came from must keep that file.
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(NBCaptureHelper.SaveLastScreenshot(false)!)));
    });

    [Fact]
    public void AWatermarkIsAddedOnTheStepAfterItsWait() => Isolated.Run(() =>
    {
        using var rig = OpenScene();
        var mark = SceneObject.Find("Stage")!.Transform.Find("Mark")!.Object;
        Texture? marked = null;
        NBCaptureHelper.CaptureScreen(false, LayerMask.All);
        NBCaptureHelper.AppendWatermarkTemplate(mark, texture => marked = texture, waitTime: 0, cameraDepth: 9);

        // Even with a wait of 0 the first step delivers no picture, and the camera has the asked
        // depth of 9. The second step hands the picture over, puts the depth back to 0 and hides
        // the mark.
        NBCaptureHelper.LateUpdateAppendWatermark();
        Assert.Equal((null, 9), (marked, Camera.Main!.Depth));
        NBCaptureHelper.LateUpdateAppendWatermark();
        Assert.Equal((Red, 0, false), (marked![27, 48], Camera.Main.Depth, mark.Active));
    });

    private static Rig OpenScene()
    {
        var rig = new Rig();
        rig.Host.AddContent("Art/Mark.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><rect width="200" height="200" fill="red" /></svg>""");
        rig.Host.AddContent("Scenes/Capture.xml", """
            <Scene>
              <Object><Camera background="#0000ff" /></Object>
              <Object name="Stage"><Object name="Mark" active="false"><SpriteRenderer sprite="Art/Mark" /></Object></Object>
            </Scene>
            """);
        rig.Host.Load("Capture");
        NBCaptureHelper.SetCaptureScreenParm(false, new Vector2(54, 96));
        return rig;
    }
}
