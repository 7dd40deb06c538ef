namespace PepperLagoon.Orbit;

/// <summary>
/// The concrete client, which supplies the MessagePack side. Only the first real one in a game survives; a decoy,
/// made when the library was never set up, answers calls but never signs in, and gives way to a real one.
/// </summary>
public sealed class OrbitCore : OrbitClient
{
    public const string DecoyName = "Orbit Decoy";

    readonly OrbitRequestResolver requestResolver = new();
    readonly OrbitResponseResolver responseResolver = new();
    bool isDecoy;

    public bool IsDecoy => isDecoy;

    /// <summary>The client that won in the current game; when there is none, a decoy.</summary>
    public static OrbitCore Instance
    {
        get
        {
            var app = Application.Current ?? throw new InvalidOperationException("No game is running.");
            if (app.Instance<OrbitCore>() is { } found)
                return found;
            app.Log.Error("Orbit is NOT set up!!! Please drag OrbitObject to the scene and fill in appId");
            var decoy = app.Scenes.Active.Add(new Node(DecoyName)).AddComponent(new OrbitCore());
            app.SetInstance(decoy);
            decoy.isDecoy = true;
            return decoy;
        }
    }

    /// <summary>Formatters need no registration here: the library's options are built once, and immutable.</summary>
    public static void Initialize() => _ = OrbitPack.Options;

    public override LoginInfo GetLoginInfo(string appId) => new(appId, LoginInfo.Android);

    public override IOrbitRequestResolver GetRequestResolver() => requestResolver;

    public override IOrbitResponseResolver GetResponseResolver() => responseResolver;

    protected override void OnCreate()
    {
        var app = App;
        var current = app.Instance<OrbitCore>();
        if (current is not null && !current.isDecoy)
        {
            Node.Destroy();
            return;
        }
        if (current is not null)
            current.Node.Destroy();
        app.SetInstance(this);
        Node.KeepAcrossScenes();
        if (isDecoy)
            return;
        requestContentType = RequestContentType.MessagePack;
        CreateClient();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<OrbitCore>() == this)
            App.SetInstance<OrbitCore>(null);
        base.OnDestroy();
    }
}
