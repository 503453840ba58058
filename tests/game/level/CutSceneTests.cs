/*
 * Plays cut scenes through CutSceneManager and checks that each ends once, whether by its over
 * clip, the Skip button, a tapped pin or a window's choice. Play writes a small timeline named
 * Story around the clips of a test, starts it and steps the game once, so the test can look up its
 * objects at once. The story events tell the outcomes apart: 0 for a start, 1 for an end and 2 for
 * a skip. Other tests play every shipped cut scene and check that unknown names are reported as
 * content faults.
 */
using Linchpin.Engine.Animation;
using Linchpin.Engine.Audio;

namespace Linchpin.Game.Tests;

public class CutSceneTests
{
    /// <summary>
    /// Read anew on each use, because a second cut scene brings a director of its own.
    /// </summary>
    private static Director Director => CutSceneManager.Instance!.m_Director!;

    [Fact]
    public void A_skip_that_meets_the_over_clip_ends_once_and_the_next_cut_scene_still_ends() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var ends = 0;
        Play(game, """<TimelineOverAsset at="1" />""", () =>
        {
            ends++;
            // The next cut scene starts inside the callback of the first, while the manager is
            // still busy ending that one.
            CutSceneManager.PlayCutScenes("Story", () => ends += 10);
        });
        // Stops within two frames of the over clip at 1, so that the tap on Skip and the clip fall
        // together.
        game.RunUntil(() => Director.Elapsed + (2 * Time.Delta) >= 1);
        game.Host.Tap(SceneObject.Find("Skip")!);
        game.Run(2);

