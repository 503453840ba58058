/*
 * Checks how UIManager stacks, closes and replaces windows, and what the player can tap meanwhile.
 * The tests open windows through Root, advance the game, then compare depths, the names of open
 * windows or the reachable buttons. Closing is partly immediate and partly spread over later
 * frames, so several tests look both before and after a wait. One test instead instantiates the
 * window templates directly and inspects their buttons by reflection.
 */
using BindingFlags = System.Reflection.BindingFlags;

namespace Linchpin.Game.Tests;

public class WindowRootTests
{
    /// <summary>
    /// Looks up the manager at each use instead of keeping it, so it refers to the one that belongs
    /// to the game just started.
    /// </summary>
    private static UIManager Root => UIManager.Instance;

    [Fact]
    public void Windows_stack_up_and_only_tips_climb_over_the_curtain() => Isolated.Run(() =>
    {
        using var game = App.Start();
        Root.OpenWindow(EUIName.MessageBox);
        Root.OpenWindow(EUIName.Preloading);
        Root.OpenWindow(EUIName.MessageBox);
        Root.ShowTip("1034");
        // The list is in opening order. Message boxes take 50 and then 60, the curtain takes 500
        // and the tip 510. The second box therefore stays under the curtain although it was opened
        // later, while the tip goes above it.
        Assert.Equal([50, 500, 60, 510], Root.List_Window.Select(window => window.Depth));
        Assert.True(Root.CheckTopWindow(EUIName.FloatingTips));
        Assert.False(Root.CheckTopWindow(EUIName.MessageBox));

        Root.CloseWindow<UIMessageBox>(EUIName.MessageBox);
        // Of the two message boxes the one at depth 60 remains, so closing by name took the older
        // one, and the survivor kept its depth.
        Assert.Equal(60, Root.GetOpenWindow<UIMessageBox>(EUIName.MessageBox)!.Depth);
    });

    [Fact]
    public void Closing_all_spares_the_reminder_self_closers_and_windows_opened_on_the_way() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var chained = 0;
        Root.OpenWindow(EUIName.GDPRTips);
        Root.OpenWindow<UIMessageBox>(EUIName.MessageBox, box => box.m_IsOnlySelfClose = true);
        Root.OpenWindow<UITest>(EUIName.Test, window => window.OnCloseOpen += () => chained++);
        game.Run(0.5f);

