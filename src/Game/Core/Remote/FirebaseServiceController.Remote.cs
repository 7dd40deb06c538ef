namespace PepperLagoon.Game;

public sealed partial class FirebaseServiceController
{
    // Until the remote configuration service is connected, nothing is remote.
    private partial string RemoteValue(string key) => "";
}
