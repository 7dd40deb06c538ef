using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PepperLagoon.Desktop;

/// <summary>
/// The game's one window: SDL for the window and its events, OpenGL for drawing. It runs frames at the game's rate
/// while shown, and sleeps on its events while minimised.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pepper Lagoon";

    /// <summary>Smaller than this, no screen of the game can be laid out.</summary>
    const int SmallestWidth = 320,
        SmallestHeight = 180;

    readonly SDL_Window* window;
    readonly SDL_WindowID id;
    readonly GlCanvas gl;
    readonly FramePacer pacer = new();
    readonly bool reportFrames;
    long framesShown;
    Application? app;
    Vector2 pointerScale = Vector2.One;
    bool closing;
    bool minimised;
    bool takingText;
    bool shownFullScreen;

    GameWindow(SDL_Window* window, GlCanvas gl, bool reportFrames)
    {
        this.window = window;
        this.gl = gl;
        this.reportFrames = reportFrames;
        id = SDL_GetWindowID(window);
    }

    Application App => app ?? throw new InvalidOperationException("The window is not running a game.");

    /// <summary>
    /// Makes the window and its drawing context, still hidden, so that the game can take its data folder before
    /// anything shows.
    /// </summary>
    /// <exception cref="StartFailure">There is no display, no window or no OpenGL here.</exception>
    public static GameWindow Open(LaunchOptions options)
    {
        SDL_SetAppMetadata(Title, CommandLine.VersionNumber, null);
        // A click that focuses the window also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartFailure(
                $"Pepper Lagoon needs a display to open its window, and found none ({Sdl.Error()})."
            );

        GlCanvas.RequestAttributes();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            usable = default;
        var (width, height) = WindowSize.Initial(
            options.Width,
            options.Height,
            SDL_GetDisplayContentScale(display),
            usable.w,
            usable.h
        );
        var window = SDL_CreateWindow(Title, width, height, flags);
        if (window is null)
        {
            var reason = Sdl.Error();
            SDL_Quit();
            throw new StartFailure($"Pepper Lagoon could not open its window ({reason}).");
        }
        try
        {
            SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
            WindowIcon.Apply(window);
            return new GameWindow(window, GlCanvas.Create(window), options.ReportFrames);
        }
        catch
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw;
        }
    }

    /// <summary>Shows the window and runs the game until the player closes it or the game asks to quit; then the
    /// game is told that it quits.</summary>
    public void Run(Application game)
    {
        app = game;
        using var signals = new CloseSignals();
        Measure();
        SDL_ShowWindow(window);
        pacer.Restart();
        SDL_Event next;
        while (!closing)
        {
            while (SDL_PollEvent(&next))
                Handle(next);
            if (closing)
                break;
            if (minimised)
            {
                // Nothing to draw and nothing to step: sleep until the window comes back or closes.
                if (SDL_WaitEvent(&next))
                    Handle(next);
                continue;
            }
            game.Step(pacer.NextFrame());
            if (game.QuitRequested)
                break;
            FollowTextFocus();
            FollowFullScreen();
            game.Render(gl.Canvas);
            gl.Present();
            if (++framesShown == 1)
                Report("first frame shown");
            AwaitNextFrame();
        }
        game.Quit();
        if (takingText)
            SDL_StopTextInput(window);
    }

    // Events that come while waiting are taken at once; the game sees them at the start of the next frame.
    void AwaitNextFrame()
    {
        SDL_Event next;
        while (!closing && !minimised)
        {
            var left = pacer.NanosecondsLeft(App.Clock.TargetFrameRate);
            if (left <= 0)
                return;
            var milliseconds = (int)(left / 1_000_000);
            if (milliseconds == 0)
            {
                SDL_DelayPrecise((ulong)left);
                return;
            }
            if (SDL_WaitEventTimeout(&next, milliseconds))
                Handle(next);
        }
    }

    void Handle(in SDL_Event next)
    {
        var input = App.Input;
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED when next.window.windowID == id:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                Report("minimised");
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                minimised = false;
                Report("restored");
                pacer.Restart();
                Measure();
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                shownFullScreen = App.Screen.IsFullScreen = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                shownFullScreen = App.Screen.IsFullScreen = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                input.PointerDown(Pixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(Pixel(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Pixel(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var flip = next.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                input.Wheel(
                    Pixel(next.wheel.mouse_x, next.wheel.mouse_y),
                    new Vector2(next.wheel.x, next.wheel.y) * flip
                );
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(Marshal.PtrToStringUTF8((IntPtr)next.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition(Marshal.PtrToStringUTF8((IntPtr)next.edit.text) ?? "", next.edit.start);
                break;
        }
    }

    void Press(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_F11:
                if (!key.repeat)
                {
                    App.Screen.IsFullScreen = !App.Screen.IsFullScreen;
                    FollowFullScreen();
                }
                break;
            case SDL_Keycode.SDLK_ESCAPE:
                if (!key.repeat)
                    App.Input.KeyDown(Key.Escape);
                break;
            default:
                // Held keys repeat, so that holding backspace rubs out a word.
                if (App.Input.TextFocus is not null && EditingKeys.Of(key.key) is { } editing)
                    App.Input.KeyDown(editing);
                break;
        }
    }

    void Report(string what)
    {
        if (reportFrames)
            Console.Out.WriteLine($"{what}, {framesShown} frames shown");
    }

    /// <summary>SDL reports the mouse in the desktop's points; the game works in real pixels.</summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * pointerScale;

    void Measure()
    {
        int width,
            height,
            pixelWidth,
            pixelHeight;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        // Some systems report no size while the window is minimised; keep the last one.
        if (width <= 0 || height <= 0 || pixelWidth <= 0 || pixelHeight <= 0)
            return;
        pointerScale = new Vector2((float)pixelWidth / width, (float)pixelHeight / height);
        var density = SDL_GetWindowDisplayScale(window);
        gl.Resize(pixelWidth, pixelHeight);
        App.Screen.Resize(pixelWidth, pixelHeight, density > 0 ? density : 1);
    }

    // The input method shows only while something in the game takes typed text.
    void FollowTextFocus()
    {
        var wanted = App.Input.TextFocus is not null;
        if (wanted == takingText)
            return;
        if (wanted)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
        takingText = wanted;
    }

    // The game may ask for full screen itself (from its settings), so the window follows the screen's flag.
    void FollowFullScreen()
    {
        var wanted = App.Screen.IsFullScreen;
        if (wanted == shownFullScreen)
            return;
        if (SDL_SetWindowFullscreen(window, wanted))
            shownFullScreen = wanted;
        else
        {
            App.Log.Warning($"The window could not {(wanted ? "go" : "leave")} full screen ({Sdl.Error()}).");
            App.Screen.IsFullScreen = shownFullScreen;
        }
    }

    public void Dispose()
    {
        gl.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
