/*
 * Wraps an application for tests: the constructor loads the scene, Add fills it, Frames moves time
 * on, and Dispose quits and judges the log. Time passes only through Frames, so a test decides
 * exactly how far things have run.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Animation;

/// <summary>A game with one empty scene and a camera, stepped by hand. An error in its log fails the test
/// unless the test said it expects it.</summary>
sealed class Playfield : IDisposable
{
    public const double Frame = 1 / 60.0;

    readonly List<string> errors = [];
    readonly List<string> expected = [];

    public Playfield(ulong seed = 1)
    {
        App = new Application(new GameSetup { Seed = seed });
        App.Screen.Resize(1280, 720);
        // Listens before the scene is registered and loaded, so that errors from loading are
        // caught too.
        App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        };
        App.Scenes.Register(
            "Test",
            scene => scene.Add(new Node("camera")).Add<Camera>().Background = Colour.Rgb(0xFFF6E5)
        );
        using (App.Enter())
            Scene = App.Scenes.Load("Test");
    }

    public Application App { get; }
    public Scene Scene { get; }
    public IReadOnlyList<string> Errors => errors;

    public T Add<T>(T node)
        where T : Node => Scene.Add(node);

    public void Frames(int count = 1, double seconds = Frame)
    {
        for (var i = 0; i < count; i++)
            App.Step(seconds);
    }

    /// <summary>
    /// Matched with case anywhere in a message, and only on disposal, so it may be called before or
    /// after the error. It excuses all errors that match and does not demand that one occurs.
    /// </summary>
    public void Expect(string fragment) => expected.Add(fragment);

    /// <summary>
    /// Draws the present state without a step; the caller must dispose the bitmap.
    /// </summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(App.Screen.PixelWidth, App.Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        App.Render(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        // Quitting comes first so that errors logged on the way out are judged as well.
        App.Quit();
        var unexpected = errors.Where(error => !expected.Any(error.Contains)).ToList();
        Assert.True(unexpected.Count == 0, "Unexpected errors: " + string.Join(" | ", unexpected));
    }
}
