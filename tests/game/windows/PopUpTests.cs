/*
 * Checks the windows that come and go over the others: floating tips, the message box, the award
 * and the wait for the network. Each test opens its window, runs the game for measured spans and
 * looks just before and just after the moment at which the window should change. The spans add up
 * within a test, so altering one shifts every later check.
 */
namespace Linchpin.Game.Tests;

public class PopUpTests
{
    [Fact]
    public void Tips_let_taps_through_and_each_goes_by_itself() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.CreatFloatingTips("one");
        game.Run(1);
        UIManager.Instance.CreatFloatingTips("two");
        game.Run(0.5f);
        Assert.Null(Pointer.ObjectAt(game.Window<UIFloatingTips>().Label_Info.Transform.Position2D));

        // By now 2.2 seconds have passed: the first tip is gone, while the second, 1.2 seconds
        // old, still stands. Each therefore keeps its own time.
        game.Run(0.7f);
        Assert.Equal((false, true), (App.Says("one"), App.Says("two")));
        game.Run(1);
        Assert.Empty(game.OpenWindows);
    });

    [Fact]
    public void The_message_box_closes_by_its_button_or_fades_after_its_last_text() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.OpenWindow<UIMessageBox>(EUIName.MessageBox, box => box.Open("Hello", ""));
        game.Choose("OK");
        Assert.Empty(game.OpenWindows);

        UIMessageBox.CreatFloat("one");
        game.Run(0.9f);
        // The second text starts the time anew. The box is half faded 1.25 seconds after it, which
        // is 2.15 after the first, and gone 0.4 seconds later.
        UIMessageBox.CreatFloat("two");
        game.Run(1.25f);
        Assert.Equal(["MessageBox"], game.OpenWindows);
        Assert.True(App.Says("two"));
        Assert.Empty(Pointer.ReachableButtons());
        Assert.Equal(0.5f, game.Window<UIMessageBox>().m_CanvasGroup.Alpha, 0.1f);
        game.Run(0.4f);
        Assert.Empty(game.OpenWindows);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_award_shows_in_its_kind_of_frame_for_two_seconds(bool isSkin) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var icon = Assets.Require<Sprite>("Art/Ui/Icons/Coin");
        UIManager.Instance.OpenWindow<UINewAward>(EUIName.NewAward, window => window.Open(icon, isSkin));
        var award = game.Window<UINewAward>();
        game.Run(1.9f);

        var shown = Assert.Single([award.Im_IconNormal, award.Im_IconSkin], image => image.IsRunning);
        Assert.Same(icon, shown.Sprite);
        // Only the skin frame takes the size of its picture; the normal one keeps a size of its
        // own.
        Assert.Equal(isSkin, shown.RectTransform.Rect.Size == icon.Size);
        game.Run(0.2f);
        Assert.Empty(game.OpenWindows);
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void From_the_third_level_on_the_menu_waits_for_the_network(int progress, bool waits) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        phone.Reachability = Reachability.None;
        GameData.SetLevelIndex(progress);
        game.GoToMenu();
        // With no network, progress 1 leaves the menu usable, while progress 2, the third level,
        // leaves no button within reach.
        Assert.Equal(waits, Pointer.ReachableButtons().Count == 0);

        phone.Reachability = Reachability.MobileData;
        // Nothing is tapped here: once the network is back, the menu must stand alone again by
        // itself.
        game.Settle();
        Assert.Equal(["MainMenu"], game.OpenWindows);
    });
}
