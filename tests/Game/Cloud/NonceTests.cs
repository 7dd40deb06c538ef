/*
 * Checks the helpers behind the sign-in nonce: the random string, its SHA-256 hash and the XOR
 * text scrambler. Each is called directly on DatabaseController, with no game started.
 */
namespace PepperLagoon.Tests.Cloud;

public class NonceTests
{
    [Fact]
    public void A_nonce_has_the_length_asked_for_from_the_64_characters()
    {
        Assert.Equal(64, DatabaseController.NonceCharacters.Distinct().Count());
        Assert.DoesNotContain('W', DatabaseController.NonceCharacters);
        var nonce = DatabaseController.GenerateRandomString(32);
        Assert.Equal(32, nonce.Length);
        Assert.All(nonce, c => Assert.Contains(c, DatabaseController.NonceCharacters));
        // Two draws of 32 from 64 characters practically never match, so equal strings would mean
        // a repeating generator.
        Assert.NotEqual(nonce, DatabaseController.GenerateRandomString(32));
        Assert.Throws<ArgumentOutOfRangeException>(() => DatabaseController.GenerateRandomString(0));
    }

    [Fact]
    public void The_hash_is_lower_case_hexadecimal_and_xor_undoes_itself()
    {
        // This is the well-known SHA-256 digest of "abc", so it fixes both the text encoding and
        // the lower-case output.
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            DatabaseController.GenerateSHA256NonceFromRawNonce("abc")
        );
        var hidden = DatabaseController.XOROperator("pepper lagoon", "key");
        Assert.NotEqual("pepper lagoon", hidden);
        Assert.Equal("pepper lagoon", DatabaseController.XOROperator(hidden, "key"));
    }
}
