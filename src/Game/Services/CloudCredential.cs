namespace PepperLagoon.Game;

/// <summary>
/// What the cloud sign-in is given to prove who the player is: a social network's token, or an identity
/// provider's token with its nonce. Secrets stay inside; the text form names the provider only.
/// </summary>
public sealed class CloudCredential
{
    /// <summary>The provider id of a social network's credential.</summary>
    public const string SocialProvider = "social";

    CloudCredential(string provider, string token, string nonce = "", string authorizationCode = "")
    {
        Provider = provider;
        Token = token;
        Nonce = nonce;
        AuthorizationCode = authorizationCode;
    }

    public string Provider { get; }
    public string Token { get; }
    public string Nonce { get; }
    public string AuthorizationCode { get; }

    public static CloudCredential FromSocialToken(SocialAccessToken token) => new(SocialProvider, token.Value);

    public static CloudCredential FromIdentityProvider(
        string providerId,
        string identityToken,
        string rawNonce,
        string authorizationCode
    ) => new(providerId, identityToken, rawNonce, authorizationCode);

    public override string ToString() => $"credential of {Provider} (hidden)";
}
