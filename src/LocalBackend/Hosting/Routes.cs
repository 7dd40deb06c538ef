/*
 * Connects handlers, which turn a Call into a Reply, to ASP.NET Core endpoints. The overloads
 * whose handler takes a player wrap it in SignedIn and then register it like a plain one. When a
 * request comes, Serve runs the handler through Answer, which turns unreadable input into status
 * 400, and writes the result or a fault's reply.
 */
using System.Text.Json;
using MessagePack;

namespace PepperLagoon.LocalBackend;

/// <summary>Maps endpoints. A handler that takes a <see cref="Player"/> is reached only with a valid token.</summary>
public sealed class Routes(IEndpointRouteBuilder endpoints, Accounts accounts)
{
    const string Scheme = "Bearer ";

    public void Get(string path, Func<Call, Reply> handler) => Map(HttpMethods.Get, path, handler);

    public void Post(string path, Func<Call, Reply> handler) => Map(HttpMethods.Post, path, handler);

    public void Get(string path, Func<Call, Player, Reply> handler) => Get(path, SignedIn(handler));

    public void Post(string path, Func<Call, Player, Reply> handler) => Post(path, SignedIn(handler));

    /// <summary>
    /// The token is what follows the scheme, so "Bearer abc" looks up "abc". The scheme must match
    /// in letter case, while the header's name need not, because Traffic stores headers in a
    /// case-insensitive dictionary.
    /// </summary>
    Func<Call, Reply> SignedIn(Func<Call, Player, Reply> handler) =>
        call =>
            call.Request.Headers.TryGetValue("Authorization", out var header)
            && header.StartsWith(Scheme, StringComparison.Ordinal)
            && accounts.Holder(header[Scheme.Length..]) is { } player
                ? handler(call, player)
                : Reply.Error(StatusCodes.Status401Unauthorized, "Unauthorized");

    // Plain request delegates need no code generation, which keeps the first answer quick.
    void Map(string method, string path, Func<Call, Reply> handler) =>
        endpoints.MapMethods(path, [method], http => Serve(handler, http));

    static Task Serve(Func<Call, Reply> handler, HttpContext http)
    {
        // The handler runs before the fault is looked at, so what it stores is kept even when a
        // false reply goes out.
        var reply = Answer(handler, http);
        return (http.Features.Get<Fault>()?.Reply ?? reply).WriteTo(http.Response);
    }

    static Reply Answer(Func<Call, Reply> handler, HttpContext http)
    {
        try
        {
            return handler(new Call(http));
        }
        catch (Exception failure) when (IsUnreadableInput(failure))
        {
            return Reply.Error(StatusCodes.Status400BadRequest, "The request could not be read.");
        }
    }

    /// <summary>
    /// These are what the parsing in handlers throws: a number out of range gives
    /// OverflowException, and asking a JSON array for a property gives InvalidOperationException.
    /// Other exceptions pass through to the host.
    /// </summary>
    static bool IsUnreadableInput(Exception failure) =>
        failure
            is JsonException
                or MessagePackSerializationException
                or EndOfStreamException
                or FormatException
                or OverflowException
                or KeyNotFoundException
                or InvalidOperationException;
}
