using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws the frame, letterboxed, for a host's window: through its OpenGL context or into its memory.</summary>
public sealed class Display : IDisposable
{
    public const int StencilBits = 8;

    private readonly Painter painter = new();
    private readonly GRContext? gl;
    private SKSurface? surface;
    private (int Width, int Height, nint Pixels) target;

    /// <summary>A display that draws in software.</summary>
    public Display()
    {
    }

    private Display(GRContext gl)
    {
        this.gl = gl;
        GraphicsDevice.Current = new("Graphics adapter", gl.Backend.ToString(), gl.MaxTextureSize);
    }

    /// <summary>A display on the current OpenGL context, or null if that will not do.</summary>
    public static Display? OnGl(Func<string, nint> findFunction)
    {
        // GLX answers every name with an address, and calling what it gives for an EGL function crashes.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new Display(context) : null;
    }

    /// <summary>Draws into the context's own frame buffer.</summary>
    public void DrawOnGl(int width, int height)
    {
        if (IsNewTarget((width, height, 0)))
        {
            using var buffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gl, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        Draw();
        gl!.Flush();
    }

    /// <summary>Draws into rows of blue, green, red and alpha bytes.</summary>
    public void DrawInto(nint pixels, int width, int height, int rowBytes)
    {
        if (IsNewTarget((width, height, pixels)))
        {
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes);
        }

        Draw();
    }

    public void Dispose()
    {
        surface?.Dispose();
        gl?.Dispose();
        painter.Dispose();
    }

    private bool IsNewTarget((int, int, nint) wanted)
    {
        if (wanted == target)
        {
            return false;
        }

        surface?.Dispose();
        (surface, target) = (null, wanted);
        return true;
    }

    private void Draw()
    {
        // A window can be too small to have a surface.
        if (surface?.Canvas is not { } canvas)
        {
            return;
        }

        canvas.Clear(SKColors.Black);
        painter.Begin(canvas, new Letterbox(new Vector2(target.Width, target.Height)).Viewport);
        Guard.Run(Frame.Draw, painter);
        painter.End();
    }
}
