using System.Net;
using System.Net.Sockets;

namespace PepperLagoon.LocalBackend;

/// <summary>Stands in for the developer's and the publisher's services on a free loopback port.</summary>
public sealed class LocalServer : IDisposable
{
    public const string DatabaseFile = "backend.db";

    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Lazy<Database> database;
    readonly Traffic traffic = new();
    readonly Task<WebApplication> host;
    int disposed;

    /// <summary>
    /// Returns at once. The port is already listening, so requests made while the host starts wait their turn.
    /// </summary>
    public LocalServer(string folder, TimeProvider clock)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
        database = new(() => Database.Open(Path.Combine(folder, DatabaseFile)));
        host = Task.Run(() => StartHost(clock));
    }

    /// <summary>The base address of every service, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>Completes when the host answers requests.</summary>
    public Task Ready => host;

    public Faults Faults { get; } = new();

    /// <summary>The latest requests in order of arrival, including those that met a fault.</summary>
    public IReadOnlyList<SeenRequest> Requests => traffic.Requests;

    /// <summary>What has been stored of both libraries' analytics.</summary>
    public AnalyticsStore Analytics => new(database.Value);

    public IReadOnlyList<SeenRequest> RequestsTo(string pathPart) =>
        [.. Requests.Where(request => request.Path.Contains(pathPart))];

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        Faults.Always(Fault.Down);
        Task.Run(StopHost).Wait();
        listener.Dispose();
        if (database.IsValueCreated)
            database.Value.Dispose();
    }

    async Task<WebApplication> StartHost(TimeProvider clock)
    {
        var opening = Task.Run(() => database.Value);
        var app = LoopbackHost.Build(listener);
        app.Use(traffic.Record);
        app.Use(Faults.Apply);

        var store = await opening;
        var accounts = new Accounts(store, clock);
        var routes = new Routes(app, accounts);
        new AccountService(accounts, clock).Map(routes);
        new AnalyticsService(Analytics).Map(routes);
        new GiftCodeService(store).Map(routes);
        new RankingService(new Scoreboard(store, clock)).Map(routes);
        new PublisherService(Analytics).Map(routes);

        await app.StartAsync();
        return app;
    }

    async Task StopHost()
    {
        // A host that never started has nothing to stop; its failure shows in Ready.
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!host.IsCompletedSuccessfully)
            return;

        await using var app = await host;
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token);
    }
}
