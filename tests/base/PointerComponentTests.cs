/*
 * Drives pointer components through simulated drags and taps on one square and reads positions,
 * scale and callbacks afterwards. Square loads the scene they share, so a host must be running
 * before it is called. The reactions are animated or delayed, so each gesture is followed by steps
 * or running time before anything is asserted.
 */
namespace Linchpin.Base.Tests;

public class PointerComponentTests
{
    /// <summary>
    /// The centre comes to rest on the edge of the 400 by 600 parent plus that side's offset: right
    /// is 200 - 20 = 180, up is 300 - 10 = 290. The offset does not affect the choice: from 0,0 the
    /// right resting place is nearer, yet left wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "left", -200, 0)]
    [InlineData(-10, -100, "left", -200, -100)]
    [InlineData(-10, -290, "down", -10, -300)]
    [InlineData(150, 100, "right", 180, 100)]
    [InlineData(20, 250, "up", 20, 290)]
    public void AFloatingGraphicJumpsToTheNearestEdgeAfterADrag(float x, float y, string edge, float endX, float endY) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var floating = Square(host).Add(new FloatingGraphic { offset = new(0, -10, -20, 0) });
        host.Step(2);
        // The graphic goes to an edge by itself before any drag. The handlers are attached only
        // afterwards, so that this first move is not recorded.
        Assert.Equal(new Vector2(-200, 0), floating.uiRect.At);
        string seen = "";
        (floating.OnAdhereLeft, floating.OnAdhereRight) = (_ => seen += "left", _ => seen += "right");
        (floating.OnAdhereUp, floating.OnAdhereDown) = (_ => seen += "up", _ => seen += "down");

        host.Drag(floating.Transform.Position2D, (Screen.Size / 2) + new Vector2(x, y));
        host.Step(2);

        Assert.Equal((edge, endX, endY), (seen, MathF.Round(floating.uiRect.At.X), MathF.Round(floating.uiRect.At.Y)));
    });

    [Fact]
    public void APressedObjectClicksOnceItHasGrownBack() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var (square, clicks) = (Square(host), "");
        square.OnUpClick((_, _) => clicks += "replaced");
        // A second handler takes the place of the first, so "replaced" must never show up.
        square.OnUpClick((clicked, _) => clicks += clicked.Name);

        host.Tap(square);
        host.Run(0.08f);
        // The click waits for the animation: after 0.08 seconds the square is shrunk to 0.8 and
        // nothing has been reported.
        Assert.Equal((0.8f, ""), (MathF.Round(square.Transform.Scale.X, 1), clicks));
        host.Run(0.2f);
        Assert.Equal((1, "Square"), (square.Transform.Scale.X, clicks));

        host.Tap(square);
        host.Run(0.08f);
        // This tap lands while the previous one is still animating. Together they give one click,
        // so the text grows by a single "Square".
        host.Tap(square);
        host.Run(0.5f);
        Assert.Equal("SquareSquare", clicks);
    });

    /// <summary>
    /// Corners lie 50 to each side of the centre. At -490 the left pair sits at -540 and still
    /// counts; at 490 the right pair sits at 540 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-490, 4)]
    [InlineData(490, 2)]
    [InlineData(600, 0)]
    public void CornersOnTheLeftEdgeAreVisibleAndOnTheRightAreNot(float x, int visible) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var rect = (RectTransform)Square(host).Transform;
        rect.At = new Vector2(x, 0);
        Assert.Equal(visible, rect.CountCornersVisibleFrom(new SceneObject("Camera").Add(new Camera { IsForScreen = true })));
    });

    private static SceneObject Square(HeadlessHost host)
    {
        // The inner Rect of 400 by 600 is the area whose edges the floating graphic seeks;
        // changing its size changes the expected positions above.
        host.AddContent("Scenes/Test.xml", """
            <Scene><Rect><Canvas /><Rect size="400,600"><Rect name="Square" size="100,100"><Image /></Rect></Rect></Rect></Scene>
            """);
        host.Load("Test");
        return SceneObject.Find("Square")!;
    }
}
