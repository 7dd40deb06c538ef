namespace PepperLagoon.Orbit;

/// <summary>
/// Sign-ins and event batches always travel as MessagePack, whatever the client's content type, which only picks
/// their paths; JSON records as their plain-record text under the default content type.
/// </summary>
public sealed class OrbitRequestResolver : IOrbitRequestResolver
{
    public void Resolve(RequestInfo request, List<EventItem> input)
    {
        request.SetBodyRaw(OrbitPack.Serialize(input));
        request.SetMessagePackContentType();
    }

    public void Resolve(RequestInfo request, LoginInfo input)
    {
        request.SetBodyRaw(OrbitPack.Serialize(input));
        request.SetMessagePackContentType();
    }

    public void Resolve(RequestInfo request, ISerializableObject input) =>
        request.SetBodyRaw(PlainRecords.WriteBytes(input));
}
