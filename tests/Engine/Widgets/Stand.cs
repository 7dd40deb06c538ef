using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Widgets;

/// <summary>
/// A game without a window showing one overlay canvas, stepped frame by frame and pressed through the real hit
/// test. It keeps the game's log; an error the test did not ask for fails the test when the stand goes.
/// </summary>
sealed class Stand : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    readonly List<string> log = [];
    readonly List<string> expected = [];

    public Stand(int width = 1920, int height = 1080)
    {
        App = new Application(new GameSetup { Seed = 1 });
        App.Screen.Resize(width, height);
        App.Log.Written += entry => log.Add($"{entry}");
        App.Scenes.Register("Widgets", scene => Canvas = scene.Add(new Canvas()));
        using (App.Enter())
            App.Scenes.Load("Widgets");
    }

    public Application App { get; }
    public Canvas Canvas { get; private set; } = null!;
    public IReadOnlyList<string> Log => log;
    public IEnumerable<string> Errors => log.Where(line => line.Contains("ERROR", StringComparison.Ordinal));

    public T Add<T>(T widget)
        where T : Widget => Canvas.Add(widget);

    /// <summary>Lets the test's own errors through, by a fragment of their text.</summary>
    public Stand Expect(string fragment)
    {
        expected.Add(fragment);
        return this;
    }

    public int Clicks(string name) => log.Count(line => line.EndsWith($"Clicked {name}", StringComparison.Ordinal));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Step(FrameSeconds);
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Where the node shows, after laying the canvas out as the next frame would.</summary>
    public Vector2 PointOf(Node node) =>
        App.Stage.ScreenPointOf(node) ?? throw new InvalidOperationException($"{node} is not on screen.");

    public void Tap(Node node) => Tap(PointOf(node));

    public void Tap(Vector2 pixel)
    {
        Down(pixel);
        Up(pixel);
    }

    public void Down(Vector2 pixel)
    {
        App.Input.PointerDown(pixel);
        Frames();
    }

    public void Up(Vector2 pixel)
    {
        App.Input.PointerUp(pixel);
        Frames();
    }

    /// <summary>Presses, moves in even steps a frame apart, and lets go unless told to hold on.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Down(from);
        for (var i = 1; i <= steps; i++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Frames();
        }
        if (release)
            Up(to);
    }

    /// <summary>Draws the screen as it is now.</summary>
    public SKBitmap Picture()
    {
        var bitmap = new SKBitmap(App.Screen.PixelWidth, App.Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        App.Render(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        App.Quit();
        var unexpected = Errors.Where(line => !expected.Exists(line.Contains)).ToList();
        Assert.True(unexpected.Count == 0, "The game logged errors:\n" + string.Join("\n", unexpected));
    }
}
