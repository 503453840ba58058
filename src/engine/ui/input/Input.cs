namespace Linchpin.Engine.UI;

/// <summary>What the player did in this frame, for code that asks rather than listens.</summary>
public static class Input
{
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool BackReleased { get; private set; }

    /// <summary>Whether an input field is being edited, so that the host should report typed text.</summary>
    public static bool WantsText => InputField.Focused is not null;

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        PointerPressed = BackReleased = false;
        Pressed.Clear();
    }

    internal static void MovePointer(Vector2 to)
    {
        PointerPosition = to;
        Pointer.Move(to);
    }

    internal static void PressPointer(Vector2 at)
    {
        MovePointer(at);
        PointerPressed = true;
        Pointer.Press(at);
    }

    internal static void ReleasePointer(Vector2 at)
    {
        MovePointer(at);
        Pointer.Release(at);
    }

    internal static void PressKey(Key key)
    {
        if (InputField.Focused is { } field)
        {
            field.Press(key);
        }
        else
        {
            Pressed.Add(key);
        }
    }

    internal static void ReleaseKey(Key key)
    {
        if (key == Key.Back)
        {
            // As on a phone, the back key first only puts the keyboard away.
            BackReleased = !WantsText;
            InputField.Focused?.EndEdit();
        }
    }
}
