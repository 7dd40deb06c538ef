using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.StandIns;

/// <summary>
/// Someone on the local social network. A name always gives the same id, whatever its case or spaces at its ends,
/// so that signing in with one name on two installations is one person with one cloud copy.
/// </summary>
public sealed record SocialPerson(string Id, string Name)
{
    public static SocialPerson Named(string name)
    {
        var clean = name.Trim();
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes("person:" + clean.ToLowerInvariant()));
        // Social ids are long decimal numbers.
        return new SocialPerson(
            (BitConverter.ToUInt64(digest) % 9_000_000_000_000_000UL + 1_000_000_000_000_000UL).ToString(
                System.Globalization.CultureInfo.InvariantCulture
            ),
            clean
        );
    }
}
