using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The account choice, shown when neither the save on this device nor the cloud copy is ahead in every respect.
/// Continue goes on with the one chosen and signs the player in; closing leaves them a guest, and the cloud copy
/// as it was.
/// </summary>
public sealed class AccountAlert : Component
{
    public const string Template = "AccountAlert";

    /// <summary>Over the game's screens, under the sign-in overlay.</summary>
    public const int SortingOrder = 800;

    AccountChoiceDialog view = null!;
    bool answered;

    /// <summary>Makes the choice from the template and fills it with the two records.</summary>
    public static AccountAlert? Spawn(Application app, string template, GameData localData, GameData remoteData)
    {
        if (app.Templates.Spawn(template, null, app.Scenes.Active)?.Get<AccountAlert>() is not { } alert)
        {
            app.Log.Error($"There is no account choice \"{template}\" to show");
            return null;
        }
        alert.view.Show(localData, remoteData);
        // Continue waits until the player has touched one of the two choices.
        alert.view.Continue.Interactable = false;
        alert.view.Device.Clicked += () => alert.view.Continue.Interactable = true;
        alert.view.Cloud.Clicked += () => alert.view.Continue.Interactable = true;
        return alert;
    }

    public static Node Build()
    {
        var canvas = new Canvas(Template) { SortingOrder = SortingOrder };
        var alert = canvas.AddComponent(new AccountAlert { view = new AccountChoiceDialog() });
        alert.view.Open(canvas);
        alert.view.Continue.Clicked += alert.OnContinue;
        alert.view.Closer!.Clicked += alert.OnClose;
        alert.view.Closed += canvas.Destroy;
        return canvas;
    }

    /// <summary>Whether the cloud copy is the one chosen.</summary>
    public bool TakesCloudCopy => view.Cloud.IsOn;

    void OnContinue()
    {
        if (answered)
            return;
        answered = true;
        DatabaseController.Instance.ProgressAfterLogin(TakesCloudCopy);
        App.Settings.SetInt(LOGIN_TYPE, SignedIn);
        DataController.Instance.SaveData(false);
        view.Close();
    }

    // The dialog closes itself; the player stays a guest.
    void OnClose()
    {
        if (answered)
            return;
        answered = true;
        App.Settings.SetInt(LOGIN_TYPE, Guest);
    }
}
