namespace PepperLagoon.Game;

/// <summary>Stand-in for the live-event list request of the backend client: there is none running yet.</summary>
public sealed partial class APIController
{
    public void GetListEventRanking(bool force) { }
}
