using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace PepperLagoon.StandIns;

/// <summary>
/// The tokens that the local social sign-in has handed out, so that the local cloud sign-in can tell a real one
/// from a made-up one, as the social network's servers would. Held in memory only.
/// </summary>
public sealed class SocialTokens
{
    readonly ConcurrentDictionary<string, SocialPerson> issued = new(StringComparer.Ordinal);

    public SocialAccessToken Issue(SocialPerson person)
    {
        var value = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
        issued[value] = person;
        return new SocialAccessToken(value, person.Id);
    }

    /// <summary>Who a token was handed to; null for a token never handed out.</summary>
    public SocialPerson? Holder(string token) => issued.TryGetValue(token, out var person) ? person : null;
}
