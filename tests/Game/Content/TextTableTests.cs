using System.Text;
using System.Text.Json;

namespace PepperLagoon.Tests.Content;

/// <summary>
/// Every text table holds each key once. The reader keeps the last copy of a repeated key without a word, so two
/// copies that drift apart would change a label silently; the table is read here as written, not as loaded.
/// </summary>
public class TextTableTests
{
    /// <summary>The keys written more than once in a flat table, each named once, in the order they repeat.</summary>
    static List<string> RepeatedKeys(string json)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(json),
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip }
        );
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var repeated = new List<string>();
        while (reader.Read())
            if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == 1)
            {
                var key = reader.GetString()!;
                if (!seen.Add(key) && !repeated.Contains(key))
                    repeated.Add(key);
            }
        return repeated;
    }

    public static TheoryData<string> Tables() => [.. BuiltIn.Names("Texts")];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_text_table_holds_each_key_once(string table)
    {
        var repeated = RepeatedKeys(BuiltIn.Text(table)!);
        Assert.True(repeated.Count == 0, $"{table}.json repeats: {string.Join(", ", repeated)}");
    }

    [Fact]
    public void A_key_repeated_anywhere_in_a_table_is_found_once_however_it_is_spelled()
    {
        const string table = """
            {
              "Full": "Full",
              "BtnClaim": "Claim",
              "\u0046ull": "Full",
              "full": "full",
              "BtnClaim": "Take",
              "Full": "Full"
            }
            """;
        Assert.Equal(["Full", "BtnClaim"], RepeatedKeys(table));
        Assert.Empty(RepeatedKeys("""{ "a": "x", "b": "a" }"""));
    }
}
