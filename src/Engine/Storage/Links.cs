namespace PepperLagoon.Engine;

/// <summary>
/// Opens web and mail addresses for the player. Only absolute <c>http</c>, <c>https</c> and <c>mailto</c> addresses
/// are handed on, in their escaped form, to the platform's opener, which must never run them through a shell: a
/// table or a remote text can then point at nothing but a page or a mail.
/// </summary>
public sealed class Links(Func<string, bool> opener, DebugLog log)
{
    static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>Escapes a text for one part of an address, such as a mail's subject or body: a space becomes %20,
    /// never a plus, and every reserved character is escaped.</summary>
    public static string Escape(string component) => Uri.EscapeDataString(component);

    /// <summary>True when the address was accepted and the platform opened it.</summary>
    public bool Open(string? address)
    {
        if (!IsAllowed(address, out var uri))
        {
            log.Warning($"The link \"{address}\" was not opened: only http, https and mailto addresses are.");
            return false;
        }
        try
        {
            if (opener(uri.AbsoluteUri))
                return true;
            log.Warning($"The link {uri.AbsoluteUri} could not be opened.");
        }
        catch (Exception e)
        {
            log.Error(e, $"The link {uri.AbsoluteUri} could not be opened.");
        }
        return false;
    }

    /// <summary>True for an absolute http or https address with a host, or a mailto address.</summary>
    public static bool IsAllowed(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if (!Schemes.Contains(parsed.Scheme) || (parsed.Scheme != Uri.UriSchemeMailto && parsed.Host.Length == 0))
            return false;
        uri = parsed;
        return true;
    }
}
