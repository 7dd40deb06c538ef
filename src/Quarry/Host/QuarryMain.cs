using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>
/// The library's bootstrap: runs every initialiser of the registration table in turn, each to its end, as one
/// routine on the host. A failing step of an initialiser marks the bootstrap failed and drops only that
/// initialiser; the others still run and the bootstrap ends in success. Nothing of this is logged.
/// </summary>
public sealed class QuarryMain
{
    readonly QuarrySdk sdk;
    int initState;

    internal QuarryMain(QuarrySdk sdk) => this.sdk = sdk;

    public ExecState InitState
    {
        get => (ExecState)Volatile.Read(ref initState);
        private set => Volatile.Write(ref initState, (int)value);
    }

    public bool InitComplete => InitState == ExecState.Succeed;

    /// <summary>Raised on the game's thread when the last initialiser has ended.</summary>
    public event EventHandler? OnInitComplete;

    /// <summary>Starts the bootstrap unless it runs or has succeeded.</summary>
    public void Init()
    {
        if (!InitState.CanStart())
            return;
        var sequence = new SequenceWrap(InitIEnumerator(), _ => InitState = ExecState.Failed);
        sdk.Host.StartRoutine(sequence.AsRoutine());
    }

    public IEnumerator InitIEnumerator()
    {
        InitState = ExecState.Processing;
        foreach (var initialiser in sdk.Generics.GetInstances<IQInit>())
            yield return initialiser.Init();
        InitState = ExecState.Succeed;
        if (OnInitComplete is { } handlers)
            foreach (var handler in handlers.GetInvocationList().Cast<EventHandler>())
                try
                {
                    handler(null, EventArgs.Empty);
                }
                catch (Exception) { }
    }
}
