/*
 * Drives the museum scene itself: the camera's tour and drags, which exhibits stand in the rooms,
 * and how faulty content is reported. The tests set static start values on MuseumSceneManager
 * before GoToMuseum, because the visit that follows acts on them. View, the camera's position, is
 * then compared with the numbered camera points, which run from 0 at one end to 4 at the other.
 */
using static Linchpin.Game.Tests.MuseumVisit;

namespace Linchpin.Game.Tests;

public class MuseumSceneTests
{
    [Fact]
    public void Only_the_first_visit_is_a_tour_that_cannot_be_disturbed() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.GoToMenu();
        game.Tap("Museum");
        // The tour begins at the far end and travels back to point 0.
        game.RunUntil(() => game.Shows("Museum") && View == CameraPoint(4));
        game.Run(0.1f);
        game.Pan(400);
        // The drag must leave the camera alone, and the interface stays invisible until the tour
        // is over.
        Assert.Equal((CameraPoint(4), 0f), (View, UIMuseum.Instance.m_CanvasGroup.Alpha));

        game.RunUntil(() => !House.IsMove);
        game.Settle();
        Assert.Equal((CameraPoint(0), 1f), (View, UIMuseum.Instance.m_CanvasGroup.Alpha));
        Assert.Equal(["E_1desertA"], OnShow);

        game.Tap("Main");
        game.Reach("MainMenu");
        game.Tap("Museum");
        game.RunUntil(() => game.Shows("Museum"));
        // Half a second is enough for a second tour to have started, if there were one.
        game.Run(0.5f);
        Assert.False(House.IsMove);
    });

    [Fact]
    public void The_rooms_follow_a_drag_sideways_and_stop_at_both_ends() => Isolated.Run(() =>
    {
        using var game = Player(0);
        game.GoToMuseum();
        game.Pan(300);
        Assert.Equal(CameraPoint(0), View);

        game.Pan(-600);
        var before = Camera.Main!.WorldToScreen(CameraPoint(0));
        // Point 0 started at the middle of the screen, x 540, and now lies 600 pixels to the left,
        // at -60. Pan also moves the pointer 100 pixels vertically, but y stays 960.
        Assert.Equal((540 - 600, 960), (MathF.Round(before.X), MathF.Round(before.Y)));

        Enumerable.Range(0, 5).ToList().ForEach(_ => game.Pan(-900));
        Assert.Equal(CameraPoint(4), View);
    });

    [Fact]
    public void Of_two_rivals_the_higher_takes_the_place_except_while_the_other_is_revealed() => Isolated.Run(() =>
    {
        using var game = Player(50);
        Own("E_5romeB", "E_5romeD", "E_9MilitaryBaseB");
        // Must come before the visit: it makes E_5romeB the revealed exhibit, so that one takes
        // the place from E_5romeD.
        MuseumSceneManager.SetMuseumAward(null, null, "E_5romeB");
        game.GoToMuseum();
        Assert.Equal(CameraPoint(2), View);
        Assert.Equal(["E_1desertA", "E_5romeB", "E_9MilitaryBaseB"], OnShow);

        // The reveal lasts for one visit; on the next, E_5romeD takes the place and the camera
        // starts at point 0.
        game.GoToMenu();
        game.GoToMuseum();
        Assert.Equal(CameraPoint(0), View);
        Assert.Equal(["E_1desertA", "E_5romeD", "E_9MilitaryBaseB"], OnShow);
    });

    [Theory]
    [InlineData(3, "<Object><Nonsense /></Object>", "Nonsense")]
    [InlineData(3, "<Object />", "has no MuseumChapterUnit")]
    [InlineData(10, null, "chapter 10 has no room")]
    public void An_interview_that_cannot_be_staged_is_reported_and_becomes_a_plain_visit(int chapter, string? city, string report) => Isolated.Run(() =>
    {
        using var game = Player(0);
        if (city is not null)
        {
            game.Host.AddContent("Museum/City.xml", city);
        }

        MuseumSceneManager.SetMuseumAward(chapter, null, "");
        game.GoToMuseum();
        // The interview window must not be open, so the player is not stuck in a scene that
        // failed.
        Assert.Equal(["Museum"], game.OpenWindows);
        Assert.Contains(game.Host.Logged(LogLevel.Report), line => line.Contains(report, StringComparison.Ordinal));
    });

    [Fact]
    public void The_check_finds_missing_rooms_spots_and_granted_keys() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        var scene = File.ReadAllText(Path.Combine(HeadlessHost.ProjectContent, "Scenes/MuseumScene.xml"));
        // Has to be added before the scene loads. The changed name leads to no room, so chapter 10
        // is left without one.
        game.Host.AddContent("Scenes/MuseumScene.xml", scene.Replace("MilitaryBase Center", "Attic", StringComparison.Ordinal));
        game.Host.Load(SceneNames.Museum);
        var faults = string.Join('\n', [.. ((IContentCheck)House).Faults(), .. new MuseumSetting().Faults(), .. new SkinSetting { DefaultSkin = null! }.Faults()]);
        Assert.All(
            ["Museum/Attic", "Chapter_10 has no room", "spot for E_10CenterB", "grants E_5romeA", "grants E_4cabinC", "grants tourist7", "grants skin12", "grants skin20"],
            fault => Assert.Contains(fault, faults));
    });
}
