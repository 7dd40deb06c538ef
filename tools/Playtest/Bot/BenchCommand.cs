using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>
/// Plays the busiest level of a restaurant with the bot, without a window, and reports what a frame costs: update
/// time, bytes allocated, memory sweeps, and how many times faster than real time the game runs on one core.
/// </summary>
static class BenchCommand
{
    [Command("bench [RESTAURANT]", "plays the busiest level with the bot and reports the cost of a frame")]
    public static int Run(string[] arguments)
    {
        var chapter = arguments switch
        {
            [] => 1,
            [var one] when int.TryParse(one, out var parsed) && parsed > 0 => parsed,
            _ => throw new UsageException(),
        };
        var stage = Busiest(chapter);
        Console.WriteLine($"Busiest level: {stage}");
        // A first run warms the code up, so that what is measured is the game and not the compiler.
        LevelsCommand.PlayOne(stage);

        using var game = LevelRun.Open(stage);
        var meter = new FrameMeter();
        game.Meter = meter;
        var wall = Stopwatch.StartNew();
        var outcome = new Bot(game).Play();
        wall.Stop();

        var frames = meter.UpdateMilliseconds.Count;
        Console.WriteLine($"Result: {outcome}, {frames} frames, {meter.GameSeconds:0.0} s of play");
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
        return 0;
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
