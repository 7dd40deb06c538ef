using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>The options the sweeps share, and many games at once over a bounded number of cores.</summary>
public sealed record SweepOptions(ulong Seed, BotPace Pace, int Jobs, IReadOnlyList<int> Tiers)
{
    /// <summary>The seed a sweep proves on when none is given; the generator tunes on others.</summary>
    public const ulong ProvingSeed = 1;

    public static readonly int[] AllTiers = [-1, 0, 1];

    /// <summary>Takes "--seed N", "--pace TAPS", "--jobs N" and "--tier T" out of the arguments.</summary>
    public static SweepOptions Take(ref string[] arguments)
    {
        var seed = Take(ref arguments, "--seed") is { } s ? ulong.Parse(s, CultureInfo.InvariantCulture) : ProvingSeed;
        var pace = new BotPace();
        if (Take(ref arguments, "--pace") is { } p)
            pace = pace with { TapsPerSecond = double.Parse(p, CultureInfo.InvariantCulture) };
        var jobs = Take(ref arguments, "--jobs") is { } j
            ? int.Parse(j, CultureInfo.InvariantCulture)
            : Environment.ProcessorCount;
        var tiers = Take(ref arguments, "--tier") is { } t ? [int.Parse(t, CultureInfo.InvariantCulture)] : AllTiers;
        if (pace.TapsPerSecond < 0 || jobs < 1 || tiers.Any(tier => tier is < -1 or > 1))
            throw new UsageException();
        return new SweepOptions(seed, pace, jobs, tiers);
    }

    /// <summary>The value after a flag, removed with it; null when the flag is absent.</summary>
    public static string? Take(ref string[] arguments, string flag)
    {
        var at = Array.IndexOf(arguments, flag);
        if (at < 0)
            return null;
        if (at + 1 >= arguments.Length)
            throw new UsageException();
        var value = arguments[at + 1];
        arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        return value;
    }

    /// <summary>Whether a bare flag was given, removed if so.</summary>
    public static bool Has(ref string[] arguments, string flag)
    {
        var had = arguments.Contains(flag);
        arguments = [.. arguments.Where(a => a != flag)];
        return had;
    }

    /// <summary>Runs the work for each item, at most this many at once, and gives the results in the items' order.</summary>
    public R[] Map<T, R>(IReadOnlyList<T> items, Func<T, R> work)
    {
        var results = new R[items.Count];
        Parallel.For(
            0,
            items.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Jobs },
            i => results[i] = work(items[i])
        );
        return results;
    }
}
