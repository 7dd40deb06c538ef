/*
 * Turns the command line into a range of seeds and plays one monkey run for each, up to the given
 * number at a time. Options are cut out of the argument array as they are read, so whatever is
 * left over is a usage error. A failing run is reported as soon as it ends, while the totals and
 * the exit code (0 with no failures, otherwise 1) wait until the runs are done.
 */
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>Runs the monkey on one seed or many, several games at once, and tells every fault with the arguments
/// that replay it.</summary>
static class MonkeyCommand
{
    [Command(
        "monkey [--seed N] [--steps N] [--seeds COUNT] [--jobs N] [--save NAME] [--trace] [--picture FILE] [--ignore TEXT]",
        "throws random taps, drags, back keys, focus changes, resizes, restarts, clock jumps and service failures "
            + "at saves from every stage of the game, seeds N to N+COUNT-1, and closes with \"N steps, N failures\"; "
            + "saves: fresh, tutorial, restaurant1, upgrades, late, season, lesson, village, events, piggy; --ignore lets a known "
            + "error through while its mend is on its way; --picture draws the last screen of a single run"
    )]
    public static int Run(string[] arguments)
    {
        var seed = Number(ref arguments, "--seed", 1);
        var steps = (int)Number(ref arguments, "--steps", 1000);
        var seeds = (int)Number(ref arguments, "--seeds", 1);
        var jobs = (int)Number(ref arguments, "--jobs", 1);
        var save = Text(ref arguments, "--save");
        var trace = SweepOptions.Has(ref arguments, "--trace");
        var ignored = Text(ref arguments, "--ignore");
        var picture = Text(ref arguments, "--picture");
        if (arguments.Length > 0 || steps < 1 || seeds < 1 || jobs < 1)
            throw new UsageException();
        // With no name the stage stays null and each run takes the one its seed picks; an unknown
        // name is a usage error.
        var stage = save is null ? null : MonkeySaves.Named(save);
        // Seed 5 with a count of 3 gives 5, 6 and 7.
        var runs = Enumerable.Range(0, seeds).Select(n => seed + (ulong)n).ToList();
        var gate = new Lock();
        // Each run writes only the slot of its own index, so the array needs no lock.
        var results = new MonkeyResult[runs.Count];
        try
        {
            Parallel.For(
                0,
                runs.Count,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                i =>
                {
                    var result = Monkey.Play(
                        runs[i],
                        steps,
                        stage,
                        ignored,
                        trace ? line => Console.WriteLine($"seed {runs[i]}: {line}") : null,
                        runs.Count == 1 ? picture : null
                    );
                    results[i] = result;
                    if (!result.Passed)
                        lock (gate)
                            Console.WriteLine(
                                $"seed {result.Seed} ({result.Save}) failed at {result.Fault}\n"
                                    + $"  replay: Playtest monkey --seed {result.Seed} --steps {StepOf(result)} "
                                    + $"--save {result.Save}"
                            );
                }
            );
        }
        finally
        {
            // Runs copy their start from folders shared across the process, so these go only once
            // the loop has ended.
            MonkeySaves.Forget();
        }
        var failures = results.Count(result => !result.Passed);
        if (ignored is not null)
            Console.WriteLine($"errors holding \"{ignored}\" were let through");
        Console.WriteLine($"{results.Sum(result => result.Steps)} steps, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// For a failed run this is the step that showed the fault, so the replay stops there.
    /// </summary>
    static int StepOf(MonkeyResult result) => result.Steps;

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1" or "1,000" is a usage error.
    /// </summary>
    static ulong Number(ref string[] arguments, string name, ulong otherwise) =>
        Text(ref arguments, name) is { } text
            ? ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new UsageException()
            : otherwise;

    /// <summary>
    /// Takes out the first match and its value: from "--seed 7 --trace" it returns "7" and leaves
    /// "--trace". A repeated option stays behind and fails the leftover check in Run.
    /// </summary>
    static string? Text(ref string[] arguments, string name)
    {
        var at = Array.IndexOf(arguments, name);
        if (at < 0)
            return null;
        if (at + 1 >= arguments.Length)
            throw new UsageException();
        var value = arguments[at + 1];
        arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        return value;
    }
}
