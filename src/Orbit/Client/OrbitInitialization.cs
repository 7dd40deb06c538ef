namespace PepperLagoon.Orbit;

/// <summary>
/// Sets the library up around the first scene of a game: before it, the settings are read and the holder object
/// "OrbitObject" is made with its client; after it, the configuration is fetched and the device signed in when the
/// settings say <c>autoInit</c>.
/// </summary>
public static class OrbitInitialization
{
    public const string HolderName = "OrbitObject";

    /// <summary>
    /// Hooks the library into a game that has not loaded its first scene yet. The settings come from the built-in
    /// asset unless the game hands its own, such as the asset with its bases pointed at a local service; the saved
    /// durations go to the game's settings store unless it hands another.
    /// </summary>
    public static OrbitSetup Install(Application app, Func<OrbitSettings?>? settings = null, IOrbitPrefs? prefs = null)
    {
        var setup = new OrbitSetup(prefs ?? new SettingsPrefs(app.Settings), settings ?? OrbitSettings.LoadSettings);
        app.SetInstance(setup);
        app.Startup.BeforeFirstScene += game =>
        {
            OrbitCore.Initialize();
            LoadSettings(game);
        };
        app.Startup.AfterFirstScene += OnRuntimeInitialized;
        return setup;
    }

    /// <summary>The settings of the current game, read on first use.</summary>
    public static OrbitSettings? OrbitSettings => OrbitSetup.Of(Application.Current)?.Settings;

    public static void LoadSettings(Application app)
    {
        var setup = OrbitSetup.Of(app);
        if (setup?.Settings is not { } settings)
        {
            app.Log.Error("Orbit Setting is not created");
            return;
        }
        if (string.IsNullOrWhiteSpace(settings.appId))
        {
            app.Log.Error("Orbit AppId is null or empty");
            return;
        }
        setup.autoInit = settings.autoInit;
        using (app.Enter())
        {
            var client = app.Scenes.Active.Add(new Node(HolderName)).AddComponent(new OrbitCore());
            client.SetAppId(settings.appId);
            client.SetLoginRetry(settings.loginRetry);
            client.SetLogRuntime(settings.logRuntime);
            client.SetRequestTimeOut(settings.requestTimeOut);
        }
        setup.Initialized = true;
    }

    public static void OnRuntimeInitialized(Application app) => GetOrbitConfig(app);

    /// <summary>The library's own start: configuration, environment from the reply, then sign-in.</summary>
    public static void GetOrbitConfig(Application app)
    {
        if (OrbitSetup.Of(app) is not { Initialized: true, autoInit: true })
            return;
        using (app.Enter())
            OrbitCore.Instance.GetConfig(reply =>
            {
                OrbitCore.Instance.SetEnvironment(reply.environment);
                OrbitCore.Instance.Init();
            });
    }
}
