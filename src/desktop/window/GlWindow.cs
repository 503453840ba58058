/*
 * Owns an OpenGL context and the Display that draws through it, on top of the base's window;
 * TryOpen returns null if any of the three cannot be had.
 */
namespace Linchpin.Desktop;

/// <summary>A window drawn through OpenGL.</summary>
internal sealed unsafe class GlWindow(SDL_Window* handle, SDL_GLContextState* context, Display display) : GameWindow(handle)
{
    public static GlWindow? TryOpen()
    {
        // SDL applies this when it creates the window, so it must come first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Display.StencilBits);
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(handle);
        // Creating the context also made it current, which loading the GL functions relies on.
        if (context is not null && Display.OnGl(name => SDL_GL_GetProcAddress(name)) is { } display)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlWindow(handle, context, display);
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        return null;
    }

    public override void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        display.DrawOnGl(width, height);
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        // The display goes first, while its context still exists, and the window last.
        display.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }
}
