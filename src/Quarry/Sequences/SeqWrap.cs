using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>
/// A plain routine run as a sequence with a drop-out handler: a failure goes to the handler and only the routine
/// that threw is dropped, so the one below it goes on at its next statement. Without a handler a failure ends the
/// whole sequence.
/// </summary>
public class SeqWrap<T>(IEnumerator<T> enumerator, Action<Exception>? ifDropOut) : Sequence<T>
{
    protected override IEnumerator<T> EnumeratorT() => enumerator;

    protected override void OnException(Exception exception)
    {
        if (ifDropOut is null)
            base.OnException(exception);
        else
            ifDropOut(exception);
    }
}

public sealed class SequenceWrap(IEnumerator enumerator, Action<Exception>? ifDropOut)
    : SeqWrap<object?>(Typed(enumerator), ifDropOut)
{
    static IEnumerator<object?> Typed(IEnumerator routine)
    {
        while (routine.MoveNext())
            yield return routine.Current;
    }
}
