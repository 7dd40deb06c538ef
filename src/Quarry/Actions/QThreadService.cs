namespace PepperLagoon.Quarry;

/// <summary>Knows the game's thread and runs the actions handed back to it, one a frame.</summary>
public sealed class QThreadService(QuarrySdk sdk) : IPioneerService
{
    const int Unknown = -1;
    int mainThreadId = Unknown;
    int attached;

    public int? MainThreadId
    {
        get => Volatile.Read(ref mainThreadId) is var id && id != Unknown ? id : null;
        private set => Volatile.Write(ref mainThreadId, value ?? Unknown);
    }

    public QQueue<MainThreadAction> MainThreadActions { get; } = new();

    /// <summary>Records the game's thread and starts the per-frame run.</summary>
    public void Init()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        if (Interlocked.Exchange(ref attached, 1) == 0)
            sdk.Signals.OnUpdate += (_, _) => RunOne();
    }

    public void OnPreContinue() => MainThreadId = Environment.CurrentManagedThreadId;

    void RunOne()
    {
        if (MainThreadActions.TryDequeue(out var action))
            action.Invoke();
    }
}
