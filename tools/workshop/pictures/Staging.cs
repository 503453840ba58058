namespace Linchpin.Workshop;

/// <summary>Brings a piece of content on screen the way the game would.</summary>
internal static class Staging
{
    public static bool IsWindow(ContentFile file) => file.AssetPath == $"UI/{file.Name}";

    /// <summary>Shows a scene as it is, and any other template in an empty room of a place.</summary>
    public static void Show(HeadlessHost host, Asset subject, string place)
    {
        var template = (Template)subject;
        if (template.IsScene)
        {
            host.Load(template.Name);
            return;
        }

        host.AddContent("Scenes/Stand.xml", $"""
            <Scene>
              <Object name="Camera"><Camera size="5" /></Object>
              <Object from="Scenery/{place}" />
              <Object from="Pieces/Room" path="-2.6,-4.4 -2.6,4.4 2.6,4.4 2.6,-4.4" />
            </Scene>
            """);
        host.Load("Stand");
        template.Instantiate();
    }
}
