/*
 * Translates SDL events into calls on InputQueue. MainLoop hands Handle the events it does not
 * deal with itself, and calls FollowTextEntry after each round of updates, so that text entry
 * matches what the game then wants. Pointer positions pass through the window first, because the
 * engine works in its own screen's coordinates.
 */
using Linchpin.Engine.UI;

namespace Linchpin.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
internal sealed class PlayerInput(GameWindow window)
{
    /// <summary>
    /// Both Enter keys give the same Key. A key that is not listed here matches no case in Handle
    /// and is dropped, though it may still arrive as text.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_P] = Key.P,
    };

    public void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMoved(window.ToScreen(news.motion.x, news.motion.y));
                break;
            // Other buttons fail this test, match no later case and are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerPressed(window.ToScreen(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerReleased(window.ToScreen(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.WheelTurned(news.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.TextTyped(news.text.GetText() ?? "");
                break;
            // SDL repeats this event while a key is held, so KeyPressed can come several times
            // before one KeyReleased.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(news.key.key, out var key):
                InputQueue.KeyPressed(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(news.key.key, out var key):
                InputQueue.KeyReleased(key);
                break;
        }
    }

    /// <summary>Has the system's text entry, and with it an input method, on only while a field is edited.</summary>
    public void FollowTextEntry() => window.TakesText = Input.WantsText;
}
