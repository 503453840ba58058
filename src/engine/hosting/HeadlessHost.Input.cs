using Linchpin.Engine.UI;

namespace Linchpin.Engine.Hosting;

// Everything goes through the queue that a real window feeds, and takes the frames it would take there.
public sealed partial class HeadlessHost
{
    public void Tap(Vector2 point)
    {
        InputQueue.PointerPressed(point);
        InputQueue.PointerReleased(point);
        Step(2);
    }

    /// <summary>Taps an object where it can be reached.</summary>
    /// <exception cref="InvalidOperationException">No tap would reach it.</exception>
    public void Tap(SceneObject target) =>
        Tap(Pointer.PointOn(target) ?? throw new InvalidOperationException($"\"{target.Name}\" is hidden, covered or off the screen."));

    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Presses, moves evenly for so many frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.PointerPressed(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.PointerMoved(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        InputQueue.PointerReleased(to);
        Step();
    }

    /// <summary>Turns the wheel; positive notches lead toward the top of a list.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        InputQueue.PointerMoved(at);
        InputQueue.WheelTurned(notches);
        Step();
    }

    /// <summary>Types into the input field being edited.</summary>
    public void Type(string text)
    {
        InputQueue.TextTyped(text);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.KeyPressed(key);
        InputQueue.KeyReleased(key);
        Step();
    }

    public void Back() => Press(Key.Back);
}
