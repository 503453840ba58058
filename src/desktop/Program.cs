using Linchpin.Desktop;
using Linchpin.Game.Windows;
using Linchpin.Native;
using Linchpin.Phone;

var exitCode = Run();

// Shown once all else has ended, so that nothing waits on the player's reading, and a termination signal ends it too.
DamageNotice.ShowIfDamaged();
return exitCode;

static int Run()
{
    try
    {
        using var folder = DataFolder.Claim();
        using var system = new SdlSystem();
        var host = DesktopHost.Create(folder.Path);
        using var speaker = new Speaker();
        GameLoop.Start(host);
        Play(host.Clock);
        return Application.ExitCode;
    }
    catch (StartException refusal)
    {
        Log.Report($"Linchpin cannot start: {refusal.Message}");
        return 1;
    }
}

static void Play(IClock clock)
{
    try
    {
        Android.Attach(new StandInPhone());
        Scenes.Load(SceneNames.Application);
        GameLoop.Update();
        if (Application.Damage is null && SceneObject.FindComponent<TQApplication>() is null)
        {
            throw new StartException("its first scene is broken.");
        }

        if (!Application.IsQuitting)
        {
            using var window = GameWindow.Open();
            new MainLoop(window, clock).Run();
        }
    }
    catch (ContentException damage)
    {
        // Met outside any callback, and told as one that a callback let out.
        Log.Failure(damage);
    }
}