        // One end of the first scene and one of the second give 1 + 10 = 11. A first scene that
        // ended twice would give at least 12.
        Assert.Equal(11, ends);
        Assert.Equal(["story|0|Story", "story|2|Story", "story|0|Story", "story|1|Story"], game.Events("story"));
    });

    [Fact]
    public void A_cut_scene_without_a_director_is_logged_and_can_still_be_skipped() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var over = false;
        // The content has no Director, so nothing on a timeline could ever end this cut scene.
        // Skip is the only way out, and it must still run the callback.
        game.Host.AddContent("Timeline/Story.xml", "<Object />");
        CutSceneManager.PlayCutScenes("Story", () => over = true);
        game.Run(1);
        Assert.Equal(["The cut scene Story has no director and is not played."], game.Host.Logged(LogLevel.Error));

        game.Host.Tap(SceneObject.Find("Skip")!);
        game.Run(1);
        Assert.True(over);
    });

    /// <summary>
    /// A pull of 0 is a plain tap, and a negative one goes to the left. Both release the pause, a
    /// pull to the right does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-120, true)]
    [InlineData(120, false)]
    public void A_pause_lasts_until_its_pin_is_tapped_or_pulled_the_right_way(float pull, bool resumes) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var over = false;
        Play(game, """<TimelinePauseAsset at="0.5" OpenUI="Shop" /><TimelineOverAsset at="0.6" />""", () => over = true);
        // Three seconds are far more than the 0.6 at which the over clip waits, so only the pause
        // can be holding the scene back.
        game.Run(3);
        Assert.False(over);
        Assert.Empty(game.OpenWindows);

        var middle = Screen.Size / 2;
        game.Host.Drag(middle, middle + new Vector2(pull, 0));
        game.Run(0.5f);
        Assert.Equal(resumes, over);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clips_gray_the_screen_and_set_triggers_and_only_the_music_obeys_its_switch(bool muted) => Isolated.Run(() =>
    {
        using var game = App.Start();
        TQSound2D.MuteBackground = muted;
        Play(game, """<TimelineGrayScreenAsset at="0.5" />""");
        var gray = Camera.Main!.Get<GrayScreen>()!;
        var hero = SceneObject.Find("Hero")!.Require<Animator>();
        // Stops before the gray clip at 0.5 and the trigger at 0.7, to have the untouched state
        // for comparison.
        game.Run(0.4f);
        var idle = hero.StateName;
        Assert.False(gray.Enabled);

        game.Run(0.6f);
        // The effect has been running for half a second by now, and its amount has reached about
        // 0.5.
        Assert.Equal(0.5f, gray.PrepareEffect()!.GetFloat("_LuminosityAmount"), 0.05f);
        Assert.NotEqual(idle, hero.StateName);
        // Muting keeps the Music object from appearing, while the gray screen and the trigger work
        // in both rows.
        Assert.Equal(!muted, SceneObject.Find("Music").Exists());
    });

    [Theory]
    [InlineData("Watch", ETWLevelStartType.BonusLevelSelect, "MessageBox")]
    [InlineData("Decline", ETWLevelStartType.BonusLevelSelect, "MainMenu")]
    [InlineData("Decline", ETWLevelStartType.GameOverContinueBonusLevel, "GamePlay")]
    public void The_bonus_offer_resumes_for_a_video_and_otherwise_leads_back(
        string choice, ETWLevelStartType start, string next) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Decides where a declined offer leads: back to the main menu from the level selection, or
        // on to play after a finished level.
        UIGamePlay.LevelStartType = start;
        // The callback opens the message box. Seeing that window shows that the scene ran past its
        // pause to the end, and its absence after a refusal shows that the callback was not run.
        Play(game, """<TimelinePauseAsset at="0.5" OpenUI="BonusLevel" /><TimelineOverAsset at="1" />""", () => UIManager.Instance.OpenWindow(EUIName.MessageBox));
        game.Tap(choice);
        game.Run(6);

        Assert.Equal([next], game.OpenWindows);
        Assert.Equal(["story|0|Story", "story|1|Story"], game.Events("story"));
    });

    [Fact]
    public void Every_shipped_cut_scene_ends_in_time_when_its_pin_is_tapped_and_gives_the_music_back() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var levels = LevelSetting.Instance.Levels;
        string[] names = [GameSetting.CutSceneOpening, .. levels.Select(level => level.AnimeOpeningName).Where(name => name != ""), levels[^1].AnimeEndingName];
        // There is one opening for each chapter, plus the opening of the game and the ending of
        // the last level. A missing or shared name would change the count.
        Assert.Equal(LevelSetting.Instance.Chapters.Count() + 2, names.Distinct().Count());
        var music = SceneObject.FindComponents<AudioSource>().Single(source => source.Clip?.Name == "bg");
        foreach (var name in names)
        {
            var (began, isOver, wasMusicHeld) = (Time.Now, false, false);
            CutSceneManager.PlayCutScenes(name, () => isOver = true);
            while (!isOver)
            {
                game.Run(0.25f);
                // Collects over the whole scene, since a single look could miss the time in which
                // the music is stopped.
                wasMusicHeld |= !music.IsPlaying;
                // Keeps a scene that hangs from looping for ever and names the one at fault.
                Assert.True(Time.Now - began < 20, $"{name} does not end.");
                Assert.NotNull(Pointer.PointOn(SceneObject.Find("Skip")!));
                // Some scenes pause until their pin is touched, and without this nudge they would
                // run into the time limit.
                game.NudgeCutScene();
            }

            Assert.True(wasMusicHeld, name);
        }

        // The music also has to come back when a scene is skipped and its callback leaves for the
        // main menu.
        CutSceneManager.PlayCutScenes(levels[0].AnimeOpeningName, () => UIManager.Instance.ReturnMainMenu());
        game.Run(1);
        game.Tap("Skip");
        game.RunUntil(() => game.Shows("MainMenu"));
        Assert.True(music.IsPlaying);
    });

    [Theory]
    [InlineData("""<LevelConfig AnimeOpeningName="Nowhere" />""")]
    [InlineData("""<LevelConfig AnimeEndingName="Nowhere" />""")]
    [InlineData("""<GameSetting m_CutScene_Opening="Nowhere" />""")]
    public void A_name_without_a_timeline_is_a_fault_of_the_content(string asset) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The library holds nothing but this one asset, so the unknown name must be its single
        // fault.
        var fault = Assert.Single(new ContentLibrary([ContentFile.FromText("Thing.xml", asset)]).Check());
        Assert.Contains("no cut scene \"Nowhere\"", fault);
    });

    private static void Play(GameDriver game, string clips, Action? onOver = null)
    {
        // The test's clips go into the first track. The other two are always there: one shows the
        // Music object, the other sends a trigger to the hero at 0.7. The pin has a collider, so
        // it can receive the taps and pulls that end a pause.
        game.Host.AddContent("Timeline/Story.xml", $"""
            <Object>
              <Director>
                <Timeline>
                  <TimelineTrack name="Story">{clips}</TimelineTrack>
                  <TimelineTrack name="Audio Track (2)"><Show target="#Music" /></TimelineTrack>
                  <SpineAnimatorTrack m_TrackAnimator="#Hero"><SpineAnimatorClip at="0.7" TriggerName="action" /></SpineAnimatorTrack>
                </Timeline>
              </Director>
              <Object name="Music" active="false" />
              <Object name="Hero" from="Characters/Looks/Hero" />
              <Object name="Pin">
                <TimelineClickPlay targetDirector="#" />
                <BoxCollider size="1,1" isTrigger="true" />
              </Object>
            </Object>
            """);
        CutSceneManager.PlayCutScenes("Story", onOver);
        game.Host.Step();
    }
}
