namespace PepperLagoon.Game;

/// <summary>
/// Puts the quests and the achievements on the home screen: their buttons in a column of the edge group, which
/// slides away with the other icons while a popup is up, and the quests' float-up note under the top bar.
/// </summary>
public static class RetentionButtons
{
    const float Gap = 30;
    const float NoteDrop = 180;

    public static void Add(Widget canvas, Widget edge)
    {
        var column = edge.Add(
            new Column
            {
                Spacing = Gap,
                Fit = Fit.Both,
                Name = "RetentionButtons",
            }
        );
        column.Anchor(new Vector2(1, 0.5f), new Vector2(-40 - QuestButton.Diameter / 2, 0));
        var quests = column.Add(new QuestButton());
        column.Add(AchivementButton.Make(canvas));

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
