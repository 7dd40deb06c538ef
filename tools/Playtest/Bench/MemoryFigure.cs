using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>The process's memory after a full collection: what the system holds for it, and the managed part.</summary>
sealed record MemoryFigure(long WorkingSet, long ManagedHeap, long Private)
{
    const double Megabyte = 1024 * 1024;

    public static MemoryFigure Take()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return new(process.WorkingSet64, GC.GetTotalMemory(false), process.PrivateMemorySize64);
    }

    public override string ToString() =>
        $"working set {WorkingSet / Megabyte:0} MB, managed heap {ManagedHeap / Megabyte:0} MB, "
        + $"private {Private / Megabyte:0} MB";
}
