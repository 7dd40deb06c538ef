/*
 * Runs a LocalServer for tests on a temporary folder, with the rig itself as the server's clock.
 * Tests set Now and ZoneHours to move time, and call the server over HTTP through the helpers.
 * SignIn comes before calls that need a token, since it puts the token on the shared client.
 * Disposing the rig stops the server and deletes the folder.
 */
using System.Net.Http.Json;
using System.Text.Json;
using MessagePack;
using PepperLagoon.LocalBackend;

namespace PepperLagoon.Tests;

/// <summary>A local server on a scratch folder and a clock of its own, spoken to by a bare HTTP client.</summary>
public sealed class BackendRig : TimeProvider, IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder already exists when the server
    /// receives it.
    /// </summary>
    public BackendRig() => Server = new(Folder, this);

    public string Folder { get; } = Directory.CreateTempSubdirectory("backend").FullName;
    public LocalServer Server { get; private set; }
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    public DateTimeOffset Now { get; set; } = new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero);
    public int ZoneHours { get; set; }

    /// <summary>
    /// Built afresh on each read, so a change to ZoneHours takes effect at the next one.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone =>
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(ZoneHours), null, null);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// The callback runs while no server is up, so it can read or rewrite the database files.
    /// Folder, clock and the client's token header carry over to the new server.
    /// </summary>
    public void Restart(Action? meanwhile = null)
    {
        Server.Dispose();
        meanwhile?.Invoke();
        Server = new(Folder, this);
    }

    /// <summary>
    /// The first field of the reply is the bearer token. It replaces the previous one, so later
    /// requests act for the device that signed in last.
    /// </summary>
    public async Task<object[]> SignIn(string device = "tablet")
    {
        object[] record = ["app", device, "1.0.0", 1, "", "", "", "", "", "", "", 0, 0];
        var reply = await Post("/api/auth/sdk/login", new ByteArrayContent(MessagePackSerializer.Serialize(record)));
        var fields = MessagePackSerializer.Deserialize<object[]>(await reply.Content.ReadAsByteArrayAsync());
        Http.DefaultRequestHeaders.Authorization = new("Bearer", (string)fields[0]);
        return fields;
    }

    public Task<HttpResponseMessage> Post(string path, HttpContent? body = null) =>
        Http.PostAsync(Server.Address + path, body);

    public Task<string> Get(string path) => Http.GetStringAsync(Server.Address + path);

    public async Task<JsonElement[]> List(string name) =>
        [.. JsonSerializer.Deserialize<JsonElement>(await Get($"/api/sdk/ranking/{name}")).EnumerateArray()];

    /// <summary>
    /// Each row arrives as one string with its columns parted by '|'. A JSON null in the reply
    /// gives no rows.
    /// </summary>
    public async Task<string[][]> Leaderboard(object id, int score)
    {
        var reply = await Post($"/api/sdk/ranking/leaderboard/{id}?score={score}");
        return [.. (await reply.Content.ReadFromJsonAsync<string[]>() ?? []).Select(row => row.Split('|'))];
    }

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        // Comes last, once the server that uses the folder has been disposed.
        Directory.Delete(Folder, recursive: true);
    }
}
