using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>
/// Runs a step routine and everything it nests on one stack of its own, one step per resume: a routine may yield
/// nothing (a frame), an engine <see cref="Engine.Wait"/>, or another routine, which runs to its end before the one
/// that yielded it goes on. Any failure in the nest goes to <see cref="OnException"/>; the runner never sees it.
/// Only the outermost routine's values show as <see cref="Current"/>.
/// </summary>
public abstract class Sequence : IEnumerator, ISequence, IEquatable<Sequence>
{
    readonly Guid guid = Guid.NewGuid();
    Stack<IEnumerator>? enumerators;

    public object? Current { get; private set; }

    public Exception? Exception { get; protected set; }

    public bool Failed => Exception is not null;

    public bool Done => Exception is not null || Stack.Count == 0;

    Stack<IEnumerator> Stack => enumerators ??= new Stack<IEnumerator>([Enumerator()]);

    /// <summary>The sequence's own routine.</summary>
    protected abstract IEnumerator Enumerator();

    /// <summary>By default a failure marks the sequence failed, which ends it.</summary>
    protected virtual void OnException(Exception exception) => Exception = exception;

    /// <summary>One step. True while the runner should resume it again: the step that ends it still answers true.</summary>
    public bool MoveNext()
    {
        if (Done)
            return false;
        var top = Stack.Peek();
        if (top is null)
        {
            Stack.Pop();
            return true;
        }
        try
        {
            if (top.MoveNext())
                CheckCurrent(top.Current);
            else
            {
                if (top is Sequence { Exception: { } failure })
                    OnException(failure);
                if (Stack.TryPeek(out var still) && still == top)
                    Stack.Pop();
            }
        }
        catch (Exception failure)
        {
            OnException(failure);
        }
        return true;
    }

    void CheckCurrent(object? value)
    {
        if (Stack.Count == 1)
            Current = value;
        switch (value)
        {
            case IEnumerator routine:
                Stack.Push(routine);
                break;
            case IEnumerable<Engine.Wait> steps:
                Stack.Push(steps.GetEnumerator());
                break;
            case Engine.Wait wait:
                Stack.Push(new YieldInstructionSequence(wait));
                break;
        }
    }

    /// <summary>Starts over from the sequence's own routine at the next step.</summary>
    public void Reset() => enumerators = null;

    public void Cancel()
    {
        if (!Done)
            OnException(new SequenceCancelException());
    }

    public bool TryContinue()
    {
        if (Exception is not SequenceCancelException)
            return false;
        Exception = null;
        return true;
    }

    public IEnumerator Wait()
    {
        while (!Done)
            yield return null;
    }

    /// <summary>This sequence as an engine routine, resumed once a frame.</summary>
    public IEnumerable<Engine.Wait> AsRoutine()
    {
        while (MoveNext())
            yield return Engine.Wait.NextFrame;
    }

    public bool Equals(Sequence? other) => other is not null && other.guid == guid;

    public override bool Equals(object? obj) => obj is Sequence other && other.GetType() == GetType() && Equals(other);

    public override int GetHashCode() => guid.GetHashCode();
}

/// <summary>A sequence whose own routine is typed, and so is what it shows.</summary>
public abstract class Sequence<T> : Sequence
{
    protected abstract IEnumerator<T> EnumeratorT();

    protected sealed override IEnumerator Enumerator() => EnumeratorT();

    public new T? Current => base.Current is T value ? value : default;
}
