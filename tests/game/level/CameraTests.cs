/*
 * Checks when the level camera stands still, falls or walks with the hero, glides to its place or
 * follows an opening path. Open loads the Shaft scene, or a variant of it, as a level with the
 * given index. The tests then pull the pin named Hatch or set the state of CameraController by
 * hand, let time pass and compare the camera's position with the hero's. CameraPoint at 1,2 is
 * where the camera rests, so those numbers return in the assertions.
 */
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Tests.Level;

public sealed class CameraTests
{
    /// <summary>The hero stands on a pin, high above the floor.</summary>
    private const string Shaft = """
        <Scene from="Scenes/Places/Place">
          <GameManager m_LevelRoot="#Stage" />
          <Object from="Characters/Hero" at="0,0.15" />
          <Object name="Stage">
            <Object name="CameraPoint" at="1,2" />
            <Object name="Hatch" from="Pieces/Pin" at="2,0" to="-2,0" />
            <Object name="Never" from="Pieces/Pin" at="2,5" to="-2,5" IsKey="true" />
            <Object from="Pieces/Wall" path="-9,-12 30,-12" />
          </Object>
        </Scene>
        """;

    /// <summary>
    /// Looked up on every use, since loading a scene can bring another main camera.
    /// </summary>
    private static Transform View => Camera.Main!.Transform;

    /// <summary>
    /// The two rows sit on either side of the limit: an index of 2000 counts as a tall level, 1999
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void OnlyInATallLevelTheCameraFallsWithTheHero(int index, bool follows) => Isolated.Run(() =>
    {
        using var game = Open(Shaft, index);
        var start = game.Hero.Transform.Position.Y;
        game.Pull("Hatch");
        game.Run(3);

        var fallen = start - game.Hero.Transform.Position.Y;
        // The hero starts at 0.15 and the floor lies at -12, so the drop is about 12. A camera
        // that follows ends near 2 - 12 = -10, the other stays at 2.
        Assert.InRange(fallen, 11, 13);
        Assert.Equal(2 - (follows ? fallen : 0), View.Position.Y, 0.01f);
        Assert.Equal(1, View.Position.X);
    });

    [Fact]
    public void TheCameraGoesAlongOnceTheHeroIsFourFifthsAcrossTheScreen() => Isolated.Run(() =>
    {
        using var game = Open(Shaft);
        game.Pull("Hatch");
        // The hero has to land first, because the walk to the right takes place on the floor.
        game.Run(3);
        CameraController.Instance!.MotionState = CameraController.EState.Follow;
        game.Hero.TestMove();
        float Across() => Camera.Main!.WorldToScreen(game.Hero.Transform.Position).X / Screen.Width;

        game.RunUntil(() => Across() > 0.78f);
        Assert.Equal(1, View.Position.X);
        game.RunUntil(() => game.Hero.Transform.Position.X > 15);
        // Up to 0.78 of the width the camera has not moved. From about 0.8 on it keeps pace, so
        // the hero's share of the screen stays there while both move on.
        Assert.InRange(Across(), 0.79f, 0.82f);
        Assert.Equal(2, View.Position.Y);
    });

    [Fact]
    public void AGlideEndsAtTheStagesCameraPointAndStartsPlay() => Isolated.Run(() =>
    {
        using var game = Open(Shaft);
        var camera = CameraController.Instance!;
        (View.Position, game.Level.IsGameOver, camera.MotionState) = (new Vector3(9, 9, 0), true, CameraController.EState.Lerp);
        game.Run(0.5f);
        Assert.True(game.Level.IsGameOver);

        // The end of the glide is what clears IsGameOver. Half a second was too short for it, and
        // two more are the limit.
        game.RunUntil(() => !game.Level.IsGameOver, 2);
        Assert.Equal(CameraController.EState.Stop, camera.MotionState);
        // The camera was put at a depth of 0, so the glide also has to bring it back to -10.
        Assert.InRange(Vector3.Distance(View.Position, new Vector3(1, 2, -10)), 0, 0.01f);
    });

    [Fact]
    public void PlayWaitsForTheEndOfTheOpeningPathWhoseLastSizeStays() => Isolated.Run(() =>
    {
        // The path is 12 units long, which at speed 4 takes 3 seconds. The third number of each
        // point is the camera size, so the walk ends at size 8.
        const string Path = """<Change name="Camera"><SplineWalker path="0,12,4 0,0,8" speed="4" IsCameraSizeExtra="true" /></Change>""";
        using var game = Open(Shaft.Replace("</Scene>", Path + "</Scene>"));
        Assert.Equal(3, game.Level.GameTime, 0.1f);

        game.Run(1);
        Assert.Equal((Vector2.Zero, 8), (View.Position2D, Camera.Main!.Size));
    });

    private static GameDriver Open(string scene, int index = 0)
    {
        var game = new GameDriver();
        game.Host.AddContent($"Scenes/{nameof(Shaft)}.xml", scene);
        // The name must match the content file added above, or the level would not find its scene.
        game.Open(new LevelConfig { Name = nameof(Shaft), Index = index, BonusLevelStep = 9 });
        return game;
    }
}
