/*
 * Connects the profile dialog to the player's saved data: Open makes the dialog, reroutes its
 * closer to the panel and calls Build, which fills both grids with buttons. A press goes from the
 * button's component, which checks ownership, to the panel, which writes the pick to gameData,
 * moves the tick and raises the catalogue's Notifier. Picks are thus in gameData at once, whereas
 * the typed name is taken over only on closing. PlayerProfileController's catalogue must be filled
 * before Open, since Build reads it once.
 */
using System.Globalization;
using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The profile panel's rules: the name typed is kept when the panel closes and sent to the backend with the
/// avatar; an avatar or frame picked shows at once on every avatar; the social picture asks a guest to sign in
/// first; a locked one says it is not owned.
/// </summary>
public sealed class PlayerProfilePanelController : UIView
{
    public const string SocialAvatar = "0";

    /// <summary>
    /// Starts at neither tab (0 avatars, 1 frames), so that the first ShowTab(0) from Build passes
    /// the equality check and sets both lists' visibility.
    /// </summary>
    public int tabIndex = 2;
    public List<ProfileAvatarButtonController> avatarList { get; } = [];
    public List<ProfileAvatarButtonController> frameList { get; } = [];

    /// <summary>Where the sign-in is opened from, when a guest picks the social picture.</summary>
    public Func<SettingPanelController?>? settings;

    public ProfileDialog View => (ProfileDialog)Node;

    static DataController Hub => DataController.Instance;

    public static PlayerProfilePanelController Open(Widget parent)
    {
        var dialog = new ProfileDialog();
        var panel = dialog.AddComponent(new PlayerProfilePanelController());
        // The dialog's own close handler is taken off, so that a press on the closer goes through
        // OnClickClose, which keeps the name and saves before closing.
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnClickClose;
        dialog.Tabs.Changed += tab =>
        {
            if (tab == 0)
                panel.OnClicktabAva();
            else
                panel.OnClicktabFrame();
        };
        dialog.Avatar.AddComponent(new AvatarAndFrameDisplay { view = dialog.Avatar });
        dialog.Open(parent);
        panel.Build();
        return panel;
    }

    void Build()
    {
        var profile = PlayerProfileController.Instance;
        var social = Button(
            View.Avatars,
            SocialAvatar,
            NormalOrSpecial.Normal,
            BPRewardType.Avatar,
            profile.IsLoadedFBAvatar() ? profile.FBAvatar : "emoji/bust-in-silhouette"
        );
        // The picture itself, once the home screen has read it.
        if (profile.SocialImage is { } picture)
        {
            social.View.Avatar.Social.Picture = picture;
            social.View.Avatar.Social.SetActive(true);
            social.View.Avatar.Avatar.SetActive(false);
        }
        avatarList.Add(social);
        // An avatar with the social id is left out: SetSelected compares ids, so two buttons with
        // "0" would both be ticked.
        foreach (var avatar in profile.Avatars.Where(avatar => avatar.ID != SocialAvatar))
            avatarList.Add(Button(View.Avatars, avatar.ID, avatar.Rarity, BPRewardType.Avatar, avatar.Sprite));
        // Frame "0" stands for wearing no special frame: with null art, Init shows the normal
        // frame, and as a Normal item it is not locked.
        frameList.Add(Button(View.Frames, "0", NormalOrSpecial.Normal, BPRewardType.Frame, null));
        foreach (var frame in profile.Frames)
            frameList.Add(Button(View.Frames, frame.ID, frame.Rarity, BPRewardType.Frame, frame.Sprite));
        ShowInformation();
        OnClickAvatarBtn(Hub.PlayerAvatar);
        OnClickFrameBtn(Hub.gameData.currFrame.ToString(CultureInfo.InvariantCulture));
        OnClicktabAva();
    }

    ProfileAvatarButtonController Button(Grid grid, string id, NormalOrSpecial rarity, BPRewardType type, Artwork? art)
    {
        var button = grid.Add(new ProfileAvatarButton((type == BPRewardType.Frame ? "Frame" : "Avatar") + id));
        var rules = button.AddComponent(new ProfileAvatarButtonController());
        rules.Init(id, rarity, type, art, this);
        return rules;
    }

