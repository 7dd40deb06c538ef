namespace PepperLagoon.Game;

// Stand-in for the live events' badges until the backend client runs.
public sealed partial class APIController
{
    /// <summary>One badge flag per live event.</summary>
    public bool[] EventNotifs = new bool[8];
}
