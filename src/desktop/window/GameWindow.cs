/*
 * Holds what both kinds of window share: creation, icon, text entry, mouse mapping and
 * destruction. Open tries GlWindow first and falls back to SoftwareWindow. Each subclass gets its
 * handle from Create before this constructor runs, and must deal with a null there. From then on
 * the window owns the handle, and Dispose destroys it.
 */
namespace Linchpin.Desktop;

/// <summary>The game's resizable window.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "Linchpin";
    private const float ShareOfDesktop = 0.9f;
    private const float SmallestScale = 0.2f;

    /// <summary>
    /// The window was created hidden and is shown last, so it first appears with its icon and size
    /// limit in place.
    /// </summary>
    protected GameWindow(SDL_Window* handle)
    {
        Handle = handle;
        SDL_SetWindowMinimumSize(handle, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        SetIcon(Assets.Require<Sprite>("WindowIcon"));
        SDL_ShowWindow(handle);
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            // MainLoop sets this on every pass, so SDL is called only when the state changes. The
            // state is read from SDL, not kept here.
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    protected SDL_Window* Handle { get; }

    /// <summary>Opens it with OpenGL where that works, and otherwise to be drawn in software.</summary>
    public static GameWindow Open()
    {
        if (GlWindow.TryOpen() is { } window)
        {
            return window;
        }

        Log.Report("OpenGL is not available; drawing in software.");
        return new SoftwareWindow();
    }

    /// <summary>Draws the frame and shows it.</summary>
    public abstract void Draw();

    /// <summary>The point of the game's screen under a position of the mouse.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        // Mouse events come in window units, not pixels, so this asks for the window size. On a
        // dense display, an 800 by 600 window may have 1600 by 1200 pixels.
        SDL_GetWindowSize(Handle, &width, &height);
        return new Letterbox(new Vector2(width, height)).ToScreen(new Vector2(x, y));
    }

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>A hidden window that fits the desktop, or null.</summary>
    protected static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        // A usable desktop of 1920 by 1040 leaves room for 1728 by 936. If SDL cannot tell, half
        // the game's screen size is used.
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop : Screen.Size / 2;
        var size = new Letterbox(room).Viewport.Size;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }

    private void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        var picture = new RenderTexture(Side, Side);
        picture.Paint(painter => painter.Draw(sprite, Screen.Area, Color.White));
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        for (var i = 0; i < Side * Side; i++)
        {
            // The surface counts rows from the top and the picture from the bottom: i = 130 is
            // column 2 of surface row 1, read from picture row 126.
            var (r, g, b, a) = picture[i % Side, Side - 1 - (i / Side)];
            SDL_WriteSurfacePixelFloat(icon, i % Side, i / Side, r, g, b, a);
        }

        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
