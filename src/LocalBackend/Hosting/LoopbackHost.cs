/*
 * Builds, but does not start, a Kestrel web application that accepts connections on a socket the
 * caller has already bound. The caller adds middleware and endpoints to the result and then starts
 * it. Only the services registered here are added to the empty builder, so an endpoint that needs
 * another one must have it registered here too.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace PepperLagoon.LocalBackend;

/// <summary>The smallest web host: one given socket, no configuration sources and no logging.</summary>
public static class LoopbackHost
{
    /// <summary>
    /// 16 shifted left by 20 is 16,777,216 bytes, or 16 MiB.
    /// </summary>
    const int MaxBodyBytes = 16 << 20;

    public static WebApplication Build(Socket listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                // Kestrel needs an endpoint to listen on, but this address is not what gets bound:
                // the transport option below hands over the given listener instead.
                kestrel.Listen(IPAddress.Loopback, 0);
            });
        builder
            .Services.AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<SocketTransportOptions>(transport => transport.CreateBoundListenSocket = _ => listener);
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the game, whose process this is.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