    void ShowInformation()
    {
        // The current name is only a placeholder, so an untouched field stays empty and
        // UpdateProfile keeps the name. Without a name, a lookup that gives back the key itself
        // counts as a missing text.
        if (Hub.PlayerName.Length > 0)
            View.Name.Placeholder = Hub.PlayerName;
        else
            View.Name.Placeholder =
                App.Texts.Get("profile_name_hint") is { Length: > 0 } hint && hint != "profile_name_hint"
                    ? hint
                    : "Your name";
        View.Experience.Show(Hub.GetRemainExperience(), Hub.GetLevelUpExperience());
        View.Experience.Caption.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{Hub.GetRemainExperience()}/{Hub.GetLevelUpExperience()}"
        );
    }

    public void OnClicktabAva() => ShowTab(0);

    public void OnClicktabFrame()
    {
        ShowTab(1);
        foreach (var button in frameList)
            button.SetSelected(Hub.gameData.currFrame.ToString(CultureInfo.InvariantCulture));
    }

    void ShowTab(int tab)
    {
        if (tab == tabIndex)
            return;
        tabIndex = tab;
        View.Tabs.Selected = tab;
        View.AvatarList.SetActive(tab == 0);
        View.FrameList.SetActive(tab == 1);
    }

    public void OnClickAvatarBtn(string id)
    {
        // For a guest the stored avatar and the tick stay as they were while a sign-in is offered:
        // through the settings panel if one is supplied, else directly when online, else a
        // no-internet notice.
        if (id == SocialAvatar && App.Settings.GetInt(LOGIN_TYPE, Guest) != SignedIn)
        {
            App.Log.Info("The social picture needs a sign-in");
            if (settings?.Invoke() is { } panel)
                panel.OnLoginClick();
            else if (App.Network.IsReachable)
            {
                App.Settings.SetInt(AccountStatusChanged, -1);
                LoginPanelController.Open((Widget)Node.Parent!, null);
            }
            else
                NoInternetPanel.Open((Widget)Node.Parent!, null);
            return;
        }
        // Both values change together, as GetPlayerAvatar looks at the flag first and uses the id
        // without it; Notifier follows last, so that a listener reading gameData finds the new
        // pick.
        Hub.gameData.useFBAvatar = id == SocialAvatar;
        Hub.gameData.playerAvatar = id;
        foreach (var button in avatarList)
            button.SetSelected(id);
        PlayerProfileController.Instance.Notifier.Raise();
    }

    public void OnClickFrameBtn(string id)
    {
        // NumberStyles.None takes bare digits only, so "12" passes, while "", "-1" and " 3" leave
        // the frame unchanged.
        if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            return;
        Hub.gameData.currFrame = frame;
        foreach (var button in frameList)
            button.SetSelected(id);
        PlayerProfileController.Instance.Notifier.Raise();
    }

    public void OnClickClose()
    {
        // Reached from the closer and from OnHide; once the dialog is closing, a second call must
        // not save and send again.
        if (View.IsClosing)
            return;
        UpdateProfile();
        Hub.SaveData(false);
        View.Close();
    }

    public override void OnHide() => OnClickClose();

    public void UpdateProfile()
    {
        // " Ana " becomes "Ana", and a blank field keeps the old name. With no name at all nothing
        // is sent, though OnClickClose still saves.
        if (View.Name.Text.Trim().Length > 0)
            Hub.PlayerName = View.Name.Text.Trim();
        if (Hub.PlayerName.Length > 0)
            APIController.Instance?.UpdateProfile(
                UpdateProfileRequest.Of(Hub.PlayerName, Hub.FacebookID, Hub.gameData)
            );
    }
}

/// <summary>One avatar or frame button's rules.</summary>
public sealed class ProfileAvatarButtonController : Component
{
    public string id = "";
    public NormalOrSpecial rarity;
    public BPRewardType type;
    PlayerProfilePanelController? panel;

    public ProfileAvatarButton View => (ProfileAvatarButton)Node;

    /// <summary>
    /// Needs the component to be attached already, as View casts Node, and is meant to run once per
    /// button: a second call would add another Clicked handler and handle each press twice.
    /// </summary>
    public void Init(
        string itemId,
        NormalOrSpecial itemRarity,
        BPRewardType itemType,
        Artwork? art,
        PlayerProfilePanelController owner
    )
    {
        (id, rarity, type, panel) = (itemId, itemRarity, itemType, owner);
        if (type == BPRewardType.Frame)
        {
            View.Avatar.NormalFrame.SetActive(art is null);
            View.Avatar.SpecialFrame.SetActive(art is not null);
            View.Avatar.SpecialFrame.Art = art;
        }
        else if (art is not null)
            View.Avatar.Avatar.Art = art;
        View.Lock.SetActive(!IsUnlocked());
        // An owned special one moves up, next to the first of its list.
        if (rarity == NormalOrSpecial.Special && IsUnlocked())
            View.SiblingIndex = 1;
        View.Clicked += OnCLick;
    }

    /// <summary>
    /// A Special item is owned when its id, read as a number, is in the saved list for its type, so
    /// avatar "12" needs 12 in ListSpecialAvatars. An id that is not plain digits counts as locked.
    /// </summary>
    public bool IsUnlocked()
    {
        if (rarity == NormalOrSpecial.Normal)
            return true;
        if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return false;
        var data = DataController.Instance.gameData;
        return type switch
        {
            BPRewardType.Avatar => data.ListSpecialAvatars.Contains(number),
            BPRewardType.Frame => data.ListSpecialFrame.Contains(number),
            _ => false,
        };
    }

    public void SetSelected(string chosen) => View.Selected.SetActive(chosen == id);

    public const string NotOwnedKey = "not_owned";

    /// <summary>How far above a button's middle the tooltip's middle stands, clear of the button.</summary>
    const float TipRise = 150;

    /// <summary>Says, in a tooltip over the button, that it is not owned. The tooltip lies in the panel, goes at
    /// the next press, and makes way for one over another button.</summary>
    void ShowNotOwned()
    {
        if (panel?.View.Pop is not { } layer || App.Templates.Create(FrameworkTemplates.TxtToolTip) is not { } tip)
            return;
        // ToList takes a copy first, since destroying a child may change the collection being
        // walked.
        foreach (var old in layer.Children.Where(child => child.Name == FrameworkTemplates.TxtToolTip).ToList())
            old.Destroy();
        layer.Add(tip);
        // In the panel's own units, so the rise is the same whatever the screen's size.
        Matrix3x2.Invert(layer.World, out var toLayer);
        // The button's middle goes to world space and back into the layer's: a button at (100, 50)
        // there gets its tooltip at (100, 200).
        var at = Vector2.Transform(View.ToWorld(Vector2.Zero), toLayer);
        tip.LocalPosition = new Vector3(at.X, at.Y + TipRise, 0);
        tip.Get<TxtToolTip>()!.Init(NotOwnedKey, "Not owned");
    }

    public void OnCLick()
    {
        // Ownership is looked up again at each press, not remembered from Init, so an item gained
        // while the panel is open can be picked.
        if (!IsUnlocked())
        {
            ShowNotOwned();
            return;
        }
        if (type == BPRewardType.Frame)
            panel?.OnClickFrameBtn(id);
        else
            panel?.OnClickAvatarBtn(id);
    }
}
