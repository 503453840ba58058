using System.Globalization;

namespace Linchpin.Game.Windows;

/// <summary>Small things that many windows do with their parts.</summary>
public static class WidgetExtensions
{
    /// <summary>Shows a plain decimal number, without separators.</summary>
    public static void ShowNumber(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The object that a part sits in, such as the frame around a bar or the row around a label.</summary>
    public static SceneObject Holder(this Component part) =>
        part.Transform.Parent?.Object ?? throw new InvalidOperationException($"{part.Name} has to lie inside another object.");
}