        Root.CloseAllWindow();
        // The test window is already off the list and the main menu it leads to is on it, so
        // CloseAllWindow must not sweep up windows that appear while it works. The message box
        // stays because it is marked to close only by itself.
        Assert.Equal(["GDPRTips", "MessageBox", "MainMenu"], game.OpenWindows);
        // OnCloseOpen is not raised during the call. It comes once within the next half second, by
        // which time the closed window has also been destroyed.
        Assert.Equal(0, chained);
        game.Run(0.5f);
        Assert.Equal(1, chained);
        Assert.Null(SceneObject.FindComponent<UITest>());
    });

    [Theory]
    [InlineData(EUIName.Level, "Back")]
    [InlineData(EUIName.Test, "Close")]
    public void A_double_tap_on_the_way_out_opens_one_menu(EUIName name, string exit) => Isolated.Run(() =>
    {
        using var game = App.Start();
        Root.OpenWindow(name);
        game.Settle();
        var window = Root.List_Window[0];
        // Single throws unless exactly one button has this name, so a renamed or duplicated exit
        // fails here and not later.
        var button = window.GetAllInChildren<Button>().Single(found => found.Name == exit);
        var point = button.Transform.Position2D;

        // Both taps arrive in one frame, before anything else has been drawn over the button.
        for (var tap = 0; tap < 2; tap++)
        {
            InputQueue.PointerPressed(point);
            InputQueue.PointerReleased(point);
        }

        game.Host.Step(2);
        Assert.False(button.IsUsable);
        // A third attempt to leave, made directly and not through the button. Assert.Single with a
        // value counts only matches, so it demands one MainMenu and ignores other windows.
        window.Close();
        Assert.Single(game.OpenWindows, "MainMenu");
    });

    [Fact]
    public void The_curtain_blocks_the_menu_until_it_has_counted_its_frames() => Isolated.Run(() =>
    {
        using var game = App.Start();
        Root.ReturnMainMenu();
        var curtain = game.Window<UIPreloading>();
        curtain.m_CloseDutation = 2;

        // The curtain is still opaque after 50 frames and half faded after 76. At 99 it still
        // blocks the buttons although it is nearly transparent, and by 103 it is destroyed and the
        // menu can be used.
        game.Host.Step(50);
        Assert.Equal(1, curtain.m_Group.Alpha, 0.001f);
        game.Host.Step(26);
        Assert.Equal(0.5f, curtain.m_Group.Alpha, 0.05f);
        game.Host.Step(23);
        Assert.Empty(Pointer.ReachableButtons());
        game.Host.Step(4);
        Assert.True(curtain.IsDestroyed);
        Assert.NotEmpty(Pointer.ReachableButtons());
    });

    [Fact]
    public void An_action_given_for_the_menu_scene_replaces_the_menu_once() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The action takes the place of opening the menu, so only the message box appears. Loading
        // the same scene again brings the menu, which shows that the action was used up by the
        // first load.
        Root.ReturnMainMenu(() => Root.OpenWindow(EUIName.MessageBox));
        game.Settle();
        Assert.Equal(["MessageBox"], game.OpenWindows);

        game.Host.Load(SceneNames.Menu);
        Assert.Equal(["MainMenu"], game.OpenWindows);
    });

    [Fact]
    public void The_secret_taps_show_and_hide_the_device_identifier() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Entries 0 and 1 are opposite corners, and 2 and 3 are the other diagonal. The sequence
        // taps each diagonal twice, and repeating the whole sequence turns the identifier off
        // again.
        Vector2[] corners = [new(20, 1900), new(1060, 20), new(1060, 1900), new(20, 20)];
        void TapSecret() => Array.ForEach([0, 1, 0, 1, 2, 3, 2, 3], corner => game.Host.Tap(corners[corner]));

        TapSecret();
        Assert.True(App.Says(NBNative.Instance.GetDeviceUID()));
        TapSecret();
        Assert.False(Root.b_IsShowID);
    });

    [Fact]
    public void Every_button_that_a_window_offers_has_a_handler() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Finds a non-public instance field called OnClick, which is where a field-like event
        // keeps its delegate. A null value means that nothing has subscribed.
        var handlers = typeof(Button).GetField(nameof(Button.OnClick), BindingFlags.Instance | BindingFlags.NonPublic)!;
        // Cuts each name at its first dot, so ChallengeOver.Loss would become ChallengeOver, and
        // Distinct then checks a template shared by several variants once.
        var buttons = WindowScenes.Names.Select(name => name.Split('.')[0]).Distinct().SelectMany(name =>
        {
            var window = Assets.Require<Template>($"UI/{name}").Instantiate(Root.m_RootWindow);
            // The search includes inactive objects, and the filter then keeps the active,
            // interactable ones. It has to run before the window is destroyed, whereas the names
            // and handlers are read later, when ToList runs the lazy Select.
            var found = window.GetAllInChildren<Button>(includeInactive: true).FindAll(button => button.Object.Active && button.Interactable);
            window.DestroyNow();
            return found.Select(button => (Name: $"{name}/{button.Name}", Handler: handlers.GetValue(button)));
        }).ToList();

        // Guards the next assertion, which would also pass if the search had found no buttons at
        // all.
        Assert.Contains(buttons, button => button.Name == "MainMenu/Bundle");
        Assert.Empty(buttons.Where(button => button.Handler is null).Select(button => button.Name).ToList());
    });

    [Fact]
    public void A_window_without_a_template_is_not_opened() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // 77 stands for a window with no template. The set-up callback fails the test if it is
        // reached, because opening must throw ContentException before any window exists to set up.
        Assert.Throws<ContentException>(() => Root.OpenWindow<UIWindowBase>((EUIName)77, _ => Assert.Fail("It was set up.")));
        Assert.Empty(game.OpenWindows);
    });
}
