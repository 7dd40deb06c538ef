namespace PepperLagoon.Game;

/// <summary>Stand-in for the cloud copy: nothing is posted yet.</summary>
public sealed partial class DatabaseController : Component
{
    public static DatabaseController? Instance => Application.Current?.Instance<DatabaseController>();

    public void PostData() { }
}
