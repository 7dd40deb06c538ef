namespace PepperLagoon.Game;

/// <summary>
/// The social network: sign-in with its own screens, the signed-in player's access token, and graph requests for
/// the player's name, id and picture. Tasks may end on any thread.
/// </summary>
public interface ISocialSignIn
{
    bool IsInitialized { get; }

    /// <summary>Sets the service up. The handler hears false when the service's own screens cover the game and
    /// true when the game shows again.</summary>
    Task InitAsync(Action<bool> gameShown);

    /// <summary>Tells the network that the game is in use.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in, for these read permissions.</summary>
    Task<SocialSignInResult> LogInAsync(IReadOnlyList<string> readPermissions);

    /// <summary>The signed-in player's token; null for nobody.</summary>
    SocialAccessToken? CurrentToken { get; }

    void LogOut();

    /// <summary>One request of the social graph, such as "/me?fields=id,name", answered with JSON text.</summary>
    Task<GraphAnswer> GraphAsync(string query);

    /// <summary>The bytes of a picture at an address that the graph gave.</summary>
    Task<byte[]> DownloadPictureAsync(string url);
}
