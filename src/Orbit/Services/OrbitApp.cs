/*
 * Posts the version record to the service and turns its plain-text reply into one of two
 * callbacks. With no current client it returns at once and calls neither.
 */
namespace PepperLagoon.Orbit;

/// <summary>Reports the versions of the library and the outside SDKs after each sign-in.</summary>
public static class OrbitApp
{
    public const string SetSDKVersionUrl = "/api/app/setSDKVersion";

    public static void SetSDKVersion(SDKVersion version, Action? onSuccess, Action<long, string>? onError)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var request = new RequestInfo(client.Domains.domainOrbit + SetSDKVersionUrl, "POST");
        request.SetBodyRaw(PlainRecords.WriteBytes(version));
        client.StartRoutine(
            client.SendRequest<string>(
                request,
                text =>
                {
                    // The exchange itself succeeded, so a refusal is reported with status 200 and
                    // an empty message.
                    if (text != "1")
                    {
                        onError?.Invoke(200, "");
                        return;
                    }
                    try
                    {
                        onSuccess?.Invoke();
                    }
                    catch (Exception fault)
                    {
                        // An exception from the caller's own onSuccess is logged and passed to
                        // onError with status 200, so a callback that fails midway is followed by
                        // the error callback as well.
                        client.LogException(fault);
                        onError?.Invoke(200, fault.Message);
                    }
                },
                onError,
                forceAuthen: false
            )
        );
    }
}
