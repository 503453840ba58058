/*
 * Exercises small interface pieces of the running game: the coin counter, button clips, clipped
 * particles, timed overlays and a closing animation. The tests start a game inside Isolated.Run,
 * act through GameData or UIManager.Instance, then advance frames by hand and read labels,
 * positions or materials. Pieces that need their own layout are described as inline XML and built
 * by Make under the root window. Results depend on how many frames or seconds have passed, so the
 * step counts belong to the expectations.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Game.Tests;

public class WidgetTests
{
    /// <summary>
    /// A coin flies only in the first case: the second gains without a place, and the third has a
    /// place but loses.
    /// </summary>
    [Theory]
    [InlineData(500, true, true)]
    [InlineData(500, false, false)]
    [InlineData(-500, true, false)]
    public void The_top_bar_counts_to_the_total_and_coins_fly_only_from_a_gain_with_a_place(
        int change, bool hasPlace, bool fly) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // SetCoin adds to the balance instead of replacing it. Starting from 1000 keeps the losing
        // case above zero, since it ends at 500.
        GameData.SetCoin(1000);
        var label = UIManager.CreatPlayerInfoItem(UIManager.Instance.m_RootWindow).Cur_Coin.Label_Num;
        var place = new Vector3(300, 400, 0);
        GameData.SetCoin(change, hasPlace ? place : null);
        // When no CoinAnimation exists the pattern fails and the whole expression is false, so one
        // assertion covers both outcomes. A coin that does exist must still be within 100 units of
        // its starting place.
        Assert.Equal(fly, SceneObject.FindComponent<CoinAnimation>() is { } coin && Vector3.Distance(coin.Transform.Position, place) <= 100);

        // After 26 frames the label should be about halfway, 1250 for the gain and 750 for the
        // loss, with 15 to spare. After 27 more the total must be exact and the coin gone.
        game.Host.Step(26);
        Assert.Equal(1000 + (change / 2), float.Parse(label.Text), 15f);
        game.Host.Step(27);
        Assert.Equal($"{1000 + change}", label.Text);
        Assert.Null(SceneObject.FindComponent<CoinAnimation>());
    });

    [Fact]
    public void A_change_during_a_count_goes_on_from_the_number_shown() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var counter = UIManager.CreatPlayerInfoItem(UIManager.Instance.m_RootWindow).Cur_Coin;
        var ends = 0;
        counter.OnAddAnimeOver = () => ends++;
        GameData.SetCoin(1000);
        // Stops partway through the first count, so that the second change arrives while the label
        // is still moving.
        game.Host.Step(25);
        var shown = counter.Label_Num.Text;

        GameData.SetCoin(1000);
        // No frame has run since the second change, so the label must not have jumped. The count
        // then ends at 2000 and reports one end, not one for each change.
        Assert.Equal(shown, counter.Label_Num.Text);
        game.Run(2);
        Assert.Equal(("2000", 1), (counter.Label_Num.Text, ends));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_interactable_button_plays_its_click_clip(bool interactable) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // With autoPlay off, a clip that is playing after the tap must have been started by it.
        // The bool is written into the XML as True or False, with a capital.
        var button = Make(game, $"""
            <Rect from="UI/Kit/Button" interactable="{interactable}">
              <ClipPlayer clips="Clips/UIBtn_Click_ScaleBounce" autoPlay="false" />
              <ButtonClickAnimation />
            </Rect>
            """);
        game.Host.Tap(button.Transform.Position2D);
        Assert.Equal(interactable, button.Require<ClipPlayer>().IsPlaying);
    });

    [Fact]
    public void Particles_in_a_list_are_clipped_to_where_it_stands_when_it_scrolls() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var list = Make(game, """
            <Rect size="400,600">
              <ScrollView content="#Items" />
              <Rect name="Items" anchor="top" pivot="0.5,1" size="400,2000">
                <ParticleMask />
                <Object from="UI/Unit/Confetti" />
              </Rect>
            </Rect>
            """);
        // The list is moved before scrolling, so a clip rectangle kept from its first position
        // would give the wrong numbers.
        list.Transform.At = new Vector2(100, 0);
        game.Host.Wheel(list.Transform.Position2D, -1);
        // The rectangle is the 400 by 600 frame around x 640 and y 960: 440 to 840 and 660 to
        // 1260. The 2000 high content and the scroll must not affect it.
        Assert.Equal(new Vector4(440, 660, 840, 1260), list.GetInChildren<ParticleEmitter>()!.Material.GetVector("_ClipRect"));
    });

    [Fact]
    public void The_ticket_introduction_shows_once_for_five_seconds() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var area = UIManager.Instance.m_RootWindow;
        UIManager.Instance.CreatVideoTicketAnimation();
        // The second request comes while the first introduction is showing and must add nothing,
        // which the single child confirms at 4.9 seconds. By 5.0 seconds the area must be empty
        // again.
        UIManager.Instance.CreatVideoTicketAnimation();
        game.Run(4.9f);
        Assert.Single(area.Children);
        game.Run(0.2f);
        Assert.Empty(area.Children);
    });

    [Fact]
    public void A_window_shrinks_into_a_point_and_closes_there() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.OpenWindow(EUIName.MessageBox);
        game.Settle();
        var box = game.Window<UIMessageBox>();
        var corner = new Vector3(100, 1800, 0);
        box.StartRoutine(box.MoveScaleTo(corner, box.Im_mask));
        // Stops at the first sign of closing, so that the position, scale and mask are read where
        // the animation ended.
        game.RunUntil(() => box.IsClosing, 0.5f);

        Assert.InRange(Vector3.Distance(box.Transform.Position, corner), 0, 40);
        // Adding scale and mask opacity bounds both at once: neither can be above 0.05 unless the
        // other is negative.
        Assert.InRange(box.Transform.Scale.X + box.Im_mask.Color.A, 0, 0.05f);
    });

    [Fact]
    public void The_rating_prompt_removes_itself_without_paying() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var prompt = Make(game, """
            <Rect>
              <FiveStarRate jiangliNum="#Reward" close="#Close" />
              <Rect name="Reward" from="UI/Kit/Text" />
              <Rect name="Close" from="UI/Kit/CloseButton" />
            </Rect>
            """);
        // Make has already run one frame, and by then the prompt must have destroyed itself and
        // left the balance at zero.
        Assert.Equal((true, 0), (prompt.IsDestroyed, GameData.GetCoin()));
    });

    /// <summary>
    /// Registers the XML as content, instantiates it under the root window and runs one frame, so
    /// callers see the widget after its first update. The content name is fixed, so a test that
    /// built two templates would use the same name for both.
    /// </summary>
    private static SceneObject Make(GameDriver game, string template)
    {
        game.Host.AddContent("Widget.xml", template);
        var widget = Assets.Require<Template>("Widget").Instantiate(UIManager.Instance.m_RootWindow);
        game.Host.Step();
        return widget;
    }
}
