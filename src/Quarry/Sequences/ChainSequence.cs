/*
 * Yields each sequence to the base class, which steps it to its end before this routine resumes.
 */
using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>Runs sequences one after another; the first failure ends the chain.</summary>
public sealed class ChainSequence(params Sequence[] sequences) : Sequence
{
    Sequence? runningSequence;

    protected override IEnumerator Enumerator()
    {
        foreach (var sequence in sequences)
        {
            runningSequence = sequence;
            yield return sequence;
            if (sequence.Exception is { } failure)
                throw failure;
        }
        runningSequence = null;
    }

    /// <summary>
    /// Cancelling the chain also cancels its current sequence; one that failed by itself is already
    /// done and ignores this.
    /// </summary>
    protected override void OnException(Exception exception)
    {
        base.OnException(exception);
        runningSequence?.Cancel();
    }
}
