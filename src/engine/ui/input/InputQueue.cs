namespace Linchpin.Engine.UI;

/// <summary>Where a host reports what the player does. Points are screen pixels, y up. It is acted on at the start of a frame.</summary>
public static class InputQueue
{
    private static readonly Queue<Report> Waiting = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
        KeyPress,
        KeyRelease,
    }

    public static void PointerMoved(Vector2 to) => Waiting.Enqueue(new(Kind.Move, Point: to));

    public static void PointerPressed(Vector2 at) => Waiting.Enqueue(new(Kind.Press, Point: at));

    public static void PointerReleased(Vector2 at) => Waiting.Enqueue(new(Kind.Release, Point: at));

    /// <summary>Positive notches are away from the player, toward the top of a list.</summary>
    public static void WheelTurned(float notches) => Waiting.Enqueue(new(Kind.Wheel, Notches: notches));

    public static void TextTyped(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    public static void KeyPressed(Key key) => Waiting.Enqueue(new(Kind.KeyPress, Key: key));

    public static void KeyReleased(Key key) => Waiting.Enqueue(new(Kind.KeyRelease, Key: key));

    /// <summary>Acts on the reports up to the first press or release: what a click sets off has settled before the next one.</summary>
    internal static void Run()
    {
        Input.BeginFrame();
        while (Waiting.TryDequeue(out var report))
        {
            Guard.Run(static due => Act(due), report);
            if (report.Kind is Kind.Press or Kind.Release)
            {
                return;
            }
        }
    }

    private static void Act(Report report)
    {
        switch (report.Kind)
        {
            // A mouse reports many moves in a frame; only where a run of them ends counts.
            case Kind.Move when !Waiting.TryPeek(out var next) || next.Kind != Kind.Move: Input.MovePointer(report.Point); break;
            case Kind.Press: Input.PressPointer(report.Point); break;
            case Kind.Release: Input.ReleasePointer(report.Point); break;
            case Kind.Wheel: Pointer.TurnWheel(Input.PointerPosition, report.Notches); break;
            case Kind.Text: InputField.Focused?.Type(report.Text); break;
            case Kind.KeyPress: Input.PressKey(report.Key); break;
            case Kind.KeyRelease: Input.ReleaseKey(report.Key); break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Point = default, float Notches = 0, string Text = "", Key Key = default);
}
