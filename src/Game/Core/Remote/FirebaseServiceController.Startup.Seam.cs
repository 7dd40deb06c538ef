namespace PepperLagoon.Game;

// Stand-in for the cloud start-up until the cloud services are connected: they are never usable, so after the
// first half second and the 5 s fallback the login scene is asked for once, with built-in configuration.
public sealed partial class FirebaseServiceController
{
    public const string LoginScene = "Login";

    protected override void OnStart()
    {
        if (!IsDuplicate)
            StartRoutine(StartUp());
    }

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.Real(0.5);
        App.Log.Warning("The cloud services cannot be used; the login scene follows in 5 s");
        yield return Wait.Real(5);
        if (isLoadGame)
            yield break;
        isLoadGame = true;
        SceneController.Instance?.LoadScene(LoginScene, false);
    }

    public void FASetUserProperty(string name, string property) => App.Log.Info($"User property {name} = {property}");

    public void TrackingEventWinLevels(int eventID, int value) { }
}
