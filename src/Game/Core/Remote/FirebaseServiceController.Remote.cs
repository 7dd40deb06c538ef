namespace PepperLagoon.Game;

public sealed partial class FirebaseServiceController
{
    IRemoteConfig? Remote => Services.Of(App)?.RemoteConfig;

    // A service that fails while answering counts as having no value: the caller then reads the built-in copy.
    private partial string RemoteValue(string key)
    {
        try
        {
            return Remote?.GetValue(key) ?? "";
        }
        catch (Exception failure)
        {
            App.Log.Warning($"Remote configuration could not answer for \"{key}\": {failure.Message}");
            return "";
        }
    }

    private partial IReadOnlyList<string> RemoteKeys()
    {
        try
        {
            return Remote?.Keys ?? [];
        }
        catch (Exception failure)
        {
            App.Log.Warning($"Remote configuration could not list its keys: {failure.Message}");
            return [];
        }
    }
}
