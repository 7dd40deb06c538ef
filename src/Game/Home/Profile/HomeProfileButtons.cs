namespace PepperLagoon.Game;

/// <summary>
/// The home screen's buttons to the player's profile and the kitchen upgrades (the detail panel's machine tab), in
/// the left edge group so that they slide away with the other icons while a popup is up; the settings are in the
/// side menu.
/// </summary>
public static class HomeProfileButtons
{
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
        // Hung from the top of the edge, so that the room it leaves is at the bottom, where the icons that do not
        // fit in the bottom row go.
        column.Pivot = new Vector2(0.5f, 1);
        column.Anchor(new Vector2(0, 1), new Vector2(40 + Diameter / 2, 0));
        var profile = column.Add(new Button("Profile") { SizeDelta = new Vector2(Diameter + 20) });
        var avatar = profile.Add(new AvatarView("HomeAvatar", Diameter + 20));
        avatar.Stretch();
        avatar.AddComponent(new AvatarAndFrameDisplay { view = avatar, onMainMenu = true });
        profile.AddComponent(new SoundOnClick());
        // The events hub opens the profile, as it does from its own buttons, and clears the new-picture mark.
        profile.Clicked += () =>
        {
            if (EventSystemController.Instance is { IsAlive: true } hub)
                hub.OnShowChangeInfoPanel();
        };
        var kitchen = column.Add(new IconButton("Kitchen", "emoji/cooking", Palette.Go, Diameter));
        kitchen.Clicked += OpenKitchen;
    }

    /// <summary>The kitchen upgrades of the restaurant the player is in: its detail panel on the machine tab,
    /// which says at which level the upgrades open until they do.</summary>
    static void OpenKitchen()
    {
        var chapter = Math.Max(1, DataController.Instance.currentChapter);
        DetailPanelController.Instance?.OpenDetailPanel(chapter, DetailTabs.MachinesTab + 1);
    }
}
