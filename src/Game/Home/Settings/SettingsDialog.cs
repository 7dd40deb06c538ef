/*
 * Builds the widgets of the settings screen and exposes the ones that change or can be tapped. The
 * constructor makes the switches and buttons, puts the buttons in a two-column grid and sets
 * everything into the body. It attaches no handlers and reads no stored state:
 * SettingPanelController does both through the properties, and also decides which account look,
 * badge and tester button are visible.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The settings: music, sound and vibration switches at the left; at the right the account (sign in, or the
/// signed-in look with sign out), the language, rating, contact, gift code, a newer version and the privacy
/// page; under them the player's segment and the game's version, and for testers their tools.
/// </summary>
public sealed class SettingsDialog : Dialog
{
    /// <summary>
    /// Shared by the grid cells, the buttons and the signed-in heading, so that they stay equally
    /// wide.
    /// </summary>
    const float ButtonWidth = 400;

    public SettingsDialog()
        : base("setting_title", "Settings", name: "SettingPanel")
    {
        Music = new SwitchButton("MusicSwitch");
        Sound = new SwitchButton("SoundSwitch");
        Vibration = new SwitchButton("VibrationSwitch");
        var switches = Column(
            SwitchRow("emoji/musical-note", "setting_music", "Music", Music),
            SwitchRow("emoji/speaker-high-volume", "setting_sound", "Sound", Sound),
            SwitchRow("emoji/vibration-mode", "setting_vibration", "Vibration", Vibration)
        );
        BtnFBLogin = Wide(new KitButton("SignIn", ButtonKind.Video, "setting_sign_in", "Sign in", "emoji/key"));
        // SignOut is assigned inside the argument list, so it is set by the time the column
        // exists. As a child of this column, it is shown and hidden together with the signed-in
        // heading.
        BtnFBLogged = Column(
            Text("setting_signed_in", "Signed in", TextStyles.Heading, ButtonWidth, name: "SignedIn"),
            SignOut = Wide(new KitButton("SignOut", ButtonKind.Wood, "setting_sign_out", "Sign out"))
        );
        BtnFBLogged.Name = "SignedInLook";
        Language = Wide(
            new KitButton("Language", ButtonKind.Wood, "setting_language", "Language", "emoji/globe-with-meridians")
        );
        RateUs = Wide(new KitButton("RateUs", ButtonKind.Wood, "setting_rate", "Rate us", Art.Star));
        ContactUs = Wide(
            new KitButton("ContactUs", ButtonKind.Wood, "setting_contact", "Contact us", "emoji/envelope")
        );
        GiftCode = Wide(new KitButton("GiftCode", ButtonKind.Wood, "setting_gift_code", "Gift code", Art.Gift));
        NewVersion = Wide(new KitButton("NewVersion", ButtonKind.Go, "setting_new_version", "Update", "emoji/bell"));
        // The badge is a child of the button but is switched on its own, so the update button
        // stays usable when there is no newer version.
        NewVersionBadge = NewVersion.Add(new Face(Palette.Pepper, radius: 20) { Name = "Badge", Lip = 3 });
        NewVersionBadge.SizeDelta = new Vector2(40);
        NewVersionBadge.Anchor(Vector2.One, new Vector2(-10, -10));
        Privacy = Wide(new KitButton("Privacy", ButtonKind.Wood, "setting_privacy", "Privacy", "emoji/shield"));
        Tester = Wide(
            new KitButton("TesterTools", ButtonKind.Pepper, "setting_tester", "Tester tools", "emoji/wrench")
        );
        Subscribe = Wide(
            new KitButton("Subscribe", ButtonKind.Video, "setting_subscribe", "Kitchen news", "emoji/envelope")
        );
        // Two cells of 400 with a gap of 20 make the grid 820 wide.
        var buttons = new Grid
        {
            Columns = 2,
            Spacing = new Vector2(20),
            CellSize = new Vector2(ButtonWidth, KitButton.DefaultSize.Y),
            Fit = Fit.Both,
            Name = "SettingButtons",
        };
        // This order is the order in the grid. Nine buttons in two columns take up to five rows,
        // with the tester tools last. BtnFBLogged is left out because it is a column of heading
        // and button rather than a single cell, and it goes above the grid instead.
        foreach (
            var button in new Widget[]
            {
                BtnFBLogin,
                Language,
                RateUs,
                ContactUs,
                GiftCode,
                Privacy,
                NewVersion,
                Subscribe,
                Tester,
            }
        )
            buttons.Add(button);
        Body.Add(Row(switches, Column(BtnFBLogged, buttons)));
        Body.Add(
            Row(
                UserType = Label(TextStyles.Small, 420, name: "UserType"),
                Version = Label(TextStyles.Small, 300, name: "Version")
            )
        );
    }

    public SwitchButton Music { get; }
    public SwitchButton Sound { get; }
    public SwitchButton Vibration { get; }
    public KitButton BtnFBLogin { get; }
    public Column BtnFBLogged { get; }
    public KitButton SignOut { get; }
    public KitButton Language { get; }
    public KitButton RateUs { get; }
    public KitButton ContactUs { get; }
    public KitButton GiftCode { get; }
    public KitButton NewVersion { get; }
    public Face NewVersionBadge { get; }
    public KitButton Privacy { get; }
    public KitButton Tester { get; }

    /// <summary>The news sign-up, hidden unless something shows it.</summary>
    public KitButton Subscribe { get; }
    public Label UserType { get; }
    public Label Version { get; }

    /// <summary>
    /// Gives a button the size of a grid cell and a text size of 38, then returns the same button
    /// so that the call can wrap its creation.
    /// </summary>
    static KitButton Wide(KitButton button)
    {
        button.SizeDelta = new Vector2(ButtonWidth, KitButton.DefaultSize.Y);
        button.Text.Style = TextStyles.Button.Sized(38);
        return button;
    }

    /// <summary>
    /// The fixed widths, 80 for the icon and 260 for the text, make the three switches line up
    /// below each other whatever the length of the translated names.
    /// </summary>
    static Row SwitchRow(Artwork icon, string key, string fallback, SwitchButton toggle) =>
        Row(Picture(icon, 80), Text(key, fallback, TextStyles.Heading, 260), toggle);
}
