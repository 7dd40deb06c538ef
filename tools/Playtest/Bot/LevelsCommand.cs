using System.Collections.Concurrent;
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>Plays every stage of every level with the bot, many games at once, and tells which were lost.</summary>
static class LevelsCommand
{
    public const int RestaurantCount = 16;

    [Command(
        "levels [RESTAURANT] [--pace TAPS-PER-SECOND]",
        "plays every stage of every level with the bot and prints the stages lost; pace 0 never taps"
    )]
    public static int Run(string[] arguments)
    {
        var pace = new BotPace();
        if (Array.IndexOf(arguments, "--pace") is var at and >= 0)
        {
            if (
                at + 1 >= arguments.Length
                || !double.TryParse(arguments[at + 1], CultureInfo.InvariantCulture, out var taps)
                || taps < 0
            )
                throw new UsageException();
            pace = pace with { TapsPerSecond = taps };
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
        var chapters = arguments switch
        {
            [] => Enumerable.Range(1, RestaurantCount).ToArray(),
            [var one] when int.TryParse(one, out var chapter) && chapter > 0 => [chapter],
            _ => throw new UsageException(),
        };
        var levels = LevelRun.ReadRecords(hub =>
            chapters.ToDictionary(
                chapter => chapter,
                chapter =>
                    LevelRun.IsEvent(chapter) ? EventLevels(chapter)
                    : hub.GetRestaurantById(chapter) is null ? 0
                    : hub.GetTotalLevelsPerRestaurant(chapter)
            )
        );
        var stages = chapters.SelectMany(chapter => LevelRun.StagesOf(chapter, levels[chapter])).ToList();
        var lost = new ConcurrentBag<string>();
        var won = 0;
        Parallel.ForEach(
            stages,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            stage =>
            {
                var result = PlayOne(stage, pace);
                if (result is null)
                    Interlocked.Increment(ref won);
                else
                    lost.Add(result);
            }
        );
        foreach (var line in lost.OrderBy(line => line, StringComparer.Ordinal))
            Console.WriteLine(line);
        Console.WriteLine($"{won} won, {lost.Count} lost");
        return lost.IsEmpty ? 0 : 1;
    }

    /// <summary>An event restaurant's level count, read from its built-in record.</summary>
    static int EventLevels(int chapter)
    {
        var path = Seasonal.RecordPath(chapter);
        return ConfigText.Parse<RestaurantData>(FirebaseServiceController.LoadLocalData(path), path).getMaxLevel();
    }

    /// <summary>Null when the bot won the stage; otherwise a line that says how it was lost.</summary>
    public static string? PlayOne(LevelStage stage, BotPace? pace = null)
    {
        try
        {
            using var game = LevelRun.Open(stage);
            var bot = new Bot(game, pace);
            var outcome = bot.Play();
            if (outcome == LevelOutcome.Won)
                return null;
            return $"lost {stage}: {Score(game)}";
        }
        catch (Exception problem)
        {
            return $"lost {stage}: {problem.GetType().Name}: {problem.Message}";
        }
    }

    /// <summary>What the level ended with, as the lose panel shows it.</summary>
    static string Score(TestGame game)
    {
        using (game.App.Enter())
        {
            if (GameController.Instance is not { } loop)
                return "no level";
            var level = loop.levelData;
            return $"objective {loop.ObjectiveCount()}/{level.Objective()}, condition {level.ConditionType()} "
                + (loop.CheckGameCondition() ? "kept" : "broken");
        }
    }
}
