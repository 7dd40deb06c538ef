/*
 * Checks the local server end to end: tokens, gift codes, database recovery, log storage and
 * simulated faults. Each test talks HTTP through a BackendRig and compares replies with what the
 * server or its folder then holds. Restarting the rig is how tests tell stored state from state
 * kept in memory.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using PepperLagoon.LocalBackend;

namespace PepperLagoon.Tests;

public sealed class LocalServerTests : IDisposable
{
    const string Welcome = "/api/giftcode/sdk/check/welcome";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own server,
    /// folder and clock.
    /// </summary>
    readonly BackendRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public async Task EveryGuardedEndpointRefusesAForgedToken()
    {
        string[] gets =
        [
            "time/utctime",
            "giftcode/sdk/check/A",
            "analytic/log/sessiontime",
            "sdk/ranking/events",
            "sdk/ranking/finishes",
            "sdk/ranking/claim/A",
        ];
        string[] posts =
        [
            "user/set",
            "tester/check/appinfo",
            "analytic/log/event/batch",
            "sdk/ranking/updatescore",
            "sdk/ranking/leaderboard/A",
        ];
        rig.Http.DefaultRequestHeaders.Authorization = new("Bearer", "forged");

        // The posts carry no body, yet must answer 401 like the rest, so the token has to be
        // judged before the content.
        var replies = await Task.WhenAll([
            .. gets.Select(path => rig.Http.GetAsync($"{rig.Server.Address}/api/{path}")),
            .. posts.Select(path => rig.Post($"/api/{path}")),
        ]);

        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode));
    }

    [Fact]
    public async Task PlayersAndUsedCodesOutliveTheServerButTokensAreNeverStored()
    {
        // Both sign-ins use the same device on the same day, and field 7 is true in both. A day
        // later it must be false, while field 2 stays the same for that device.
        object[][] signIns = [await rig.SignIn(), await rig.SignIn()];
        Assert.All(signIns, reply => Assert.Equal(true, reply[7]));
        Assert.Contains("gold", await rig.Get(Welcome));

        rig.Now += TimeSpan.FromDays(1);
        // The files are searched while the server is down, for the token of the latest sign-in.
        rig.Restart(() =>
            Assert.All(
                Directory.GetFiles(rig.Folder),
                file => Assert.DoesNotContain((string)signIns[1][0], File.ReadAllText(file))
            )
        );

        var again = await rig.SignIn();
        Assert.Equal((signIns[0][2], false), (again[2], again[7]));
        Assert.Contains("already used", await rig.Get(Welcome));
        // A used code is remembered per player: a second device still gets the gold after the
        // first has been refused.
        await rig.SignIn("another device");
        Assert.Contains("gold", await rig.Get(Welcome));
    }

    /// <summary>
    /// The offset is the number of leading bytes kept; the rest become 0xAB. With 0 the whole file
    /// is overwritten, with 4096 its start survives.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task ADamagedDatabaseIsSetAside(int offset)
    {
        var file = Path.Combine(rig.Folder, LocalServer.DatabaseFile);
        await rig.SignIn();
        rig.Restart(() =>
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select((b, i) => i < offset ? b : (byte)0xAB)])
        );

        await rig.SignIn();

        // The server must start despite the damage and serve sign-ins and codes from a working
        // database, keeping the bad file under the suffix.
        Assert.Contains("gold", await rig.Get(Welcome));
        Assert.True(File.Exists(file + Database.DamagedSuffix));
    }

    [Fact]
    public async Task ABatchOfLogsIsStoredWithinBoundsAndItsBadEnvelopesAreNamed()
    {
        // Makes Capacity + 2 good envelopes, numbered from 0, and a last one with no fields.
        var envelopes = Enumerable.Range(0, AnalyticsStore.Capacity + 2).Select(Envelope).Append("{}");

        var reply = await rig.Post("/batch/event-log-v2", JsonContent.Create(envelopes));

        var receipt = await reply.Content.ReadFromJsonAsync<JsonElement>();
        Assert.Equal("{}", receipt.GetProperty("errors").EnumerateArray().Single().GetProperty("data").GetString());
        var logs = rig.Server.Analytics.Logs;
        // Two more than the capacity were sent, so the two oldest, 0 and 1, are dropped and the
        // first one left is 2.
        Assert.Equal((AnalyticsStore.Capacity, "level", "2"), (logs.Count, logs[0].Name, logs[0]["apiId"]));
    }

    [Fact]
    public async Task FaultsComeAndGoOnOneAddress()
    {
        Task<HttpResponseMessage> Send(int id) => rig.Post("/event-log-v2", new StringContent(Envelope(id)));
        var faults = rig.Server.Faults;

        faults.Always(Fault.Down);
        await Assert.ThrowsAsync<HttpRequestException>(() => Send(1));
        // A fault set with Once answers a single request ahead of the standing Down, which is why
        // requests 2 to 4 get a reply at all.
        faults.Once(Fault.Maintenance);
        Assert.Equal(600, (int)(await Send(2)).StatusCode);
        faults.Once(Fault.EmptyBody);
        Assert.Empty(await (await Send(3)).Content.ReadAsStringAsync());
        faults.Once(Fault.Garbage);
        Assert.Contains("<html>", await (await Send(4)).Content.ReadAsStringAsync());
        faults.Always(Fault.Slow);
        // Not awaited here, so that the faults can be cleared while the request may still be held.
        var held = Send(5);
        faults.Clear();

        Assert.Equal("Request processed successfully.", await (await held).Content.ReadAsStringAsync());
        // Request 4 was stored although its reply was garbage, while 1, 2 and 3 left no log.
        Assert.Equal(["4", "5"], rig.Server.Analytics.Logs.Select(log => log["apiId"]));
        Assert.Equal(HttpStatusCode.BadRequest, (await rig.Post("/api/auth/sdk/login")).StatusCode);
    }

    /// <summary>
    /// The data field is itself a JSON string inside the outer JSON, so its content is serialized
    /// twice.
    /// </summary>
    static string Envelope(int apiId) =>
        JsonSerializer.Serialize(new { @event = "level", data = JsonSerializer.Serialize(new { apiId }) });
}
