using System.Diagnostics;

namespace PepperLagoon.Playtest;

/// <summary>The process's memory after a full collection: what the system holds for it, the managed part, the art
/// kept rasterised and what the GPU holds.</summary>
sealed record MemoryFigure(long WorkingSet, long ManagedHeap, long Private, long Pictures, int PictureCount, long Gpu)
{
    const double Megabyte = 1024 * 1024;

    public static MemoryFigure Take(BenchWindow window)
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        var (count, bytes) = ArtLibrary.Rasterised();
        return new(
            process.WorkingSet64,
            GC.GetTotalMemory(false),
            process.PrivateMemorySize64,
            bytes,
            count,
            window.GpuBytes
        );
    }

    public override string ToString() =>
        $"working set {WorkingSet / Megabyte:0} MB, managed heap {ManagedHeap / Megabyte:0} MB, "
        + $"private {Private / Megabyte:0} MB; of it {PictureCount} pictures rasterised {Pictures / Megabyte:0} MB, "
        + $"on the GPU {Gpu / Megabyte:0} MB";
}
