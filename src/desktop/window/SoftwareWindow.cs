namespace Linchpin.Desktop;

/// <summary>A window drawn by the processor.</summary>
internal sealed unsafe class SoftwareWindow() : GameWindow(CreatePlain())
{
    private readonly Display display = new();

    // The window's own surface may have any pixel format, so the frame is drawn here and converted.
    private SDL_Surface* frame;

    public override void Draw()
    {
        var shown = SDL_GetWindowSurface(Handle);
        if (shown is null)
        {
            return;
        }

        if (frame is null || frame->w != shown->w || frame->h != shown->h)
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        display.DrawInto(frame->pixels, frame->w, frame->h, frame->pitch);
        SDL_BlitSurface(frame, null, shown, null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        display.Dispose();
        SDL_DestroySurface(frame);
        base.Dispose();
    }

    private static SDL_Window* CreatePlain()
    {
        var handle = Create(0);
        return handle is not null ? handle : throw new StartException($"no window could be opened ({SDL_GetError()}).");
    }
}
