namespace PepperLagoon.Game;

/// <summary>The small toast of the ad gate: one line that shows for a moment and goes.</summary>
public static class FloatNotificationPanelController
{
    /// <summary>Shows the game's text for the key in the house toast, on real time, over every screen.</summary>
    public static void Spawn(Application app, string key, string fallback) => Toast.Show(app, key, fallback);
}
