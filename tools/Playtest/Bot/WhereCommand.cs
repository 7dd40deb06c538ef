using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// Tells where named things of a level can be tapped once play has begun, as shares of the window, so that a
/// script driving the real window with mouse clicks hits what the hit test would.
/// </summary>
static class WhereCommand
{
    [Command(
        "where WIDTHxHEIGHT CHAPTER-LEVEL NAME...",
        "prints, for each named thing of the level, where a click reaches it, in percent of the window"
    )]
    public static int Run(string[] arguments)
    {
        if (arguments.Length < 3 || !TryScreen(arguments[0], out var screen) || !TryLevel(arguments[1], out var level))
            throw new UsageException();
        using var game = LevelRun.Open(new LevelStage(level.Chapter, level.Id, 0), new TestSetup { Screen = screen });
        bool IsPlaying()
        {
            using (game.App.Enter())
                return GameController.Instance?.isPlaying == true;
        }
        game.RunUntil(IsPlaying, 30, "play to begin");
        var status = 0;
        foreach (var name in arguments[2..])
            try
            {
                var point = game.Reachable(Listener(game.Find(name)));
                Console.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{name} {100 * point.X / screen.Width:0.0} {100 * point.Y / screen.Height:0.0}"
                    )
                );
            }
            catch (TestGameException problem)
            {
                Console.Error.WriteLine(problem.Message);
                status = 1;
            }
        return status;
    }

    /// <summary>The thing itself when it takes taps, else the first part of it that does (a station's body).</summary>
    static Node Listener(Node node) =>
        node.SelfAndDescendants(includeInactive: false)
            .FirstOrDefault(part =>
                part.Components.Any(c => c.IsLive && c is IPointerDownHandler or IPointerClickHandler)
            )
        ?? node;

    static bool TryScreen(string text, out (int Width, int Height) screen)
    {
        screen = default;
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], out screen.Width)
            && int.TryParse(parts[1], out screen.Height)
            && screen is { Width: > 0, Height: > 0 };
    }

    static bool TryLevel(string text, out (int Chapter, int Id) level)
    {
        level = default;
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], out level.Chapter)
            && int.TryParse(parts[1], out level.Id)
            && level is { Chapter: > 0, Id: > 0 };
    }
}
