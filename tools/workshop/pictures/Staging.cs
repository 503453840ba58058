namespace Linchpin.Workshop;

/// <summary>Brings a piece of content on screen the way the game would.</summary>
internal static class Staging
{
    private const string WindowFolder = "UI/";

    /// <summary>The paths of the windows and of their further faces, such as "UI/GameOver.Loss".</summary>
    public static List<string> Windows => field ??= [.. WindowScenes.Names.Select(name => WindowFolder + name)];

    /// <summary>Shows a window, a level or a cut scene in the launched game, and any other template in an empty room of a place.</summary>
    public static void Show(GameDriver game, string path, string place)
    {
        if (Windows.Contains(path))
        {
            game.Stage(path[WindowFolder.Length..]);
            return;
        }

        var template = Assets.Require<Template>(path);
        if (path.StartsWith("Scenes/Levels/", StringComparison.Ordinal))
        {
            game.Launch();
            game.Load(GameDriver.LevelNamed(template.Name));
        }
        else if (path.StartsWith(CutSceneManager.Folder, StringComparison.Ordinal))
        {
            game.Launch();
            CutSceneManager.PlayCutScenes(template.Name, () => { });
        }
        else if (template.IsScene)
        {
            game.Host.Load(template.Name);
        }
        else
        {
            StandInRoom(game.Host, template, place);
        }
    }

    private static void StandInRoom(HeadlessHost host, Template template, string place)
    {
        host.AddContent("Scenes/Stand.xml", $"""
            <Scene>
              <Object name="Camera"><Camera size="5" /></Object>
              <Object from="Scenery/{place}" />
              <Object from="Pieces/Room" path="-2.6,-4.4 -2.6,4.4 2.6,4.4 2.6,-4.4" />
            </Scene>
            """);
        host.Load("Stand");
        PhysicsWorld.Gravity = Vector2.Zero;
        template.Instantiate();
    }
}
