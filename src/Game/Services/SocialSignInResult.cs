namespace PepperLagoon.Game;

/// <summary>How a social sign-in ended: with a token, cancelled by the player, or failed with a reason.</summary>
public sealed record SocialSignInResult(SocialAccessToken? Token, bool Cancelled = false, string? Error = null)
{
    public bool IsSignedIn => Token is not null;

    public static SocialSignInResult SignedIn(SocialAccessToken token) => new(token);

    public static SocialSignInResult WasCancelled() => new(null, Cancelled: true);

    public static SocialSignInResult Failed(string error) => new(null, Error: error);
}
