/*
 * Follows the visits that bring a player into the museum: an interview after a level, and tourists
 * who ask to be let in. The tests reach each window by the route a player takes, answer it, and
 * check coins, camera, events and the next screen. The tourist test spans three sessions in one
 * folder, so each depends on what the one before has saved.
 */
using Linchpin.Engine.Animation;
using static Linchpin.Game.Tests.MuseumVisit;

namespace Linchpin.Game.Tests;

public class VisitTests
{
    [Theory]
    [InlineData("Accept", 400)]
    [InlineData("NoThanks", 0)]
    public void An_interview_shows_the_levels_award_and_leads_through_the_museum_to_the_next_level(string answer, int fee) => Isolated.Run(() =>
    {
        using var game = Player(26);
        GameData.SetNoAds(true);
        game.Clear(26, ELevelPopWin.Interview, award: "E_3harbourD");
        game.Tap("Continue");
        game.Reach("MuseumInterview");
        game.RunUntil(() => game.Window<UIMuseumInterview>().Dialog.Object.Active);
        var award = House.Units.Single(spot => spot.m_Config.Key == "E_3harbourD");
        // The award stands in its room for the interview, with the camera within 3 units of it.
        Assert.True(award.Object.Active && House.InterviewRoot.Active && Vector2.Distance(View, award.Transform.Position2D) < 3);

        // Read after the level has paid out, so the difference is the fee alone.
        var coins = GameData.GetCoin();
        game.Tap(answer);
        game.Reach("Museum");
        Assert.Equal((coins + fee, CameraPoint(1), 11f, false), (GameData.GetCoin(), View, Camera.Main!.Size, House.InterviewRoot.Active));
        game.Tap("NextLevel");
        game.AwaitLevel(27);
        // These are static, so a value left over would change how the next visit starts.
        Assert.Equal((MuseumSceneManager.EStartMode.Normal, null, ""), (MuseumSceneManager.StartType, MuseumSceneManager.NextLevelConfig, MuseumSceneManager.ShowAwardKey));
    });

    [Fact]
    public void A_tourist_waits_after_the_launch_until_he_is_let_in_for_good() => App.AcrossRestarts(
        folder =>
        {
            using var game = Player(8, folder: folder);
            // Must precede the close event below, which then leads to the tourist and not to the
            // opening scene.
            CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);
            UILaunchLoading.DoCloseEvent();
            game.Reach("MuseumTourist");
            game.Tap("NoThanks");
            game.Reach("MainMenu");
            Assert.Equal(["getTourist|tourist1|0|1", "getTourist|tourist1|3|1"], game.Events("getTourist"));
        },
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            game.Launch();
            game.Reach("MuseumTourist");
            // Held across the answer, so that the same figure can be seen to walk from x -15.4 to
            // beyond -14.
            var figure = Assert.Single(House.Tourists).Transform;
            Assert.Equal(new Vector2(-15.4f, -1), figure.Position2D);

            game.Tap("Accept");
            game.Reach("Museum");
            Assert.Equal((250, CameraPoint(0), 11f), (GameData.GetCoin(), View, Camera.Main!.Size));
            Assert.True(figure.Position.X > -14 && House.Tourists.Count == 2);
            // Where declining reported 3, accepting reports 1 and then 2.
            Assert.Equal(["getTourist|tourist1|0|1", "getTourist|tourist1|1|1", "getTourist|tourist1|2|1|2"], game.Events("getTourist"));
        },
        folder =>
        {
            using var game = App.PowerOn(folder: folder);
            game.Launch();
            // Once let in he no longer asks, so the launch leads straight to the menu.
            game.Reach("MainMenu");
            game.GoToMuseum();
            Assert.Equal("walk", Assert.Single(House.Tourists).GetInChildren<Animator>()!.StateName);
        });

    [Theory]
    [InlineData("Continue", 3, "GamePlay")]
    [InlineData("Home", 2, "MainMenu")]
    public void A_tourist_declined_after_a_level_sends_the_player_on_his_way(string exit, int openType, string next) => Isolated.Run(() =>
    {
        using var game = Player(7);
        GameData.SetNoAds(true);
        game.Clear(7, ELevelPopWin.Tourist);
        game.Tap(exit);
        game.Reach("MuseumTourist");
        game.Tap("NoThanks");
        game.Reach(next);
        // The last field tells where he appeared: 3 after Continue, 2 after Home, and 1 at the
        // launch in the test above.
        Assert.Equal($"getTourist|tourist1|3|{openType}", game.Events("getTourist")[^1]);
        Assert.Equal(next == "GamePlay" ? 8 : 7, GameManager.CurrentLevel!.Index);
        // Declining is not recorded as letting him in, so he can come again.
        Assert.False(MuseumDataManager.Instance.CheckTourist("tourist1"));
    });

    [Fact]
    public void The_tourist_shown_last_comes_again_only_if_nobody_else_is_due() => Isolated.Run(() =>
    {
        using var game = Player(7);
        // Each call that shows someone also changes who was shown last, so the order of calls
        // matters below.
        string? Visitor() => UIMuseumTourist.ShowTourist(UIMuseumTourist.EOpenType.Login, null) ? MuseumSceneManager.ShowTouristConfig!.Key : null;
        Assert.Null(Visitor());
        GameData.SetLevelIndex(8);
        Assert.Equal(("tourist1", "tourist1"), (Visitor(), Visitor()));
        GameData.SetLevelIndex(15);
        // tourist1 was shown last, so tourist2 comes first, and from then on the two take turns.
        Assert.Equal(["tourist2", "tourist1", "tourist2", "tourist1"], Enumerable.Range(0, 4).Select(_ => Visitor()));
    });
}
