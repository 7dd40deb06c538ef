namespace PepperLagoon.Game;

/// <summary>
/// The home screen's button to the achievement list, with a red badge while some tier can be claimed; the badge
/// stays away while the list is open.
/// </summary>
public sealed class AchivementButton : Component
{
    public const float Diameter = 130;

    public IconButton button = null!;
    public Face badge = null!;
    public Widget overlay = null!;

    AchivementPanel? panel;

    public static IconButton Make(Widget overlay)
    {
        var button = new IconButton("Achievements", AchivementArt.Button, Palette.Gold, Diameter);
        var badge = button.Add(new Face(Palette.Pepper, FaceShape.Circle, name: "AchievementBadge") { Lip = 4 });
        badge.SizeDelta = new Vector2(44);
        badge.Anchor(Vector2.One, new Vector2(-14, -14));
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

    protected override void OnUpdate() =>
        badge.SetActive(Panel is null && AchivementController.Instance.CheckAchivementNotification());

    public void Open()
    {
        if (Panel is not null)
            return;
        panel = AchivementPanel.Open(overlay);
    }
}
