using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>Fetches this start's A/B configuration on a worker; the bootstrap waits for the fetch to end, however it
/// ends, so whatever follows the bootstrap sees its outcome. Failures keep the stored configuration, silently.</summary>
public sealed class QConfigInit : IQInit
{
    readonly QuarrySdk sdk = QuarrySdk.Current;

    public IEnumerator Init()
    {
        var fetch = new UnitAction(UpdateFromWeb);
        fetch.Schedule();
        while (!fetch.Done && fetch.Exception is null)
            yield return null;
    }

    public void UpdateFromWeb()
    {
        var state = sdk.Configs;
        try
        {
            var request = ConfigRequest.Build(sdk);
            state.Begin();
            state.Accept(request.Connect(sdk));
        }
        catch (Exception)
        {
            state.Fail();
        }
    }
}
