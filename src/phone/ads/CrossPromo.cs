/*
 * Answers calls by method name and argument types, with one tile that the first successful show
 * places, later ones move and resize, and a hide destroys. A show while not ready changes nothing.
 */
namespace Linchpin.Phone;

/// <summary>The cross-promotion view: a tile with a tip, wherever the game wants it.</summary>
internal sealed class CrossPromo(PhoneSettings settings, Display display) : AndroidObject
{
    private Tile? view;

    private bool IsReady => settings is { Online: true, Ads.CrossPromo: true };

    public override object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("isReady", []):
                return IsReady;
            // The pattern needs five boxed floats; an int among them falls through to the
            // exception.
            case ("showCrossPromo", [float x, float y, float width, float height, float rotation]):
                Show(new Vector2(x, y), new Vector2(width, height), rotation);
                return null;
            case ("hideCrossPromo", []):
                view?.Object.Destroy();
                view = null;
                return null;
            default:
                throw NoSuchMethod(method);
        }
    }

    private void Show(Vector2 viewportPoint, Vector2 size, float clockwise)
    {
        if (IsReady)
        {
            view ??= display.Place("Promo");
            var fit = size / view.Face.Size;
            // The smaller ratio keeps the tile's proportions within the asked size: 100 by 100 for
            // a 200 by 100 face gives 0.5.
            view.Face.Scale = new Vector2(MathF.Min(fit.X, fit.Y));
            view.Face.Angle = -clockwise;
            view.MoveTo(viewportPoint);
        }
    }
}
