using PepperLagoon.Quarry;

namespace PepperLagoon.Game;

public sealed partial class FirebaseServiceController
{
    /// <summary>Settings key: the application version for which the remote defaults were last cleared.</summary>
    public const string CacheVersionKey = "firebase_cache_ver";

    /// <summary>The scene that the start-up asks for once the cloud services have had their chance.</summary>
    public const string LoginScene = "Login";

    const double FirstWait = 0.5;
    const double FallbackWait = 5;
    static readonly TimeSpan CacheExpiration = TimeSpan.FromSeconds(10);

    protected override void OnStart()
    {
        if (!IsDuplicate)
            StartRoutine(StartUp());
    }

    // Tasks of the services end on their own threads; this only looks at them once a frame, so every field here is
    // written on the game's thread.
    IEnumerable<Wait> StartUp()
    {
        yield return Wait.Real(FirstWait);
        OrbitController.TrackingFunnelStart();
        HasCompleteInitFirebase = false;
        FireBaseAvailable = false;
        var remote = Remote;
        var check = remote is null
            ? Task.FromException<DependencyStatus>(new InvalidOperationException("no cloud services are installed"))
            : ServiceCall.Begin(remote.CheckDependenciesAsync);
        yield return Wait.For(check);
        if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
        {
            FireBaseAvailable = true;
            foreach (var step in FetchAndActivate(remote!))
                yield return step;
        }
        else
            App.Log.Error($"The cloud services cannot be used: {Reason(check)}");

        // The fallback: the login scene comes 5 s after a failed check. On every other road it was asked for already.
        var since = App.Clock.RealMicros;
        while (!isLoadGame)
        {
            if (App.Clock.RealMicros - since >= FrameClock.MicrosOf(FallbackWait))
            {
                RequestLogin();
                break;
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> FetchAndActivate(IRemoteConfig remote)
    {
        var version = App.Identity.Version;
        if (App.Settings.GetString(CacheVersionKey, "null") != version)
        {
            // Not waited for: stale defaults only matter to reads, and none can see remote values before activation.
            Observe(ServiceCall.Begin(() => remote.SetDefaultsAsync(new Dictionary<string, string>())));
            App.Settings.SetString(CacheVersionKey, version);
        }
        var fetch = ServiceCall.Begin(() => remote.FetchAsync(CacheExpiration));
        yield return Wait.For(fetch);
        if (fetch.IsFaulted)
            App.Log.Error($"Remote configuration could not be fetched: {Reason(fetch)}");
        else if (fetch.IsCompletedSuccessfully)
        {
            var activation = ServiceCall.Begin(remote.ActivateAsync);
            yield return Wait.For(activation);
            if (activation.IsCompletedSuccessfully)
            {
                HasCompleteInitFirebase = true;
                SetAnalyticsUserId(PublisherDeviceId());
                AppOpen.Instance?.Init();
            }
            else
                App.Log.Warning($"Remote configuration could not be activated: {Reason(activation)}");
        }
        RequestLogin();
    }

    // The publisher library's id of this device; a game without that library has the installation's own.
    string PublisherDeviceId() => QuarrySdk.Of(App) is { } publisher ? publisher.Device.DeviceId : App.DeviceId;

    void RequestLogin()
    {
        if (isLoadGame)
            return;
        isLoadGame = true;
        SceneController.Instance?.LoadScene(LoginScene, false);
    }

    static void Observe(Task task) =>
        task.ContinueWith(
            static done => _ = done.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    static string Reason(Task task) =>
        task.IsFaulted ? task.Exception!.GetBaseException().Message
        : task.IsCanceled ? "it was cancelled"
        : task is Task<DependencyStatus> { Result: var status } ? $"its dependencies are {status}"
        : "unknown";
}
