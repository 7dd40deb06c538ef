using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>Runs sequences side by side, a step each per step, until all are done or one fails.</summary>
public sealed class MultiSequence(params Sequence[] sequences) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        while (StepAll())
            yield return null;
    }

    bool StepAll()
    {
        var stepped = false;
        foreach (var sequence in sequences)
        {
            if (sequence.Done)
                continue;
            sequence.MoveNext();
            stepped = true;
            if (sequence.Exception is { } failure)
                throw failure;
        }
        return stepped;
    }

    protected override void OnException(Exception exception)
    {
        base.OnException(exception);
        foreach (var sequence in sequences)
            sequence.Cancel();
    }

    /// <summary>Waits until any one is done, then cancels the others.</summary>
    public IEnumerator WaitOne()
    {
        while (true)
        {
            if (sequences.Any(sequence => sequence.Done))
            {
                foreach (var sequence in sequences)
                    if (!sequence.Done)
                        sequence.Cancel();
                yield break;
            }
            MoveNext();
            yield return null;
        }
    }
}
