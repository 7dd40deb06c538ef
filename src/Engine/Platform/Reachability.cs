namespace PepperLagoon.Engine;

/// <summary>
/// Whether the device can reach a network. A desktop has no cheap, honest test for it, and the local services
/// answer on loopback even on a machine without one, so it stays reachable until someone switches it off: a test
/// that plays an outage, or a platform that knows better.
/// </summary>
public sealed class Reachability
{
    volatile bool reachable = true;

    /// <summary>Read from any thread; network work runs off the game's thread too.</summary>
    public bool IsReachable
    {
        get => reachable;
        set => reachable = value;
    }
}
