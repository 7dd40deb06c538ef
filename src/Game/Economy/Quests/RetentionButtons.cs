namespace PepperLagoon.Game;

/// <summary>
/// Puts the quests and the achievements on the home screen: the quest button first in the bottom row, beside the
/// zones button, which slides away with the other icons while a popup is up; the achievements as an entry of the side
/// menu, just before its settings; and the quests' float-up note under the top bar.
/// </summary>
public static class RetentionButtons
{
    const float NoteDrop = 180;

    public static void Add(Widget canvas, EdgeRow bottomRow, SideMenu side)
    {
        var quests = bottomRow.Add(new QuestButton());
        // Level with the zones button; the row says how far along.
        quests.Anchor(new Vector2(1, 0), new Vector2(0, RestaurantMap.SwitchZoneCentre.Y));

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
