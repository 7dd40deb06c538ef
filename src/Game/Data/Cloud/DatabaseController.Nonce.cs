using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>The 64 characters a nonce is made of (there is no upper-case W).</summary>
    public const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>A nonce of that many characters, drawn from a cryptographic source: bytes that fall outside the
    /// alphabet are thrown away rather than folded into it, so every character is equally likely.</summary>
    public static string GenerateRandomString(int length)
    {
        if (length <= 0)
            throw new ArgumentOutOfRangeException(nameof(length), "Expected nonce to have positive length");
        var result = new StringBuilder(length);
        Span<byte> bytes = stackalloc byte[16];
        while (result.Length < length)
        {
            RandomNumberGenerator.Fill(bytes);
            foreach (var b in bytes)
                if (result.Length < length && b < NonceCharacters.Length)
                    result.Append(NonceCharacters[b]);
        }
        return result.ToString();
    }

    /// <summary>The SHA-256 of the nonce's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    /// <summary>Each character of the input XOR the key's character at the same place, the key repeating.</summary>
    public static string XOROperator(string input, string key)
    {
        var result = new StringBuilder(input.Length);
        for (var i = 0; i < input.Length; i++)
            result.Append((char)(input[i] ^ key[i % key.Length]));
        return result.ToString();
    }
}
