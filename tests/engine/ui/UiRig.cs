using Linchpin.Engine.UI;

namespace Linchpin.Engine.Tests;

/// <summary>Scenes with a camera and a screen canvas.</summary>
internal static class UiRig
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    public static HeadlessHost Start(string onCanvas, string inWorld = "")
    {
        var host = Rig.Scene($"""<Object name="Camera"><Camera background="#000000" /></Object>{inWorld}<Rect name="Canvas"><Canvas />{onCanvas}</Rect>""");
        host.Step();
        return host;
    }

    public static SceneObject Find(string name) => SceneObject.Find(name) ?? throw new ArgumentException($"No {name}.", nameof(name));

    /// <summary>The names of the buttons clicked from now on.</summary>
    public static List<string> WatchClicks()
    {
        List<string> clicked = [];
        SceneObject.FindComponents<Button>().ForEach(button => button.OnClick += () => clicked.Add(button.Name));
        return clicked;
    }

    /// <summary>The colour, as "rrggbb", shown so far from the middle of the screen.</summary>
    public static string ColorAt(this HeadlessHost host, float x, float y)
    {
        const float Scale = 0.25f;
        var pixel = (Middle + new Vector2(x, y)) * Scale;
        var (r, g, b, _) = host.Picture(Scale)[(int)pixel.X, (int)pixel.Y];
        return $"{(int)MathF.Round(r * 255):x2}{(int)MathF.Round(g * 255):x2}{(int)MathF.Round(b * 255):x2}";
    }
}
