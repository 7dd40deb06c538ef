namespace PepperLagoon.LocalBackend;

/// <summary>A way for the server to misbehave on purpose.</summary>
public sealed class Fault
{
    /// <summary>The connection is dropped unanswered.</summary>
    public static readonly Fault Down = new();

    /// <summary>The request is held until the faults change; it is then served if the client still waits.</summary>
    public static readonly Fault Slow = new();

    public static readonly Fault Unauthorized = new(Reply.Error(401, "Unauthorized"));
    public static readonly Fault ServerError = new(Reply.Error(500, "Something went wrong."));
    public static readonly Fault Maintenance = new(Reply.Error(600, "The kitchen is closed for cleaning."));

    /// <summary>Success with no body. The publisher's log service, whose receipt is the body, stores nothing.</summary>
    public static readonly Fault EmptyBody = new(Reply.Accepted, path => !PublisherService.IsLogPath(path));

    /// <summary>The request is served, but the body of the reply is nonsense.</summary>
    public static readonly Fault Garbage = new(new(200, [0xC1, .. "<html>?"u8, 0xFF]), _ => true);

    readonly Predicate<string>? serves;

    Fault(Reply? reply = null, Predicate<string>? serves = null) => (Reply, this.serves) = (reply, serves);

    public Reply? Reply { get; }

    /// <summary>A canned answer in place of the real one, such as an A/B configuration.</summary>
    public static Fault Answer(string body, int status = 200) => new(Reply.Text(body, status));

    public static Fault Answer(byte[] body) => new(new Reply(200, body));

    /// <summary>Whether the endpoint still does its work behind the false reply.</summary>
    public bool Serves(string path) => serves?.Invoke(path) ?? false;
}
