namespace PepperLagoon.Orbit;

/// <summary>The reply formatters that a concrete client supplies.</summary>
public interface IOrbitResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}
