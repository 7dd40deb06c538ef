/*
 * Supplies the two reply formatters that ResponseResolver asks for; each is made once per resolver
 * and shared by its callers.
 */
namespace PepperLagoon.Orbit;

/// <summary>The MessagePack sign-in reply and the JSON mailbox.</summary>
public sealed class OrbitResponseResolver : IOrbitResponseResolver
{
    /// <summary>
    /// Reads MessagePack, despite its name.
    /// </summary>
    readonly MessagePackFormatter<LoginResponse> loginResponseJsonFormatter = new();
    readonly MailBoxItemFormatter mailboxFormatter = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => loginResponseJsonFormatter;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mailboxFormatter;
}
