/*
 * Serves the endpoints a client needs around its account. SignIn reads a MessagePack array and
 * gets a token and player from Accounts for the device; the endpoints that take a player then
 * expect that token. SetProfile changes the name and avatar that leaderboard rows show, and the
 * remaining endpoints give fixed answers or the clock's time.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using MessagePack;

namespace PepperLagoon.LocalBackend;

/// <summary>Configuration, sign-in, server time, the player's profile and the version reports.</summary>
public sealed class AccountService(Accounts accounts, TimeProvider clock)
{
    const int SignInFields = 13;
    const int SignInReplyFields = 9;
    const int LogBatchSize = 10;
    const int SecondsBetweenScores = 20;
    const int SecondsBetweenPlayReports = 0;
    const int MaxProfileText = 64;

    public void Map(Routes routes)
    {
        routes.Get("/api/config", Configuration);
        routes.Post("/api/auth/sdk/login", SignIn);
        // Two parameters select the overload that demands a token, even though neither is used.
        // The version report below takes one and is open without a token.
        routes.Get("/api/time/utctime", (_, _) => Reply.Text(Ticks.ToString(CultureInfo.InvariantCulture)));
        routes.Post("/api/user/set", SetProfile);
        routes.Post("/api/app/setSDKVersion", _ => Reply.Text("1"));
        routes.Post("/api/tester/check/appinfo", (_, _) => Reply.Accepted);
    }

    /// <summary>
    /// Counts 100-nanosecond steps since the start of year 1, in UTC.
    /// </summary>
    long Ticks => clock.GetUtcNow().UtcTicks;

    // Empty maps leave the client's own send policy and addresses in force.
    static Reply Configuration(Call call) =>
        Reply.Json(
            new
            {
                environment = 0,
                data = "",
                enableLogError = false,
                eventTypes = new { },
                domains = new { },
            }
        );

    Reply SignIn(Call call)
    {
        var request = new MessagePackReader(call.Request.Body);
        // The conditions read in order, and each read moves the reader on: array header, app id,
        // device id. Nil or empty text is refused, and the fields after the device id are not
        // read. A body cut short throws, which Routes turns into status 400.
        if (
            request.ReadArrayHeader() < SignInFields
            || request.ReadString() is not { Length: > 0 }
            || request.ReadString() is not { Length: > 0 } device
        )
            return Reply.Error(StatusCodes.Status400BadRequest, "A sign-in needs an app id and a device id.");

        var (token, player) = accounts.SignIn(device);
        var body = new ArrayBufferWriter<byte>();
        var reply = new MessagePackWriter(body);
        // The header must equal the number of values written below, in this order, or the reply
        // cannot be decoded.
        reply.WriteArrayHeader(SignInReplyFields);
        reply.Write(token);
        reply.Write(Ticks);
        reply.Write(Player.UserIdOf(player.Id));
        reply.Write(LogBatchSize);
        reply.Write(SecondsBetweenScores);
        reply.Write(SecondsBetweenPlayReports);
        reply.Write(false); // is a tester
        reply.Write(player.IsNew);
        reply.Write(true); // allows tracking
        // The writer buffers, so without the flush WrittenSpan could lack the last values.
        reply.Flush();
        return new(StatusCodes.Status200OK, body.WrittenSpan.ToArray(), "application/x-msgpack");
    }

    Reply SetProfile(Call call, Player player)
    {
        var properties = call.Request.Json;
        // A field that is missing or unfit keeps its old value, and the reply is the same. The
        // name "A|B" is unfit because the bar would split a leaderboard row into one part too
        // many.
        accounts.Update(
            player with
            {
                Name = RowText(properties, "name") ?? player.Name,
                Avatar = RowText(properties, "avatar") ?? player.Avatar,
            }
        );
        return Reply.Accepted;
    }

    /// <summary>A posted value, when it is fit to stand in a leaderboard row.</summary>
    static string? RowText(JsonElement properties, string key) =>
        properties.TryGetProperty(key, out var value)
        && value.ToString() is { Length: > 0 and <= MaxProfileText } text
        && !text.Contains(Standing.Separator)
            ? text
            : null;
}
