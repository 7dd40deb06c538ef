/*
 * Connects the settings dialog to the stored choices and to the panels it leads to. Open shows the
 * dialog and then calls Init, which fills in the stored state first and attaches the handlers
 * after it. Music, sound and the sign-in state are read from App.Settings, while vibration lives
 * in the game data held by DataController. Panels opened from here are placed on the dialog's own
 * parent, and closing goes through OnClickClose, whether it starts at the closer, in OnHide or in
 * the gift code panel.
 */
using System.Globalization;
using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the settings: the switches show and store the player's choices, the account buttons sign in
/// or out, and the others open the small panels, the support mail, the store page or the privacy page. The
/// tester tools show only for a device or user on the tester list.
/// </summary>
public sealed class SettingPanelController : UIView
{
    public SettingsDialog View => (SettingsDialog)Node;

    static DataController Hub => DataController.Instance;

    /// <summary>Opens the settings over the home screen.</summary>
    public static SettingPanelController Open(Widget parent)
    {
        var dialog = new SettingsDialog();
        var panel = dialog.AddComponent(new SettingPanelController());
        dialog.Open(parent);
        // Init comes after Open because it reads Node.Parent, which the dialog needs to have by
        // then.
        panel.Init();
        return panel;
    }

    public void Init()
    {
        UIController.Instance?.UISetting = this;
        var view = View;
        view.NewVersionBadge.SetActive(Hub.CheckVersion());
        view.Tester.SetActive(Hub.IsTester);
        // The level is shown counted from one, so level 0 reads "User Type: 1".
        view.UserType.Show(
            "setting_user_type_of",
            "User Type: {0}",
            PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1
        );
        view.Version.Show("setting_version_of", "Ver {0}", App.Identity.Version);
        // The switches and the account start as stored.
        view.Music.SetSlideValue(App.Settings.GetInt(AudioController.MusicKey, 1) == 1 ? 1 : 0);
        // The default of 1 means that a player who has never touched the switch starts with it on.
        view.Sound.SetSlideValue(App.Settings.GetInt(AudioController.SfxKey, 1) == 1 ? 1 : 0);
        view.Vibration.SetSlideValue(Hub.gameData.vibrato ? 1 : 0);
        ShowAccount();
        // Handlers are attached only after the switches have been set, so showing the stored state
        // does not write it back.
        view.Music.Changed += on => OnMusicSlideValueChanged(on ? 1 : 0);
        view.Sound.Changed += on => OnSfxSlideValueChanged(on ? 1 : 0);
        view.Vibration.Changed += OnVibrationChanged;
        view.BtnFBLogin.Clicked += OnLoginClick;
        view.SignOut.Clicked += OnClickLogOut;
        view.Language.Clicked += OnClickLanguageBtn;
        view.RateUs.Clicked += OnClickRateUs;
        view.ContactUs.Clicked += OnClickContactUs;
        view.GiftCode.Clicked += OnClickGiftCode;
        view.NewVersion.Clicked += OnClickNewVersion;
        view.Privacy.Clicked += OnClickPrivacyPolicy;
        view.Tester.Clicked += () => TesterPanelController.Open(Parent);
        view.AddComponent(new SubscribeController { subscribeBtn = view.Subscribe, canvas = Parent });
        if (view.Closer is { } closer)
        {
            // Replaces the plain close with OnClickClose, so that the UI stack is popped as well.
            closer.Clicked -= view.Close;
            closer.Clicked += OnClickClose;
        }
    }

    Widget Parent => (Widget)Node.Parent!;

    void ShowAccount()
    {
        // With nothing stored the player counts as a guest and sees the sign-in button.
        var signedIn = App.Settings.GetInt(LOGIN_TYPE, Guest) == SignedIn;
        View.BtnFBLogin.SetActive(!signedIn);
        View.BtnFBLogged.SetActive(signedIn);
    }

    public void OnMusicSlideValueChanged(float value)
    {
        // Changes the running audio, if there is any, and then stores the choice for the next
        // start. The switch passes 1 or 0; other values count as on only above 0.5.
        AudioController.Instance?.Music = value > 0.5f;
        App.Settings.SetInt(AudioController.MusicKey, value > 0.5f ? 1 : 0);
    }

    public void OnSfxSlideValueChanged(float value)
    {
        AudioController.Instance?.SFX = value > 0.5f;
        App.Settings.SetInt(AudioController.SfxKey, value > 0.5f ? 1 : 0);
    }

    void OnVibrationChanged(bool on)
    {
        Hub.gameData.vibrato = on;
        Hub.SaveData(false);
    }

    public void OnLoginClick() => OpenLoginPanel(null);

    /// <summary>The sign-in panel, or without internet the notice, which then runs the callback as it closes.</summary>
    public void OpenLoginPanel(Action? callBack)
    {
        if (App.Network.IsReachable)
        {
            // The status is reset before the panel opens, so nothing the panel stores under this
            // key can be overwritten by it.
            App.Settings.SetInt(AccountStatusChanged, -1);
            LoginPanelController.Open(Parent, callBack);
        }
        else
            NoInternetPanel.Open(Parent, callBack);
    }

    public void OnClickLogOut()
    {
        DatabaseController.Instance.LogOutFacebook();
        // The buttons are switched directly, without reading the stored login type again, before
        // the main menu is loaded.
        View.BtnFBLogin.SetActive(true);
        View.BtnFBLogged.SetActive(false);
        SceneController.Instance?.LoadScene(MainMenuScene.Name, false);
    }

    public void OnClickLanguageBtn() => LanguagesPanel.Init(Parent);

    public void OnClickRateUs() => OnClickRateUs(null);

    /// <summary>
    /// Forced, so the dialog opens even for a player who has already given five stars.
    /// </summary>
    public void OnClickRateUs(Action? callBack) => RateUsController.Spawn(Parent, true, callBack);

    public void OnClickContactUs()
    {
        AppOpen.Instance?.AvoidShowOpenAds();
        FeedbackLink.Open(App);
    }

    public void OnClickGiftCode() => GiftCodePanelController.Open(Parent, this);

    public void OnClickNewVersion()
    {
        AppOpen.Instance?.AvoidShowOpenAds();
        App.Links.Open(BuildLinks.Load().storePage);
    }

    public void OnClickPrivacyPolicy()
    {
        AppOpen.Instance?.AvoidShowOpenAds();
        App.Links.Open(BuildLinks.Load().privacyPolicyPage);
    }

    public void OnClickClose()
    {
        // The gift code panel calls this too, so a repeated call must not pop the stack twice.
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }

    public override void OnHide() => OnClickClose();
}
