namespace PepperLagoon.Game;

/// <summary>Stand-in for the game's backend client: there is none running yet.</summary>
public sealed partial class APIController : Component
{
    public static APIController? Instance => Application.Current?.Instance<APIController>();

    public void Init() { }

    public void UpdateProfile(UpdateProfileRequest request) { }
}
