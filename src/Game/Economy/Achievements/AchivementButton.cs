namespace PepperLagoon.Game;

/// <summary>
/// The side menu's entry to the achievement list, with a red dot while some tier can be claimed; the dot stays
/// away while the list is open, and the menu's own dot follows when the list closes.
/// </summary>
public sealed class AchivementButton : Component
{
    public IconButton button = null!;
    public Face badge = null!;
    public Widget overlay = null!;

    AchivementPanel? panel;

    public static IconButton Make(Widget overlay, float diameter)
    {
        var button = new IconButton("Achievements", AchivementArt.Button, Palette.Gold, diameter);
        var badge = button.Add(
            new Face(Palette.Pepper, radius: 18, name: "AchievementBadge") { Lip = 3, BlocksPointer = false }
        );
        badge.SizeDelta = new Vector2(36);
        badge.Anchor(Vector2.One, new Vector2(-18, -18));
        var rules = button.AddComponent(
            new AchivementButton
            {
                button = button,
                badge = badge,
                overlay = overlay,
            }
        );
        button.Clicked += rules.Open;
        return button;
    }

    public AchivementPanel? Panel => panel is { IsAlive: true } ? panel : null;

    static void RefreshMenuDot() =>
        Application
            .Current?.Find<SandwichPanelController>()
            ?.OnHideAchivementNotification(AchivementController.Instance.CheckAchivementNotification());

    protected override void OnUpdate() =>
        badge.SetActive(Panel is null && AchivementController.Instance.CheckAchivementNotification());

    public void Open()
    {
        if (Panel is not null)
            return;
        panel = AchivementPanel.Open(overlay, RefreshMenuDot);
        App.Find<SandwichPanelController>()?.OnHideAchivementNotification(false);
    }
}
