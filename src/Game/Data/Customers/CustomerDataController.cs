namespace PepperLagoon.Game;

/// <summary>
/// The customers that walk into levels: the normal templates set in the scene, and the special customers' templates
/// and unlock panels, which are downloadable content loaded by key. A piece of content that cannot be had is
/// reported as a warning and the game goes on without it.
/// </summary>
public sealed class CustomerDataController : PersistentSingleton<CustomerDataController>
{
    public const string SpecialCustomerKey = "SpecialCustomer_{0}";
    public const string UnlockCustomerPanelKey = "UnlockCustomerPanel{0}";
    public const string PairPanelKey = "Unlock2CustomerPanel";

    /// <summary>The two customers that arrive together and share one unlock panel.</summary>
    public const int PairFirstId = 3004;
    public const int PairSecondId = 3005;

    /// <summary>The customer the special-customer tutorial gives.</summary>
    public const int TutorialCustomerId = 4001;

    /// <summary>The normal customer templates, set in the scene; the customer factory copies them.</summary>
    public CustomerController[] NormalCustomers = [];

    /// <summary>The content keys of the special customers' unlock panels, set in the scene.</summary>
    public string[] specialCustomerPanels = [];

    public static string SpecialCustomerTemplate(int id) => string.Format(SpecialCustomerKey, id);

    public static string UnlockPanelTemplate(int id) => string.Format(UnlockCustomerPanelKey, id);

    /// <summary>Fetches the unlock panels ahead of their first use; run once per start by the login scene.</summary>
    public IEnumerable<Wait> InitCoroutine()
    {
        yield return Wait.For(Download(PairPanelKey, _ => { }));
        yield return Wait.For(PreloadSpecialCustomerPanels());
        App.Log.Info("[CustomerDataController] Preload done");
    }

    public IEnumerable<Wait> PreloadSpecialCustomerPanels()
    {
        foreach (var key in specialCustomerPanels)
        {
            if (string.IsNullOrEmpty(key))
                continue;
            var downloaded = false;
            yield return Wait.For(Download(key, done => downloaded = done));
            if (downloaded)
                App.Log.Info($"[Preload] Downloaded: {key}");
            else
                App.Log.Warning($"[Preload] Failed to download: {key}");
            yield return Wait.NextFrame;
        }
        App.Log.Info("[Preload] All special customer panels downloaded.");
    }

    /// <summary>Loads the special customer's template and hands its customer to the callback, or null when it
    /// cannot be loaded, so the caller keeps its normal template. The template stays usable afterwards.</summary>
    public void GetSpecialCustomerByID(int id, Action<CustomerController?> onLoaded) =>
        StartRoutine(LoadCustomer(SpecialCustomerTemplate(id), onLoaded));

    IEnumerable<Wait> LoadCustomer(string key, Action<CustomerController?> onLoaded)
    {
        yield return Wait.NextFrame;
        if (App.Templates.Create(key)?.Get<CustomerController>() is { } customer)
        {
            onLoaded(customer);
            yield break;
        }
        App.Log.Warning("[CustomerDataController] Failed to load SpecialCustomer with key: " + key);
        onLoaded(null);
    }

    /// <summary>
    /// Shows a newly owned special customer's panel on the home screen; elsewhere nothing is shown. Once both
    /// customers of the pair are owned they share a panel that closes itself and takes no callback.
    /// </summary>
    public void OnUnlockCustomer(int ID, Action callBack)
    {
        if (App.Find<MainMenuController>() is not { } home)
            return;
        var canvas = home.cameraCanvas ?? home.Node;
        var hub = DataController.Instance;
        if (
            ID is PairFirstId or PairSecondId
            && hub.IsUnlockSpecialCustomer(PairFirstId)
            && hub.IsUnlockSpecialCustomer(PairSecondId)
        )
        {
            if (Instantiate(PairPanelKey, canvas) is null)
                App.Log.Warning("[CustomerDataController] Failed to load " + PairPanelKey);
            return;
        }
        var key = UnlockPanelTemplate(ID);
        if (Instantiate(key, canvas) is not { } panel)
            App.Log.Warning("[CustomerDataController] Failed to load UnlockCustomerPanel: " + key);
        else if (panel.Get<UnlockCusomterPanelController>() is not { } controller)
            App.Log.Warning($"[CustomerDataController] {nameof(UnlockCusomterPanelController)} is missing on: {key}");
        else
            controller.callBack = callBack;
    }

    Node? Instantiate(string key, Node parent) => App.Templates.Spawn(key, parent, App.Scenes.Active);

    // Content is built in, so a download succeeds one frame later for every key that exists.
    IEnumerable<Wait> Download(string key, Action<bool> done)
    {
        yield return Wait.NextFrame;
        done(App.Templates.Exists(key));
    }
}
