namespace PepperLagoon.Game;

/// <summary>Stand-in for the profile catalogue until it lands: it has no avatars or frames.</summary>
public sealed class PlayerProfileController : PersistentSingleton<PlayerProfileController>
{
    public Artwork? GetAvatar(string id) => null;

    public Artwork? GetFrame(string id) => null;
}
