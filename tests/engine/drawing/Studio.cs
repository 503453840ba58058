using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Tests;

/// <summary>A scene with a camera on black and a few plain sprites, and a way to look at what it shows.</summary>
internal static class Studio
{
    public const string Red = "#ff0000";
    public const string Green = "#00ff00";
    public const string Blue = "#0000ff";
    public const string Black = "#000000";
    public const string White = "#ffffff";

    /// <summary>"Square" is white and one unit wide. "Flag" is red, green and blue from the left, with its pivot at its bottom left.</summary>
    public static HeadlessHost Scene(string elements, string camera = "")
    {
        var host = Rig.Start();
        host.AddContent("Square.svg", SvgOf("""width="100" height="100" """, $"""<rect width="100" height="100" fill="{White}"/>"""));
        host.AddContent("Flag.svg", SvgOf(
            """viewBox="10 0 150 100" data-pivot="10,100" data-border="50,0,50,0" """,
            $"""<path d="M10 0h50v100H10z" fill="{Red}"/><path d="M60 0h50v100H60z" fill="{Green}"/><path d="M110 0h50v100h-50z" fill="{Blue}"/>"""));
        host.AddContent("Scenes/Test.xml", $"""<Scene><Object name="Camera"><Camera background="{Black}" />{camera}</Object>{elements}</Scene>""");
        host.Load("Test");
        return host;
    }

    public static string SvgOf(string attributes, string shapes) => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""";

    /// <summary>The colours seen at points of the world, given as "x,y x,y".</summary>
    public static string[] ColorsAt(this HeadlessHost host, string points)
    {
        var picture = host.Picture();
        return
        [
            .. from point in points.Split(' ').Select(Numbers.Parse)
               let pixel = Camera.Main!.WorldToScreen(new Vector2(point[0], point[1])) / 2
               select Hex(picture[(int)pixel.X, (int)pixel.Y]),
        ];
    }

    public static string Hex(Color color) => $"#{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}";
}
