namespace PepperLagoon.Game;

/// <summary>Stand-in for the season's data: no season runs yet.</summary>
public sealed class SSEventDataController : Component
{
    public static SSEventDataController? Instance => Application.Current?.Instance<SSEventDataController>();

    public bool IsInSSEvent => false;
}
