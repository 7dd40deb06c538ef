namespace PepperLagoon.Game;

/// <summary>
/// The home screen's message popup, the same one a level uses to explain a locked booster: made over the home
/// canvas on first use and kept there hidden between messages.
/// </summary>
public static class HomeMessage
{
    public static void Show(string message)
    {
        var app = Application.Current!;
        var panel = app.Find<ItemMessagePanel>(includeInactive: true);
        if (panel is null)
        {
            if (MainMenuController.Instance?.cameraCanvas is not Widget canvas)
                return;
            panel = canvas.Add(ItemMessagePanel.Build()).Get<ItemMessagePanel>()!;
        }
        panel.Show(message);
    }
}
