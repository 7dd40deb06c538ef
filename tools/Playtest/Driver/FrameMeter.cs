using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>Times each frame's update on this thread and counts what it allocated and how often memory was swept.</summary>
public sealed class FrameMeter
{
    readonly List<double> updateMilliseconds = [];
    readonly List<long> allocatedBytes = [];
    readonly int[] collectionsAtStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    public double GameSeconds { get; private set; }
    public double UpdateSeconds { get; private set; }
    public IReadOnlyList<double> UpdateMilliseconds => updateMilliseconds;
    public IReadOnlyList<long> AllocatedBytes => allocatedBytes;

    /// <summary>Runs after each measured update, outside its timing: a benchmark draws the frame here.</summary>
    public Action<Application>? AfterStep { get; init; }

    public void Measure(Application app, double seconds)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        app.Step(seconds);
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        updateMilliseconds.Add(elapsed.TotalMilliseconds);
        UpdateSeconds += elapsed.TotalSeconds;
        GameSeconds += seconds;
        AfterStep?.Invoke(app);
    }

    /// <summary>Collections of each generation since the meter was made.</summary>
    public int Collections(int generation) => GC.CollectionCount(generation) - collectionsAtStart[generation];

    public static double Percentile<T>(IReadOnlyList<T> values, double fraction)
        where T : IConvertible
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Select(value => value.ToDouble(null)).Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(fraction * sorted.Length))];
    }
}
