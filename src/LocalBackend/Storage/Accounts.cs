/*
 * Signs devices in and finds the player behind a token. SignIn makes sure the device has a row in
 * the players table, then links a new token to the device; Holder goes from token to device and
 * reads the row afresh through Owner. A Player is thus a snapshot, and changes to it reach the
 * table only through Update.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace PepperLagoon.LocalBackend;

/// <summary>A device's account.</summary>
public sealed record Player(long Id, string Name, string Avatar, bool IsNew)
{
    public static string UserIdOf(long id) => $"player-{id}";
}

/// <summary>Players and their tokens. Tokens live in memory only, so they end with the server.</summary>
public sealed class Accounts(Database database, TimeProvider clock)
{
    const int TokenLength = 48;
    const string DefaultAvatar = "default";

    /// <summary>A first launch signs in more than once, and every reply must call the player new.</summary>
    static readonly TimeSpan NewFor = TimeSpan.FromMinutes(1);

    readonly ConcurrentDictionary<string, string> deviceByToken = new();

    public (string Token, Player Player) SignIn(string device)
    {
        // The device column is unique, so a repeated sign-in is ignored and keeps the first name
        // and join time. With 4 players stored, the next is named Chef1005.
        database.Execute(
            """
            INSERT OR IGNORE INTO players (device, joined, name, avatar)
            VALUES ($1, $2, 'Chef' || (1001 + (SELECT count(*) FROM players)), $3)
            """,
            device,
            clock.GetUtcNow().UtcTicks,
            DefaultAvatar
        );
        // TokenLength counts hex characters, so 48 of them carry 24 random bytes. Earlier tokens
        // of the same device stay valid.
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        deviceByToken[token] = device;
        return (token, Owner(device));
    }

    public Player? Holder(string token) => deviceByToken.TryGetValue(token, out var device) ? Owner(device) : null;

    public void Update(Player player) =>
        database.Execute(
            "UPDATE players SET name = $1, avatar = $2 WHERE id = $3",
            player.Name,
            player.Avatar,
            player.Id
        );

    /// <summary>
    /// IsNew is worked out in the query: a player who joined 59 seconds ago is new, one who joined
    /// 60 seconds ago is not. Single throws if the device has no row, which SignIn's insert rules
    /// out.
    /// </summary>
    Player Owner(string device) =>
        database
            .Query(
                "SELECT id, name, avatar, joined > $2 FROM players WHERE device = $1",
                row => new Player(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetBoolean(3)),
                device,
                (clock.GetUtcNow() - NewFor).UtcTicks
            )
            .Single();
}
