/*
 * Looks up a code in a fixed table and records its use in the database, so a player's second
 * attempt is refused. Redeem decides and Verdict shapes the reply; a refusal still has HTTP status
 * 200, with the outcome in its code field.
 */
using System.Collections.Frozen;

namespace PepperLagoon.LocalBackend;

/// <summary>Gift codes, each good once per player, in any letter case.</summary>
public sealed class GiftCodeService(Database database)
{
    const int Granted = 0;
    const int Refused = 1;

    /// <summary>"energy" is minutes of unlimited energy, and a number is a booster id.</summary>
    static readonly FrozenDictionary<string, string> Gifts = new Dictionary<string, string>
    {
        ["WELCOME"] = """{"gold":500,"gem":20}""",
        ["PEPPER"] = """{"gem":10,"100000":1,"120000":1}""",
        ["LAGOON"] = """{"gold":300,"energy":30}""",
        ["BONAPPETIT"] = """{"101000":2,"110000":1,"130000":1}""",
    }.ToFrozenDictionary();

    public void Map(Routes routes) => routes.Get("/api/giftcode/sdk/check/{code}", Redeem);

    Reply Redeem(Call call, Player player)
    {
        // Turns " pepper " into "PEPPER". The table's lookup is case-sensitive, so its keys must
        // be in capitals.
        var code = call.Segment("code").Trim().ToUpperInvariant();
        if (!Gifts.TryGetValue(code, out var gift))
            return Verdict(Refused, message: "This gift code does not exist.");

        // One statement both checks and records the use: a count of 1 means a new row, and 0 an
        // ignored duplicate. This relies on code and player being unique together.
        return database.Execute("INSERT OR IGNORE INTO usedCodes (code, player) VALUES ($1, $2)", code, player.Id) == 1
            ? Verdict(Granted, gift)
            : Verdict(Refused, message: "You have already used this gift code.");
    }

    /// <summary>
    /// The gift is sent as a string holding JSON, not as a nested object.
    /// </summary>
    static Reply Verdict(int code, string gift = "", string message = "") =>
        Reply.Json(
            new
            {
                code,
                result = new
                {
                    gift,
                    giftType = 1,
                    message,
                },
            }
        );
}
