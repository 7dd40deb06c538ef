using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>
/// Reads the platform's advertising id once a run, keeps it in the data pool and hands it to the A/B service as the
/// player property "advertisingId". It runs before the configuration fetch, so that fetch already carries it. A
/// platform without the id (a desktop) keeps what the pool had, empty on a first run.
/// </summary>
public sealed class QuarryAdvertisingId : IQInit
{
    public const string QUARRY_ADVERTISING_ID = "quarry_analytics_advertising_id";
    public const string PropertyName = "advertisingId";

    readonly QuarrySdk sdk = QuarrySdk.Current;

    public IEnumerator Init()
    {
        sdk.AdvertisingId = sdk.Pool.GetOrSet(QUARRY_ADVERTISING_ID, "");
        try
        {
            var id =
                (sdk.Settings.AdvertisingId ?? throw new PlatformNotSupportedException("No advertising id here."))()
                ?? throw new InvalidOperationException("The platform gave no advertising id.");
            sdk.AdvertisingId = id;
            sdk.Pool.Save(QUARRY_ADVERTISING_ID, id);
            sdk.Player.SelfDefine.AddProperty(PropertyName, id);
        }
        catch (Exception) { }
        yield return null;
    }
}
