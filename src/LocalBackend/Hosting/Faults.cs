/*
 * Keeps a list of fault rules and, as middleware, decides for a request whether to hold it, drop
 * it, answer it falsely or pass it on. Apply asks Take for the newest matching rule and acts on
 * it. An edit to the rules goes through Change, which also fires a signal that wakes the held
 * requests so that they choose again.
 */
namespace PepperLagoon.LocalBackend;

/// <summary>The faults in force. Each hits the requests whose path contains its text; the newest wins.</summary>
public sealed class Faults
{
    readonly Lock gate = new();
    readonly List<Rule> rules = [];
    TaskCompletionSource changed = NewSignal();

    public void Always(Fault fault, string pathPart = "") => Change(() => rules.Add(new(fault, pathPart, false)));

    public void Once(Fault fault, string pathPart = "") => Change(() => rules.Add(new(fault, pathPart, true)));

    public void Clear() => Change(rules.Clear);

    public async Task Apply(HttpContext http, RequestDelegate next)
    {
        var path = http.Request.Path.ToString();
        var (fault, change) = Take(path);
        while (fault == Fault.Slow)
        {
            await change.WaitAsync(http.RequestAborted);
            (fault, change) = Take(path);
        }

        if (fault == Fault.Down)
            http.Abort();
        else if (fault?.Reply is { } reply && !fault.Serves(path))
            await reply.WriteTo(http.Response);
        else
        {
            // Routes reads this feature after the handler has run and sends the fault's reply, if
            // there is one, in place of the real one.
            http.Features.Set(fault);
            await next(http);
        }
    }

    (Fault? Fault, Task Change) Take(string path)
    {
        lock (gate)
        {
            // The empty default path part is contained in any path, so such a rule hits all
            // requests.
            var rule = rules.FindLast(rule => path.Contains(rule.PathPart));
            if (rule is { IsSingle: true })
                rules.Remove(rule);
            // Rule and signal are read under one lock. Otherwise a change falling between the two
            // reads would be missed, and a held request would sleep on.
            return (rule?.Fault, changed.Task);
        }
    }

    void Change(Action edit)
    {
        lock (gate)
        {
            edit();
            changed.SetResult();
            changed = NewSignal();
        }
    }

    /// <summary>
    /// Without this option, waiting requests could resume inside SetResult, while Change still
    /// holds the lock.
    /// </summary>
    static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    sealed record Rule(Fault Fault, string PathPart, bool IsSingle);
}
