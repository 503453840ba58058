/*
 * Tests a SplinePath's extra values and the SplineWalker that moves an object along such a path.
 * The first test asks a parsed path directly; the second runs a walker in a scene and counts how
 * often PathCompleted is raised.
 */
using Linchpin.Engine.Animation;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Tests;

public class SplineTests
{
    /// <summary>
    /// The third number of a point is its extra value. On the open path 0.25 is halfway along the
    /// first of two stretches, 15, and t is held within 0 to 1. A loop adds a stretch from 40 back
    /// to 10, so 5/6 gives 25, -1/6 wraps round to the same place and 1 is the start again.
    /// </summary>
    [Theory]
    [InlineData("", -1, 10)]
    [InlineData("", 0.25f, 15)]
    [InlineData("", 2, 40)]
    [InlineData("loop", 5 / 6f, 25)]
    [InlineData("loop", -1 / 6f, 25)]
    [InlineData("loop", 1, 10)]
    public void Extra_values_run_straight_from_point_to_point(string ending, float t, float expected) =>
        Assert.Equal(expected, SplinePath.Parse($"0,0,10 5,0,20 5,5,40 {ending}").GetExtraFloat(t), 0.001f);

    [Fact]
    public void The_walker_keeps_its_speed_zooms_and_reports_the_end_once() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object localPosition="0,0,-10"><Camera /><SplineWalker path="0,0,14 0,3,12 0,10,8" speed="5" IsCameraSizeExtra="true" /></Object>
            """);
        var walker = SceneObject.FindComponent<SplineWalker>()!;
        var arrivals = 0;
        walker.PathCompleted += () => arrivals++;

        host.Run(1);
        // The stretches measure 3 and 7, so going by points would put the walker at 3 after half
        // the time; going by distance puts it at 5.
        Assert.Equal(5, walker.Transform.Position.Y, 0.15f);
        Assert.Equal(0, arrivals);

        host.Run(2);
        // The path takes 10 / 5 = 2 seconds and the run lasts 3, so the extra second must not
        // report the end again. The z of -10 is kept, and the last extra value, 8, is now the
        // camera's size.
        Assert.Equal((new Vector3(0, 10, -10), 8, 1), (walker.Transform.Position, walker.Require<Camera>().Size, arrivals));
    });
}
