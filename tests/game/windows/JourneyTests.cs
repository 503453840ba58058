/*
 * Plays whole journeys from a cold launch, where the other tests start further in. The first goes
 * through the opening, a win, a loss, a hint paid with a video and a level of two stages to the
 * menu, then compares the logged events with that path. The second runs the game twice on one
 * folder, so that the second launch finds what the first one saved. SitThroughCutScenes carries
 * the player through the opening by tapping whichever pin it waits for.
 */
namespace Linchpin.Game.Tests;

public class JourneyTests
{
    [Fact]
    public void A_new_player_taps_his_way_from_the_launch_to_the_menu() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Launch();
        // The second and third levels are replaced while the launch is still loading, well before
        // the journey opens them.
        game.Practise(1);
        game.Practise(2, PracticeLevels.TwoStages);
        game.Run(2.5f);
        Assert.Equal(["LaunchLoading"], game.OpenWindows);

        // The opening waits for its pin to be pulled; the first level is the shipped one.
        game.RunUntil(() => Scenes.ActiveName == SceneNames.CutScene);
        SitThroughCutScenes(game);
        game.AwaitLevel(0);
        Assert.True(CutSceneManager.GetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening));
        Assert.True(App.Says("Level 1"));
        game.TapPin(game.Level.m_PlugHintStep[0]!.Name);
        game.Tap("Continue");
        // The purse of a new player is empty, so after one win it holds just the first level's
        // money.
        Assert.Equal((1, LevelSetting.Instance.Levels[0].Money), (GameData.GetLevelIndex(), GameData.GetCoin()));

        // A loss, and the hint that a video pays for: it plays the first pin and points at the last.
        game.AwaitLevel(1);
        game.TapPin("Trap");
        game.Tap("ShowMe");
        game.WatchVideo();
        game.RunUntil(() => SceneObject.Find("HintHand").Exists());
        Assert.Equal(1, game.Level.StepCount);
        game.TapPin("Last");
        game.Run(0.1f);
        Assert.Null(SceneObject.Find("HintHand"));
        game.Tap("Continue");

        game.AwaitLevel(2);
        game.TapPin("First");
        game.TapPin("Last");
        game.Tap("Home");
        game.Settle();

        Assert.Equal(["MainMenu"], game.OpenWindows);
        Assert.True(App.Says("Level 4"));
        // There are four starts for three levels, because the video plays the lost second level
        // again with the hint. The ends therefore read win, loss, win, win.
        Assert.Equal(["1", "4", "8", "4"], game.Events("levelStart").Select(told => told.Split('|')[1]));
        Assert.Equal(["1", "0", "1", "1"], game.Events("levelEnd").Select(told => told.Split('|')[2]));
        Assert.Empty(game.Host.Logged(LogLevel.Error));
    });

    [Fact]
    public void A_player_who_skipped_the_opening_comes_back_to_the_menu() => App.AcrossRestarts(
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            game.Launch();
            game.Tap("Skip");
            Assert.Equal(["story|0|" + GameSetting.CutSceneOpening, "story|2|" + GameSetting.CutSceneOpening], game.Events("story").Take(2));
        },
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            game.Launch();
            game.RunUntil(() => game.Shows("MainMenu"));
            // Skipping counts as having seen the opening, so the second launch goes to the menu
            // and logs no story event.
            Assert.Empty(game.Events("story"));
        });

    private static void SitThroughCutScenes(GameDriver game)
    {
        while (!game.Shows("GamePlay"))
        {
            // Waits for play to begin or for the timeline to stand still at speed 0. While there
            // is no cut scene manager the comparison with null is false, so the wait just goes on.
            game.RunUntil(() => game.Shows("GamePlay") || CutSceneManager.Instance?.m_Director?.Speed == 0);
            if (SceneObject.FindComponents<TimelineClickPlay>().Find(pin => Pointer.PointOn(pin.Object) is not null) is { } waiting)
            {
                game.Host.Tap(waiting);
            }
            else
            {
                // Stops the test when the scene is paused but no pin can be reached; otherwise the
                // loop would turn for ever.
                Assert.True(game.Shows("GamePlay"), "The cut scene is paused with nothing to tap.");
            }
        }
    }
}
