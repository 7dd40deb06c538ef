namespace PepperLagoon.Game;

/// <summary>Until the game's backend client is built, profile updates go nowhere.</summary>
public static class APIController
{
    public static void UpdateProfile(UpdateProfileRequest request) { }
}
