using System.Diagnostics;
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// Plays the busiest level of a restaurant with the bot, without a window, and reports what a frame costs: update
/// time, bytes allocated, memory sweeps, and how many times faster than real time the game runs on one core. Then,
/// where there is a display, the same level and the home screen in a real window at 1280×720 beside a bare loop of
/// the same pictures, saves during play, memory over many levels in a row, the first frame of the game's own program
/// and the game minimised.
/// </summary>
static class BenchCommand
{
    const int WindowWidth = 1280,
        WindowHeight = 720;

    [Command(
        "bench [RESTAURANT] [--levels N] [--headless] [--only level|home|memory|launch] [--program PATH]",
        "plays the busiest level with the bot and reports the cost of a frame; with a display, also the window's "
            + "frames, first frame, saves, memory after 10 and N (100) levels, and minimised (or --only one of them); "
            + "--program starts that build of the game, such as a published one, for the first frame and minimised"
    )]
    public static int Run(string[] arguments)
    {
        var headless = SweepOptions.Has(ref arguments, "--headless");
        var only = SweepOptions.Take(ref arguments, "--only");
        var program = SweepOptions.Take(ref arguments, "--program") is { } path ? Path.GetFullPath(path) : null;
        if (only is not (null or "level" or "home" or "memory" or "launch"))
            throw new UsageException();
        var levels = SweepOptions.Take(ref arguments, "--levels") is { } text
            ? int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 10
                ? count
                : throw new UsageException()
            : 100;
        var chapter = arguments switch
        {
            [] => 1,
            [var one] when int.TryParse(one, out var parsed) && parsed > 0 => parsed,
            _ => throw new UsageException(),
        };
        var stage = Busiest(chapter);
        Console.WriteLine($"Busiest level: {stage}");
        if (only is null)
            Headless(stage);
        if (!headless)
            InWindow(stage, levels, program, part => only is null || only == part);
        return 0;
    }

    static void Headless(LevelStage stage)
    {
        // A first run warms the code up, so that what is measured is the game and not the compiler.
        LevelsCommand.PlayOne(stage);

        using var game = LevelRun.Open(stage);
        var meter = new FrameMeter();
        game.Meter = meter;
        var wall = Stopwatch.StartNew();
        var outcome = new Bot(game).Play();
        wall.Stop();

        var frames = meter.UpdateMilliseconds.Count;
        Console.WriteLine(
            $"Result: {outcome}, {frames} frames, {meter.GameSeconds:0.0} s of play ({MachineLoad.Now()})"
        );
        Console.WriteLine(
            $"Update per frame: median {FrameMeter.Percentile(meter.UpdateMilliseconds, 0.5):0.000} ms, "
                + $"95th percentile {FrameMeter.Percentile(meter.UpdateMilliseconds, 0.95):0.000} ms, "
                + $"worst {meter.UpdateMilliseconds.Max():0.000} ms"
        );
        Console.WriteLine(
            $"Allocated per frame: median {FrameMeter.Percentile(meter.AllocatedBytes, 0.5):0} B, "
                + $"95th percentile {FrameMeter.Percentile(meter.AllocatedBytes, 0.95):0} B, "
                + $"mean {meter.AllocatedBytes.Average():0} B"
        );
        Console.WriteLine(
            $"Collections: gen 0 {meter.Collections(0)}, gen 1 {meter.Collections(1)}, gen 2 {meter.Collections(2)}"
        );
        Console.WriteLine(
            $"Speed without a window: {meter.GameSeconds / meter.UpdateSeconds:0} times real time (updates only), "
                + $"{meter.GameSeconds / wall.Elapsed.TotalSeconds:0} times with the bot looking and tapping"
        );
    }

    static void InWindow(LevelStage stage, int levels, string? program, Func<string, bool> wanted)
    {
        using (var window = BenchWindow.TryOpen(WindowWidth, WindowHeight, out var reason))
        {
            if (window is null)
            {
                Console.WriteLine($"No window figures: {reason}. Run under a display, such as xvfb-run.");
                return;
            }
            Console.WriteLine($"Window: {window.PixelWidth}x{window.PixelHeight} pixels, drawn by {window.Renderer}");
            if (wanted("level"))
                WindowBench.Level(window, stage, Console.WriteLine);
            if (wanted("home"))
                WindowBench.Home(window, Console.WriteLine);
            if (wanted("memory"))
                WindowBench.Memory(window, levels, Console.WriteLine);
        }
        if (wanted("launch"))
            LaunchBench.Run(program ?? GameProcess.BesideThisTool, Console.WriteLine);
    }

    /// <summary>The stage with the most customers to serve: the one a frame has most to do in.</summary>
    static LevelStage Busiest(int chapter) =>
        LevelRun.ReadRecords(hub =>
        {
            var levels = hub.GetTotalLevelsPerRestaurant(chapter);
            var best = (LevelStage: new LevelStage(chapter, 1, 0), Load: -1.0);
            for (var level = 1; level <= levels; level++)
            {
                var data = LevelDataController.Instance.GetLevelData(chapter, level);
                for (var state = 0; state < 3; state++)
                {
                    // Customers a second: how many a wave sends over how long it waits between them.
                    var wave = state < data.waves.Length ? data.waves[state] : "";
                    var customers = wave.Split('_', StringSplitOptions.RemoveEmptyEntries).Length;
                    var interval = state < data.customerIntervals.Length ? data.customerIntervals[state] : 5;
                    var load = customers / (double)Math.Max(1, interval);
                    if (load > best.Load)
                        best = (new LevelStage(chapter, level, state), load);
                }
            }
            return best.LevelStage;
        });
}
