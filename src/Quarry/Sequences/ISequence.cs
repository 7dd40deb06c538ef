using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>A multi-frame routine whose failures are caught in one place instead of tearing down its runner.</summary>
public interface ISequence
{
    Exception? Exception { get; }
    bool Failed { get; }
    bool Done { get; }
    void Cancel();
    bool TryContinue();

    /// <summary>A routine that waits a frame at a time until this sequence is done; yield it to wait for it.</summary>
    IEnumerator Wait();
}
