using Linchpin.Phone;

namespace Linchpin.Driver;

public sealed partial class GameDriver
{
    /// <summary>Longer than any window's opening or closing clip.</summary>
    private const float ClipSeconds = 0.5f;

    /// <summary>The names of the open windows, oldest first.</summary>
    public List<string> OpenWindows => UIManager.Instance.List_Window.ConvertAll(window => window.Name);

    /// <summary>The phone's sheet that is up, if any.</summary>
    public Sheet? Sheet => SceneObject.FindComponents<Sheet>().LastOrDefault();

    /// <summary>The button of that name, if a tap would click it now.</summary>
    public Button? Reachable(string button) => SceneObject.FindComponents<Button>()
        .Find(found => found.Name == button && found.IsRunning && found.IsUsable && Pointer.PointOn(found.Object) is not null);

    /// <summary>Waits until a tap can reach the button of that name, as a player would, and taps it.</summary>
    public void Tap(string button)
    {
        // A tap takes two frames, so a button that is still flying in would slip away under it.
        Vector2? aim = null;
        bool StaysUnderAim()
        {
            var (target, aimed) = (Reachable(button), aim);
            aim = target is null ? null : Pointer.PointOn(target.Object);
            return aimed is { } point && target is not null && Pointer.ObjectAt(point)?.Transform.IsWithin(target.Transform) == true;
        }

        RunUntil(StaysUnderAim, what: $"the button \"{button}\" can be tapped");
        Host.Tap(Reachable(button)!);
    }

    /// <summary>Sits through the ad that has been asked for, until the game has heard of its end.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Sheet.Exists());
        RunUntil(() => !Sheet.Exists());
        Host.Step(2);
    }

    /// <summary>Runs until the curtain has gone and the windows stand still.</summary>
    public void Settle()
    {
        RunUntil(() => !SceneObject.FindComponent<UIPreloading>().Exists());
        Run(ClipSeconds);
    }

    /// <summary>Taps what a paused cut scene waits for, and tells whether there was such a thing.</summary>
    public bool NudgeCutScene()
    {
        var waiting = SceneObject.FindComponents<TimelineClickPlay>().Find(pin => pin.targetDirector?.Speed == 0 && Pointer.PointOn(pin.Object) is not null);
        if (waiting is not null)
        {
            Host.Tap(waiting);
        }

        return waiting is not null;
    }

    /// <summary>Leaves the launched game for the main menu.</summary>
    public void GoToMenu()
    {
        UIManager.Instance.ReturnMainMenu();
        Settle();
    }

    /// <summary>Launches a game in its second chapter and shows one of the <see cref="WindowScenes"/>.</summary>
    public void Stage(string window)
    {
        Launch();
        WindowScenes.Prepare(this, window)();
        Host.Step();
    }
}
