/*
 * Blocks the calling thread on one GET and counts any reply as proof of a network, so the status
 * code is not looked at.
 */
namespace PepperLagoon.Quarry;

/// <summary>Asks whether the network answers: one plain request to a probe address chosen by the player's region.
/// A platform that knows it is offline answers false without asking.</summary>
public class NetCheckRequest : StartAction, IStartAction<bool>
{
    /// <summary>
    /// Set only when the probe throws, a time-out included; `Done` then stays false, so `Result`
    /// alone cannot tell a failed probe from a known offline state.
    /// </summary>
    Exception? exception;
    volatile bool isDone;

    public int TimeoutMs { get; set; } = 10000;
    public override Exception? Exception => exception;
    public override bool Done => isDone;
    public bool Result { get; private set; }

    public override void Invoke()
    {
        try
        {
            if (!Sdk.App.Network.IsReachable)
            {
                Result = false;
                isDone = true;
                return;
            }
            using var message = new HttpRequestMessage(HttpMethod.Get, Probe());
            // Asks for the connection to be closed after the reply, so it is not kept for reuse.
            message.Headers.ConnectionClose = true;
            using var timeout = new CancellationTokenSource(TimeoutMs);
            using var response = Sdk.Http.SendAsync(message, timeout.Token).GetAwaiter().GetResult();
            Result = true;
            isDone = true;
        }
        catch (Exception failure)
        {
            exception = failure;
            Result = false;
        }
    }

    public bool InvokeAndGet()
    {
        Invoke();
        return Result;
    }

    /// <summary>
    /// Matches on the start of the language's name, so "ChineseSimplified" and "ChineseTraditional"
    /// both get the Chinese address.
    /// </summary>
    string Probe()
    {
        var addresses = Sdk.Settings.ProbeAddresses;
        var language = Sdk.App.Language.Name;
        return addresses is null ? Sdk.Settings.AnalyticsAddress
            : language.StartsWith("Persian", StringComparison.Ordinal) ? addresses.Persian
            : language.StartsWith("Chinese", StringComparison.Ordinal) ? addresses.Chinese
            : addresses.Other;
    }
}
