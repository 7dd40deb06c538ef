namespace PepperLagoon.Quarry;

/// <summary>
/// The game's frame, stop and continue signals as the library hears them, whichever host object carries them.
/// Pause, focus loss and quit each stop the game, but only the first of them is told: a stop announces the event and
/// then lets the terminal services keep what the handlers stored; a continue lets the pioneer services go first.
/// Every handler is guarded on its own, so a failing one cannot keep a later one (the queue's save) from running.
/// </summary>
public sealed class QHostSignals
{
    readonly QuarrySdk sdk;
    List<IPioneerService>? pioneerServices;
    List<ITerminalService>? terminalServices;
    volatile bool gameStop;
    volatile bool applicationRunning;

    internal QHostSignals(QuarrySdk sdk) => this.sdk = sdk;

    // Raised every frame: its handlers are kept as an array replaced on each change, so raising it allocates nothing.
    EventHandler[] updateHandlers = [];

    public event EventHandler? OnUpdate
    {
        add
        {
            if (value is not null)
                lock (sdk)
                    updateHandlers = [.. updateHandlers, value];
        }
        remove
        {
            lock (sdk)
                if (Array.LastIndexOf(updateHandlers, value) is var at and >= 0)
                    updateHandlers = [.. updateHandlers[..at], .. updateHandlers[(at + 1)..]];
        }
    }
    public event EventHandler? OnGameStop;
    public event EventHandler? OnGameContinue;

    /// <summary>The game quits while already stopped, so no stop is announced: what was sent since the stop is
    /// added to what the stop saved, before the terminal services write again.</summary>
    internal event EventHandler? OnQuitWhileStopped;

    public bool ApplicationRunning
    {
        get => applicationRunning;
        internal set => applicationRunning = value;
    }

    /// <summary>True between a stop and the next continue.</summary>
    public bool GameStopped => gameStop;

    internal void RaiseUpdate()
    {
        foreach (var handler in updateHandlers)
            try
            {
                handler(null, EventArgs.Empty);
            }
            catch (Exception) { }
    }

    public void CheckGameStop()
    {
        if (gameStop)
            return;
        gameStop = true;
        Raise(OnGameStop);
        foreach (var service in terminalServices ??= sdk.Generics.GetInstances<ITerminalService>())
            Guard(service.OnPostStop);
    }

    public void CheckGameContinue()
    {
        if (!gameStop)
            return;
        gameStop = false;
        foreach (var service in pioneerServices ??= sdk.Generics.GetInstances<IPioneerService>())
            Guard(service.OnPreContinue);
        Raise(OnGameContinue);
    }

    internal void Quit()
    {
        ApplicationRunning = false;
        if (!gameStop)
        {
            CheckGameStop();
            return;
        }
        Raise(OnQuitWhileStopped);
        foreach (var service in terminalServices ??= sdk.Generics.GetInstances<ITerminalService>())
            Guard(service.OnPostStop);
    }

    static void Raise(EventHandler? handlers)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList().Cast<EventHandler>())
            Guard(() => handler(null, EventArgs.Empty));
    }

    // The library never stops the game: whatever a handler throws stays with it, unreported.
    static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception) { }
    }
}
