using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The cloud copy of the save and the social sign-in behind it. Signing in authenticates with the cloud using the
/// social network's token; the save is then also written to the cloud under the user's id, and on sign-in the local
/// save and the cloud copy are reconciled: the one ahead wins, and the player chooses when neither is ahead in every
/// respect. Guests have no cloud copy.
/// </summary>
/// <remarks>
/// The cloud's answers may come on other threads. They only set <see cref="data"/> and the flags below; the frame
/// acts on the flags, on the game's thread. A flag is raised with release order after <see cref="data"/> is set,
/// and taken with acquire order before <see cref="data"/> is read.
/// </remarks>
public sealed partial class DatabaseController : PersistentSingleton<DatabaseController>
{
    /// <summary>The cloud copy read at sign-in; names no one until a read succeeds.</summary>
    public volatile DatabaseClient data = new();

    /// <summary>Templates of the account choice and of the overlay shown while signing in.</summary>
    public string accountAlertTemplate = AccountAlert.Template;
    public string loadingPanelTemplate = SignInOverlay.Template;

    /// <summary>The overlay on screen, if any.</summary>
    public Node? activeLoadingPanel;

    ICloudAuth? auth;

    /// <summary>The user of the identity-provider sign-in.</summary>
    public CloudUser? firebaseUser;

    int logintype = Guest;

    // The token of the last sign-in, held in memory only until sign-out: never stored, never logged.
    SocialAccessToken? fbToken;

    int pulldata;
    int isNoServerData;
    int dataReady;
    int passiveAuthFailed;

    /// <summary>1 once the cloud sign-in succeeded, else 2.</summary>
    public int LoginType => Volatile.Read(ref logintype);

    ISocialSignIn? Social => Services.Of(App)?.SocialSignIn;
    ICloudDatabase? Database => Services.Of(App)?.Database;

    /// <summary>The user the cloud reports as signed in, or "" for nobody.</summary>
    string SignedInUserId => auth?.CurrentUser?.UserId ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        auth = Services.Of(App)?.Auth;
        if (Social is not { } social)
            return;
        if (social.IsInitialized)
        {
            social.ActivateApp();
            return;
        }
        var clock = App.Clock;
        var shown = OnGameThread<bool>(visible => clock.TimeScale = visible ? 1 : 0);
        OnGameThread(
            ServiceCall.Begin(() => social.InitAsync(shown)),
            init =>
            {
                if (init.IsCompletedSuccessfully)
                    social.ActivateApp();
                else
                    App.Log.Error($"The social network could not be set up: {Reason(init)}");
            }
        );
    }

    protected override void OnUpdate()
    {
        if (Take(ref isNoServerData))
        {
            // Signed in with nothing in the cloud: the local save stays and is posted from now on.
            MarkAccountChanged();
            App.Settings.SetInt(LOGIN_TYPE, LoginType);
            DataController.Instance.LoadData();
            RemoveLoadingPanel();
            DataController.Instance.SaveUserID(SignedInUserId);
        }
        if (Take(ref pulldata))
        {
            GetData(SignedInUserId);
            DataController.Instance.SaveUserID(SignedInUserId);
        }
        Take(ref passiveAuthFailed);
        if (Take(ref dataReady))
            Reconcile();
    }

    void MarkAccountChanged()
    {
        if (App.Settings.Has(AccountStatusChanged))
            App.Settings.SetInt(AccountStatusChanged, 1);
    }

    static void Raise(ref int flag) => Volatile.Write(ref flag, 1);

    static bool Take(ref int flag) => Interlocked.Exchange(ref flag, 0) == 1;

    // ---- the services' tasks ----

    /// <summary>Runs the answer on the game's thread, at the start of a frame, while this manager lives.</summary>
    void OnGameThread<T>(Task<T> task, Action<Task<T>> then) => OnGameThread((Task)task, done => then((Task<T>)done));

    void OnGameThread(Task task, Action<Task> then) =>
        task.ContinueWith(
            done =>
            {
                if (IsAlive)
                    then(done);
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            GameThread()
        );

    /// <summary>A handler that the services may call from any thread, run on the game's thread.</summary>
    Action<T> OnGameThread<T>(Action<T> handler)
    {
        var scheduler = GameThread();
        return value =>
            Task.Factory.StartNew(() => handler(value), CancellationToken.None, TaskCreationOptions.None, scheduler);
    }

    // Entering the game makes its thread the current context, whoever asks and wherever from.
    TaskScheduler GameThread()
    {
        using (App.Enter())
            return TaskScheduler.FromCurrentSynchronizationContext();
    }

    /// <summary>Runs the answer wherever the task ends, as the cloud's callbacks do; it may only set flags.</summary>
    static void WhenDone(Task task, Action<Task> then) =>
        task.ContinueWith(
            then,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    static string Reason(Task task) =>
        task.IsFaulted ? task.Exception!.GetBaseException().Message
        : task.IsCanceled ? "it was cancelled"
        : "";
}
