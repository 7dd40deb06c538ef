using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>
/// Skia drawing on the window's OpenGL context: one surface over the default framebuffer, made again whenever the
/// window's size in pixels changes.
/// </summary>
sealed unsafe class GlCanvas : IDisposable
{
    /// <summary>
    /// What Skia may keep on the GPU. Every picture drawn is already kept rasterised in memory, and its texture is
    /// a second copy; Skia's own default lets the copies grow past what any one screen draws, and on a software GL
    /// the GPU's memory is the process's. A screen's pictures fit well within this; older ones are uploaded again
    /// when they come back.
    /// </summary>
    const long TextureBudget = 64L * 1024 * 1024;

    /// <summary>The framebuffer's colour format, GL_RGBA8.</summary>
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface gl;
    readonly GRContext skia;
    readonly int stencilBits;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlCanvas(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext skia, int stencilBits)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        this.skia = skia;
        this.stencilBits = stencilBits;
    }

    /// <summary>What to ask of SDL before the window is made: clipping paths need the stencil.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <exception cref="StartFailure">This system gives no OpenGL that Skia can draw with.</exception>
    public static GlCanvas Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartFailure($"Pepper Lagoon needs OpenGL, which this system did not provide ({Sdl.Error()}).");
        SDL_GL_MakeCurrent(window, context);
        // Wait for the screen's refresh where it has one; the pacer still holds the frame rate down.
        SDL_GL_SetSwapInterval(1);
        int stencil;
        if (!SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil))
            stencil = 8;

        var gl = GRGlInterface.Create(GlLoader.For(name => SDL_GL_GetProcAddress(name)));
        var skia = gl is null ? null : GRContext.CreateGl(gl);
        if (gl is null || skia is null)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            throw new StartFailure("Pepper Lagoon could not draw with this system's OpenGL.");
        }
        skia.SetResourceCacheLimit(TextureBudget);
        return new GlCanvas(window, context, gl, skia, stencil);
    }

    /// <summary>The surface for the window's current size in pixels.</summary>
    public SKCanvas Canvas => (surface ?? throw new InvalidOperationException("The canvas has no size yet.")).Canvas;

    /// <summary>Makes the surface again for a new size; nothing happens when the size is the same.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (target is not null && target.Width == pixelWidth && target.Height == pixelHeight)
            return;
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, stencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface =
            SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia could not draw on a {pixelWidth}x{pixelHeight} window.");
    }

    /// <summary>What the GPU holds for Skia (textures of the pictures drawn, layers), in bytes.</summary>
    public long ResourceBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Sends what was drawn to the GPU and shows it.</summary>
    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
