namespace PepperLagoon.Game;

public enum Signal
{
    UpdateTruckRace = 0,
}

/// <summary>Tells the open race screen to redraw. Listeners are called in the order they registered.</summary>
public sealed class SignalBus : PersistentSingleton<SignalBus>
{
    readonly Dictionary<Signal, List<Action<object?>>> listeners = [];

    public void Register(Signal signal, Action<object?> callback)
    {
        if (!listeners.TryGetValue(signal, out var list))
            listeners[signal] = list = [];
        list.Add(callback);
    }

    public void Unregister(Signal signal, Action<object?> callback)
    {
        if (listeners.TryGetValue(signal, out var list))
            list.Remove(callback);
    }

    /// <summary>Calls every listener; a signal whose listeners have all gone is forgotten.</summary>
    public void FireSignal(Signal signal, object? param)
    {
        if (!listeners.TryGetValue(signal, out var list))
            return;
        if (list.Count == 0)
        {
            listeners.Remove(signal);
            return;
        }
        foreach (var callback in list.ToArray())
            callback(param);
    }

    public bool Knows(Signal signal) => listeners.ContainsKey(signal);

    public void ClearAllListener() => listeners.Clear();

    protected override void OnDestroy()
    {
        ClearAllListener();
        base.OnDestroy();
    }

    protected override void OnQuit() => ClearAllListener();
}
