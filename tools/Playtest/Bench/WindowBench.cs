using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>What the game costs in a real window: a level played by the bot, the home screen with every event on,
/// saves during play, and memory over many levels in a row.</summary>
static class WindowBench
{
    /// <summary>Game frames between two saves made during the level: two seconds of play.</summary>
    const int SaveEvery = 120;

    const double HomeSeconds = 10;

    /// <summary>While levels are played for memory, a frame in this many is drawn: enough to fill every cache the
    /// drawing keeps, and cheap enough for a hundred levels.</summary>
    const int DrawOneIn = 60;

    /// <summary>The busiest level played by the bot on a finished campaign's save, drawn every frame, with the whole
    /// save written every two seconds of play inside a frame.</summary>
    public static void Level(BenchWindow window, LevelStage stage, Action<string> print)
    {
        var setup = new TestSetup { Seed = LevelRun.SeedOf(stage), Screen = (window.PixelWidth, window.PixelHeight) };
        using var game = LevelRun.Open(stage, setup, () => FinishedCampaign.Mark(stage));
        var drawn = new DrawnFrame(window);
        var saves = new FrameTimes();
        var saveFrames = new FrameTimes();
        FrameMeter? meter = null;
        meter = new FrameMeter
        {
            AfterStep = app =>
            {
                var updates = meter!.UpdateMilliseconds;
                var saving = updates.Count % SaveEvery == 0;
                var save = saving ? Save(app) : 0;
                drawn.Draw(app, updates[^1], save);
                if (!saving)
                    return;
                saves.Add(save);
                saveFrames.Add(drawn.Frames.Last);
            },
        };
        game.Meter = meter;
        var outcome = new Bot(game).Play();
        game.Meter = null;
        drawn.Report($"Busiest level {stage} in the window ({outcome})", print);
        var size = new FileInfo(Path.Combine(game.Folder, DataController.FileName)).Length;
        print(
            $"  saves of a finished campaign ({size / 1024.0:0.0} KB) inside a frame: {saves.Count}, "
                + $"the save alone median {saves.Median:0.00} ms, worst {saves.Worst:0.00} ms; "
                + $"frames with a save worst {saveFrames.Worst:0.00} ms (target at most 50 ms)"
        );
    }

    static double Save(Application app)
    {
        var start = Stopwatch.GetTimestamp();
        using (app.Enter())
            DataController.Instance.SaveData(false);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The home screen with every live event running, left standing for ten seconds.</summary>
    public static void Home(BenchWindow window, Action<string> print)
    {
        using var game = TestGame.Start(new TestSetup { Screen = (window.PixelWidth, window.PixelHeight) });
        game.ToEventsHome().CloseEventsSummary().CloseDialogs().Run(1);
        var drawn = new DrawnFrame(window);
        FrameMeter? meter = null;
        meter = new FrameMeter { AfterStep = app => drawn.Draw(app, meter!.UpdateMilliseconds[^1]) };
        game.Meter = meter;
        game.Run(HomeSeconds);
        game.Meter = null;
        drawn.Report("Home screen with every event on, in the window", print);
        DrawingByKind.Report(window, game, print);
    }

    /// <summary>
    /// Plays levels one after another in one game, each from the last one's result, and tells the memory after the
    /// first ten and after all. The first ten visit ten restaurants, so that their art is cached by then; the rest
    /// go round the same ten again, so that what grows after the tenth is what the game keeps and should not.
    /// </summary>
    public static void Memory(BenchWindow window, int levels, Action<string> print)
    {
        using var game = TestGame.Start(new TestSetup { Screen = (window.PixelWidth, window.PixelHeight) });
        game.PastLogin();
        var drawn = new DrawnFrame(window);
        var frame = 0;
        FrameMeter? meter = null;
        meter = new FrameMeter
        {
            AfterStep = app =>
            {
                if (++frame % DrawOneIn == 0)
                    drawn.Draw(app, meter!.UpdateMilliseconds[^1], bare: false);
            },
        };
        var watch = Stopwatch.StartNew();
        var wins = 0;
        MemoryFigure? tenth = null;
        for (var played = 1; played <= levels; played++)
        {
            var stage = StageOf(game, played);
            LevelRun.Load(game, stage);
            game.Meter = meter;
            if (new Bot(game).Play() == LevelOutcome.Won)
                wins++;
            game.Meter = null;
            if (played != 10 && played != levels)
                continue;
            var figure = MemoryFigure.Take(window);
            print(
                $"Memory after {played} levels in a row ({wins} won, {watch.Elapsed.TotalSeconds:0} s): {figure} "
                    + $"({MachineLoad.Now()})"
            );
            if (played == 10)
                tenth = figure;
            else if (tenth is not null)
                print(
                    $"  after {played} against after 10: working set {Change(figure.WorkingSet, tenth.WorkingSet)}, "
                        + $"managed heap {Change(figure.ManagedHeap, tenth.ManagedHeap)} "
                        + "(target under 400 MB, within 10%)"
                );
        }
        print($"  frames drawn on the way: {drawn.Frames}");
    }

    static string Change(long now, long then) => then <= 0 ? "-" : $"{(now - then) * 100.0 / then:+0.0;-0.0}%";

    /// <summary>The n-th level of the run: restaurants 1 to 10 in turn, a level further on each round.</summary>
    static LevelStage StageOf(TestGame game, int played)
    {
        var chapter = (played - 1) % 10 + 1;
        var round = (played - 1) / 10;
        using (game.App.Enter())
        {
            var count = DataController.Instance.GetTotalLevelsPerRestaurant(chapter);
            return new LevelStage(chapter, round % Math.Max(1, count) + 1, 0);
        }
    }
}
