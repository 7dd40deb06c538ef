using System.Runtime.InteropServices;
using PepperLagoon.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PepperLagoon.Playtest;

/// <summary>
/// A real window with the game's own GL canvas, for measuring what drawing costs. It does not wait for the screen's
/// refresh, so that a frame's time is its own work and not the wait; its events are taken and dropped.
/// </summary>
sealed unsafe class BenchWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly GlCanvas gl;

    BenchWindow(SDL_Window* window, GlCanvas gl)
    {
        this.window = window;
        this.gl = gl;
    }

    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }

    /// <summary>The window, shown; null, with the reason, where there is no display or no OpenGL.</summary>
    public static BenchWindow? TryOpen(int width, int height, out string reason)
    {
        reason = "";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            reason = $"no display ({Sdl.Error()})";
            return null;
        }
        GlCanvas.RequestAttributes();
        var window = SDL_CreateWindow("Pepper Lagoon bench", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            reason = $"no window ({Sdl.Error()})";
            SDL_Quit();
            return null;
        }
        try
        {
            var gl = GlCanvas.Create(window);
            SDL_GL_SetSwapInterval(0);
            var bench = new BenchWindow(window, gl);
            int pixelWidth,
                pixelHeight;
            SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
            (bench.PixelWidth, bench.PixelHeight) = (pixelWidth, pixelHeight);
            gl.Resize(pixelWidth, pixelHeight);
            SDL_ShowWindow(window);
            bench.Pump();
            return bench;
        }
        catch (StartFailure failure)
        {
            reason = failure.Message;
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
    }

    public SKCanvas Canvas => gl.Canvas;

    /// <summary>What the GPU holds for the drawing, in bytes.</summary>
    public long GpuBytes => gl.ResourceBytes;

    /// <summary>Sends the drawing to the GPU and shows it; on software GL this is where the pixels are made.</summary>
    public void Present() => gl.Present();

    /// <summary>The system's name for the OpenGL that draws, such as "llvmpipe".</summary>
    public string Renderer
    {
        get
        {
            const uint GlRenderer = 0x1F01;
            var get = (delegate* unmanaged<uint, byte*>)(IntPtr)SDL_GL_GetProcAddress("glGetString");
            return get is null ? "?" : Marshal.PtrToStringUTF8((IntPtr)get(GlRenderer)) ?? "?";
        }
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) { }
    }

    public void Dispose()
    {
        gl.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
