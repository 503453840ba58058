using Linchpin.Desktop;
using Linchpin.Game.Windows;
using Linchpin.Native;
using Linchpin.Phone;

try
{
    using var folder = DataFolder.Claim();
    using var system = new SdlSystem();
    var host = DesktopHost.Create(folder.Path);
    using var speaker = new Speaker();
    GameLoop.Start(host);
    Android.Attach(new StandInPhone());
    Scenes.Load(SceneNames.Application);
    GameLoop.Update();
    if (SceneObject.FindComponent<TQApplication>() is null)
    {
        throw new StartException("its first scene is broken.");
    }

    using var window = GameWindow.Open();
    new MainLoop(window, host.Clock).Run();
    return Application.ExitCode;
}
catch (Exception refusal) when (refusal is StartException or ContentException)
{
    Log.Report($"Linchpin cannot start: {refusal.Message}");
    return 1;
}
