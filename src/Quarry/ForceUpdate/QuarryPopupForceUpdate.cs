namespace PepperLagoon.Quarry;

/// <summary>
/// The update popup's logic, on the root of the template "QuarryPopupForceUpdate". It stays over every scene. The
/// forced form shows only Update; the optional form adds Cancel, which closes it. Update opens the configured store
/// page, and only an http or https one, so a remote text can never start a program.
/// </summary>
public sealed class QuarryPopupForceUpdate : Component
{
    public const string ResourceName = "QuarryPopupForceUpdate";

    public Node? groupOkCancel;
    public Node? groupOk;
    public Label? textTitle;
    public Label? textUpdate;
    public Label? textUpdate1;
    public Label? textCancel;

    /// <summary>The translation table has been looked at, whether or not it had the system's language.</summary>
    public bool TextsLoaded { get; private set; }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    public void ShowOkOnly()
    {
        groupOkCancel?.SetActive(false);
        groupOk?.SetActive(true);
    }

    public void ShowOkCancel()
    {
        groupOkCancel?.SetActive(true);
        groupOk?.SetActive(false);
    }

    /// <summary>Puts in the texts of the system's language, once the table has loaded; without a row for it, the
    /// template's own texts stay.</summary>
    public void UpdateUI() => StartRoutine(Translate(App.Language.Name));

    IEnumerable<Wait> Translate(string language)
    {
        var loading = QuarryPopupForceUpdateLanguage.LoadAsync();
        yield return Wait.For(loading);
        TextsLoaded = true;
        if (loading.Result?.Find(language) is not { } row)
            yield break;
        SetText(textTitle, row.Title);
        SetText(textUpdate, row.Update);
        SetText(textUpdate1, row.Update);
        SetText(textCancel, row.Cancel);
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    public void ButtonUpdate()
    {
        var sdk = QuarrySdk.Of(App)!;
        var address = sdk.Configs.Instance<ForceUpdateConfig>().q_core_popupUpdate_url_store_android ?? "";
        if (address.Length == 0)
            address = sdk.Settings.StorePage;
        if (IsWebAddress(address))
            App.Links.Open(address);
        else
            App.Log.Warning($"The update button leads nowhere: \"{address}\" is not a web address.");
    }

    public void ButtonCancel() => Node.SetActive(false);

    static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);
}
