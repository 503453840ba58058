/*
 * Tests skeletons whose parts are cut from SVG sheets. The drawing test puts the shared files and
 * a scene into an engine, runs one frame and compares pixels of the picture. The other two need no
 * picture: one measures a cut part, the other reads the faults Check finds in a library built from
 * the same files.
 */
using Linchpin.Engine.Animation;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Tests;

public class SkeletonTests
{
    /// <summary>
    /// The pivot is the centre of the view box, so the circle at -300,-100 lies at -3,1 in the
    /// world: 100 pixels to a unit unless set otherwise, with y pointing up. The {0} is filled by
    /// string.Format, so no other braces may stand here.
    /// </summary>
    private const string Sheet = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-400 -400 800 800" data-pivot="0,0">{0}</svg>""";

    /// <summary>
    /// The slot "hand" takes its plain look from the red sheet and the attachment "open" from the
    /// shared part "hand.open". The bones' pivots count y upwards, unlike the circles: arm turns
    /// about 0,1 and hand about -2,1.
    /// </summary>
    private static readonly (string Path, string Text)[] Files =
    [
        ("Shared.svg", string.Format(Sheet, """<g id="hand.open" display="none"><circle cx="-300" cy="-100" r="30" fill="#00f"/></g>""")),
        ("Red.svg", string.Format(Sheet, """<g id="hand"><circle cx="-300" cy="-100" r="30" fill="#f00"/></g>""")),
        ("Rig.xml", """
            <SkeletonData sheet="Shared">
              <BoneData name="arm" pivot="0,100"><BoneData name="hand" pivot="-200,100" /></BoneData>
              <SlotData name="hand" />
              <SkinData name="red" sheet="Red" />
            </SkeletonData>
            """),
    ];

    [Theory]
    [InlineData("", "", -3, 1, "#ff0000")]
    [InlineData("flipX='true'", "", 3, 1, "#ff0000")]
    [InlineData("pixelsPerUnit='200'", "<Track of='hand' Shows='open' />", -1.5f, 0.5f, "#0000ff")]
    [InlineData("", "<Track of='arm' Angle='-90' /><Track of='hand' Angle='-90' />", 1, 3, "#ff0000")]
    [InlineData("tint='#000000'", "<Track of='arm' Y='100' Scale='0.5' />", -1.5f, 2, "#000000")]
    public void A_part_of_a_sheet_is_drawn_where_its_bones_take_it(string settings, string tracks, float x, float y, string color) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Array.ForEach(Files, file => host.AddContent(file.Path, file.Text));
        host.AddContent("Scenes/Stage.xml", $"""
            <Scene>
              <Object><Camera background="#ffffff" /></Object>
              <Object><Skeleton data="Rig" {settings} /><ClipPlayer><AnimationClip>{tracks}</AnimationClip></ClipPlayer></Object>
            </Scene>
            """);
        host.Load("Stage");
        // The clip has to pose the bones in a frame before the picture is taken.
        host.Step();

        var picture = host.Picture(scale: 1);
        Color At(Vector2 world) => picture[(int)Camera.Main!.WorldToScreen(world).X, (int)Camera.Main.WorldToScreen(world).Y];

        // With both bones at -90, arm carries hand's pivot from -2,1 to 0,3; the two turns add up
        // to 180 degrees, so the circle, 1 to the left of that pivot, ends 1 to its right at 1,3.
        // With Y 100 and Scale 0.5, arm stands at 0,2 and the circle, 3 away, comes to -1.5,2.
        Assert.Equal(Color.Parse(color), At(new Vector2(x, y)));
        // The circle's radius is at most 0.3 units, so 0.4 above its centre the background must
        // show.
        Assert.Equal(Color.White, At(new Vector2(x, y + 0.4f)));
    });

    [Fact]
    public void A_part_is_trimmed_to_its_shapes_so_that_drawing_it_costs_no_more_than_they_do()
    {
        var file = ContentFile.FromText("Two.svg", string.Format(Sheet, """<g><circle r="30"/><circle cx="40" r="30"/></g>"""));
        var part = Assert.Single(SheetPart.Cut(new Sprite(file.ReadText()) { File = file }));

        // The circles span -30 to 70 across and 60 down; the part is 6 larger each way, far less
        // than the sheet's 800.
        Assert.Equal(new Vector2(106, 66), part.Size);
    }

    [Fact]
    public void Check_finds_unknown_skins_attachments_and_parts() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var library = new ContentLibrary(Files.Select(file => ContentFile.FromText(file.Path, file.Text)));
        library.Add(ContentFile.FromText("Red.svg", string.Format(Sheet, """<g id="foot"/>""")));
        library.Add(ContentFile.FromText("Actor.xml", """
            <Object>
              <Skeleton data="Rig" skin="green" />
              <ClipPlayer><AnimationClip><Track of="hand" Shows="0:open 1:fist" /></AnimationClip></ClipPlayer>
            </Object>
            """));

        // Collection asks for just these three faults in this order, so the known attachment
        // "open" must pass without one.
        Assert.Collection(
            library.Check(),
            fault => Assert.Contains("no skin \"green\"", fault),
            fault => Assert.Contains("no attachment \"fist\"", fault),
            fault => Assert.Contains("\"foot\", which is no slot", fault));
    });
}
