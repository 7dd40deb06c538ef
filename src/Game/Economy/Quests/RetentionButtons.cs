namespace PepperLagoon.Game;

/// <summary>
/// Puts the quests and the achievements on the home screen: the quest button beside the zones button in the
/// bottom edge group, which slides away with the other icons while a popup is up; the achievements as an entry of the side
/// menu, just before its settings; and the quests' float-up note under the top bar.
/// </summary>
public static class RetentionButtons
{
    const float Margin = 40;
    const float NoteDrop = 180;

    /// <summary>The quest button stands left of the map's zones button, level with it, and so clear of the side
    /// menu's column too.</summary>
    public static readonly Vector2 QuestCentre = new(
        RestaurantMap.SwitchZoneCentre.X - RestaurantMap.SwitchZoneSize.X / 2 - Margin - QuestButton.Diameter / 2,
        RestaurantMap.SwitchZoneCentre.Y
    );

    public static void Add(Widget canvas, Widget bottomEdge, SideMenu side)
    {
        var quests = bottomEdge.Add(new QuestButton());
        quests.Anchor(new Vector2(1, 0), QuestCentre);

        var achievements = side.Entries.Add(AchivementButton.Make(canvas, SideMenu.Diameter - 10));
        achievements.SiblingIndex = Math.Max(0, side.Settings.SiblingIndex);
        // Folded away with the other entries until the menu opens.
        achievements.SetActive(false);

        var note = canvas.Add(new QuestFloatUpNotification());
        note.Anchor(new Vector2(0.5f, 1), new Vector2(0, -NoteDrop - QuestFloatUpNotification.Extent.Y / 2));
        canvas.AddComponent(
            new QuestMenuController
            {
                questBtn = quests,
                cameraCanvas = canvas,
                floatUpNotification = note,
            }
        );
    }
}
