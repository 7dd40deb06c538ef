namespace PepperLagoon.Game;

/// <summary>The player's profile as the backend keeps it: name, avatar and social id.</summary>
public sealed record UpdateProfileRequest(string name, string avatar, string facebookId)
{
    /// <summary>From a name and a social id: the avatar is the social id while the save shows the social picture
    /// and there is an id, else the saved avatar id.</summary>
    public static UpdateProfileRequest Of(string name, string facebookId, GameData save) =>
        new(name, save.useFBAvatar && facebookId.Length > 0 ? facebookId : save.playerAvatar ?? "", facebookId);
}
