/*
 * Holds a finished answer as status, bytes and content type, so that handlers and faults can
 * create, share or swap one without touching the response. WriteTo is the step that sends it.
 */
using System.Text;
using System.Text.Json;

namespace PepperLagoon.LocalBackend;

/// <summary>A complete answer to a request.</summary>
public sealed record Reply(int Status, byte[] Body, string ContentType = "text/plain; charset=utf-8")
{
    /// <summary>Taken, with nothing to say about it.</summary>
    public static readonly Reply Accepted = Text("");

    public static Reply Text(string text, int status = StatusCodes.Status200OK) =>
        new(status, Encoding.UTF8.GetBytes(text));

    public static Reply Json(object value, int status = StatusCodes.Status200OK) =>
        new(status, JsonSerializer.SerializeToUtf8Bytes(value), "application/json");

    public static Reply Error(int status, string message) => Json(new { Message = message }, status);

    public async Task WriteTo(HttpResponse response)
    {
        // Status and headers must be set before the body, since they are fixed once the response
        // has started. The length counts encoded bytes, not characters.
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        await response.Body.WriteAsync(Body);
    }
}
