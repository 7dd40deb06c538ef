namespace PepperLagoon.Game;

/// <summary>
/// The home screen's buttons to the kitchen upgrades, the player's profile and the settings, in the left edge
/// group so that they slide away with the other icons while a popup is up.
/// </summary>
public static class HomeProfileButtons
{
    /// <summary>The first level whose play the upgrades wait for: they open once the level before it is won.</summary>
    public const int UpgradesOpenAt = 4;

    public const float Diameter = 130;

    public static void Add(Widget canvas, Widget edge)
    {
        var column = edge.Add(
            new Column
            {
                Spacing = 30,
                Fit = Fit.Both,
                Name = "ProfileButtons",
            }
        );
        column.Anchor(new Vector2(0, 0.5f), new Vector2(40 + Diameter / 2, 0));
        var profile = column.Add(new Button("Profile") { SizeDelta = new Vector2(Diameter + 20) });
        var avatar = profile.Add(new AvatarView("HomeAvatar", Diameter + 20));
        avatar.Stretch();
        avatar.AddComponent(new AvatarAndFrameDisplay { view = avatar, onMainMenu = true });
        profile.AddComponent(new SoundOnClick());
        profile.Clicked += () =>
        {
            canvas.App!.Settings.SetInt(AvatarAndFrameDisplay.NewKey, 0);
            PlayerProfilePanelController.Open(canvas);
        };
        var kitchen = column.Add(new IconButton("Kitchen", "emoji/cooking", Palette.Go, Diameter));
        kitchen.Clicked += () => OpenKitchen(canvas);
        var settings = column.Add(new IconButton("Settings", Art.Gear, Palette.Wood, Diameter));
        settings.Clicked += () => SettingPanelController.Open(canvas);
    }

    static void OpenKitchen(Widget canvas)
    {
        var hub = DataController.Instance;
        var chapter = Math.Max(1, hub.currentChapter);
        if (chapter == 1 && hub.GetLevelState(1, UpgradesOpenAt - 1) == 0)
        {
            Toast.Show(canvas.App!, "upgrade_locked", "Kitchen upgrades open at level {0}", UpgradesOpenAt);
            return;
        }
        KitchenUpgradePanel.Open(canvas, chapter);
    }
}
