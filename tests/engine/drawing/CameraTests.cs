/*
 * Draws small scenes without a window and compares the colours at chosen points. Studio.Scene sets
 * up a camera on black with the Square and Flag sprites, and ColorsAt turns world points into
 * pixels of the picture. Most tests change the camera, a material or the drawing order and then
 * look again. The letterbox test is plain arithmetic and needs no host.
 */
using Linchpin.Engine.Drawing;
using static Linchpin.Engine.Tests.Studio;

namespace Linchpin.Engine.Tests;

public sealed class CameraTests
{
    private const string Group = "<SortingGroup order='1' />";

    /// <summary>
    /// With equal orders the later object lies on top. A group puts its own order, 1, in place of
    /// its members': red at 9 still loses to green at 2, and red at -9 still beats green at 0. The
    /// inactive square must not show in spite of its order of 99.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, Green)]
    [InlineData("", 1, 0, Red)]
    [InlineData(Group, 9, 2, Green)]
    [InlineData(Group, -9, 0, Red)]
    public void Order_decides_what_is_on_top_and_a_group_answers_for_its_members(string group, int red, int green, string seen) => Isolated.Run(() =>
    {
        using var host = Scene($"""
            <Object>{group}<Object><SpriteRenderer sprite="Square" color="{Red}" order="{red}" /></Object></Object>
            <Object><SpriteRenderer sprite="Square" color="{Green}" order="{green}" /></Object>
            <Object active="false"><SpriteRenderer sprite="Square" order="99" /></Object>
            """);

        Assert.Equal([seen], host.ColorsAt("0,0"));
    });

    [Fact]
    public void The_view_follows_the_cameras_place_and_size() => Isolated.Run(() =>
    {
        using var host = Scene("<Object at='30,4'><SpriteRenderer sprite='Square' /></Object>");
        var camera = Camera.Main!;
        (camera.Transform.At, camera.Size) = (new Vector2(29, 2), 4.8f);

        // Size is half the height in units, so 1920 pixels over 9.6 units make 200 pixels a unit.
        // Pixel 740,1360 is 200 right of and 400 above the middle at 540,960, which is 1,2 from
        // the camera and so 30,4 in the world.
        Assert.Equal(White, Hex(host.Picture(1)[740, 1360]));
        Assert.Equal(0, Vector2.Distance(new Vector2(30, 4), camera.ScreenToWorld(new Vector2(740, 1360))), 0.001f);
    });

    [Fact]
    public void A_camera_effect_grays_the_world_while_it_runs_and_leaves_the_windows_alone() => Isolated.Run(() =>
    {
        using var host = Scene(
            $"""
            <Object at="-3,0"><SpriteRenderer sprite="Square" color="{Red}" /></Object>
            <Rect><Canvas /><Rect size="100,100"><Image color="{Red}" /></Rect></Rect>
            """,
            camera: "<GrayEffect />");

        // Pure red weighs 0.299 in the gray: 0.299 * 255 is about 76, or 4c. The Image on the
        // canvas stays red because the effect does not reach it.
        Assert.Equal(["#4c4c4c", Red], host.ColorsAt("-3,0 0,0"));
        Camera.Main!.Require<GrayEffect>().Enabled = false;
        Assert.Equal([Red], host.ColorsAt("-3,0"));
    });

    [Fact]
    public void A_material_turns_and_clips_its_own_renderer_only() => Isolated.Run(() =>
    {
        using var host = Scene("""
            <Object name="Flag"><SpriteRenderer sprite="Flag" material="Turning" /></Object>
            <Object at="3,3"><SpriteRenderer sprite="Square" order="1" /></Object>
            """);
        var material = SceneObject.Find("Flag")!.Require<Renderer>().Material;
        material.SetFloat("_Angle", MathF.PI / 2);
        // The quarter turn about the pivot stands the flag up between x -1 and 0, red at the
        // bottom and blue from y 1 to 1.5. The rectangle runs from -2,0 to 0,1, so it cuts off the
        // blue and the point at 1.25 is black.
        material.SetVector("_ClipRect", new Vector4(-2, 0, 0, 1));
        material.SetFloat("_UseClipRect", 1);

        Assert.Equal([Red, Green, Black, White], host.ColorsAt("-0.5,0.25 -0.5,0.75 -0.5,1.25 3,3"));
    });

    [Fact]
    public void A_capture_shows_the_masked_layers_and_a_cut_of_it_survives_being_saved() => Isolated.Run(() =>
    {
        using var host = Scene("""
            <Object layer="Water" at="1,2"><SpriteRenderer sprite="Flag" /></Object>
            <Object at="1.5,2.5"><SpriteRenderer sprite="Square" order="1" /></Object>
            """);
        var (capture, cut) = (new RenderTexture(108, 192), new Texture(20, 20));
        Camera.Main!.CullingMask = LayerMask.Of("Water");
        Camera.Main.Render(capture);

        // The capture has 10 pixels a unit, so 64,116 is the flag's bottom left corner, 1,2 from
        // the middle at 54,96. Its strips are 5 pixels wide and 10 high. The square would cover
        // red and green in white if the mask let it through.
        cut.ReadPixels(capture, 64, 116);
        var saved = Texture.Decode(cut.EncodePng())!;

        Assert.Equal([Red, Green, Blue, Black], new[] { saved[2, 5], saved[7, 5], saved[12, 5], saved[2, 15] }.Select(Hex));
        Assert.Null(Texture.Decode([1, 2, 3]));
    });

    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_screen_lies_in_the_middle_of_a_window_of_another_shape(int width, int height, int left, int top)
    {
        var letterbox = new Letterbox(new Vector2(width, height));

        Assert.Equal(new Rect(left, top, 540, 960), letterbox.Viewport);
        // The screen of 1080 by 1920 is shown at half size, so 135,240 inside the viewport becomes
        // 270,480. Windows count y from the top and the screen from the bottom: 1920 - 480 is
        // 1440.
        Assert.Equal(new Vector2(270, 1440), letterbox.ToScreen(new Vector2(left + 135, top + 240)));
    }
}
