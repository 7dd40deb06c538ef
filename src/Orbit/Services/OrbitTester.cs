/*
 * Builds a JSON body from the application's outside-SDK settings and posts it to the service
 * without reporting the outcome to the caller.
 */
namespace PepperLagoon.Orbit;

/// <summary>Reports the application's outside-SDK settings for tester devices. The body holds their keys, so it is
/// kept out of the log.</summary>
public static class OrbitTester
{
    public const string CheckAppInfoUrl = "/api/tester/check/appinfo";

    public static void SendAppInfo(AppInfo info)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        // Both values are filled in before the body is built below, so whatever the caller had put
        // in them is not sent.
        info.packageName = client.GetLoginInfo().pkName;
        info.keyhash = Utils.GetKeyhash();
        // IsConfidential marks the request before it reaches the client, because the body carries
        // the SDK keys.
        var request = new RequestInfo(client.Domains.domainOrbit + CheckAppInfoUrl, "POST") { IsConfidential = true };
        request.SetBodyRaw(
            GeneralJson.WriteBytes(
                new Dictionary<string, object?>
                {
                    ["adjustInfo"] = info.adjustInfo,
                    ["ironSourceInfo"] = info.ironSourceInfo,
                    ["maxInfo"] = info.maxInfo,
                    ["admobInfo"] = info.admobInfo,
                    ["facebookInfo"] = info.facebookInfo,
                    ["packageName"] = info.packageName,
                    ["keyhash"] = info.keyhash,
                }
            )
        );
        // With no callbacks, a caller cannot tell a failed report from a delivered one.
        client.StartRoutine(client.SendRequest<string>(request, null, null, forceAuthen: true));
    }
}
