using PepperLagoon.StandIns;

namespace PepperLagoon.Playtest;

/// <summary>What one monkey run came to: the steps it took, and the first fault with the step that showed it.</summary>
public sealed record MonkeyResult(ulong Seed, string Save, int Steps, string? Fault)
{
    public bool Passed => Fault is null;
}

/// <summary>
/// A player who knows nothing: from a save at some stage of the game it taps what shows (mostly what answers a tap,
/// sometimes anywhere), taps twice, drags, presses the back key, loses the focus, goes to the background, resizes
/// the window, quits and starts again, moves the wall clock both ways and makes the outside services fail. Each
/// step is drawn from one seeded source, and the game starts from the same seed, so a seed and a step count replay
/// a run exactly. After every step the run checks the game: no error logged, no negative currency, a save that
/// loads after every restart, and a screen from which some tap still leads on.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>Steps in a row in which nothing that answers the pointer comes or goes, taps and the back key
    /// notwithstanding, before the screen counts as stuck. A level runs out its clock well inside it.</summary>
    public const int StuckSteps = 250;

    readonly ulong seed;
    readonly MonkeySaves.Stage stage;
    readonly Random chance;
    readonly string folder;
    readonly Faults faults = new();
    readonly Action<string>? trace;
    TestGame game = null!;
    LocalServices? services;
    int errorsSeen;
    int sameScreenSteps;
    int lastScreen;

    Monkey(ulong seed, MonkeySaves.Stage stage, Action<string>? trace)
    {
        this.seed = seed;
        this.stage = stage;
        this.trace = trace;
        chance = new Random(unchecked((int)(seed * 2654435761UL % int.MaxValue)));
        folder = Path.Combine(Path.GetTempPath(), $"pepper-lagoon-monkey-{seed}-{Guid.NewGuid():N}");
    }

    /// <summary>The stage a seed starts from when none is named.</summary>
    public static MonkeySaves.Stage StageOf(ulong seed) => MonkeySaves.All[(int)(seed % (ulong)MonkeySaves.All.Count)];

    /// <summary>Plays the steps and tells how far the run came; the trace, when given, hears every step.</summary>
    public static MonkeyResult Play(
        ulong seed,
        int steps,
        MonkeySaves.Stage? stage = null,
        string? ignored = null,
        Action<string>? trace = null,
        string? picture = null
    )
    {
        var monkey = new Monkey(seed, stage ?? StageOf(seed), trace) { PictureAtEnd = picture };
        if (ignored is not null)
            monkey.faults.LetThrough(ignored);
        return monkey.Run(steps);
    }

    MonkeyResult Run(int steps)
    {
        var step = 0;
        try
        {
            Directory.CreateDirectory(folder);
            MonkeySaves.CopyTo(stage, folder);
            game = TestGame.Start(
                new TestSetup
                {
                    Seed = seed,
                    Start = stage.Start,
                    Folder = folder,
                    GameServices = MakeServices,
                }
            );
            stage.Enter?.Invoke(game, chance);
            for (step = 1; step <= steps; step++)
            {
                var action = TakeStep();
                trace?.Invoke($"{step} {action}");
                if (Check() is { } fault)
                    return Failed(step, $"{fault} (after {action})");
            }
            step = steps;
            return Ended(steps);
        }
        catch (Exception thrown)
        {
            return Failed(Math.Max(step, 1), $"the driver met {thrown.GetType().Name}: {thrown.Message}");
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    // Quits as the window does; what the quit logs or leaves on disk is checked too.
    MonkeyResult Ended(int steps)
    {
        Picture();
        var unexpected = Quit();
        if (unexpected is not null)
            return new MonkeyResult(
                seed,
                stage.Name,
                steps,
                $"step {steps}: the game logged, as it quit: {unexpected}"
            );
        if (SaveFault() is { } fault)
            return new MonkeyResult(seed, stage.Name, steps, $"step {steps}: {fault}");
        return new MonkeyResult(seed, stage.Name, steps, null);
    }

    /// <summary>Where the screen is drawn as the run ends, if anywhere.</summary>
    public string? PictureAtEnd { get; init; }

    MonkeyResult Failed(int step, string fault)
    {
        Picture();
        Quit();
        return new MonkeyResult(seed, stage.Name, step, $"step {step}: {fault}");
    }

    void Picture()
    {
        if (PictureAtEnd is not null && game is not null)
            game.Picture(PictureAtEnd);
    }

    string? Quit()
    {
        if (game is null)
            return null;
        try
        {
            game.Dispose();
            return null;
        }
        catch (TestGameException logged)
        {
            return NewErrors() ?? (errorsSeen < game.Errors.Count ? logged.Message : null);
        }
        catch (Exception thrown)
        {
            return $"{thrown.GetType().Name}: {thrown.Message}";
        }
        finally
        {
            game = null!;
        }
    }

    Services MakeServices(Application app)
    {
        services = new LocalServices(app);
        faults.ApplyTo(services, app);
        return services.ForGame();
    }
}
