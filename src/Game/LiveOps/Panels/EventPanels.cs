namespace PepperLagoon.Game;

/// <summary>What the event panels share as they close.</summary>
public static class EventPanels
{
    /// <summary>A panel opened from the level selector goes back there; the hub's mark is cleared in any case.</summary>
    public static void BackToLevelSelect()
    {
        if (EventSystemController.Instance is not { } hub)
            return;
        if (hub.hasToBackLevelSelect && MainMenuController.Instance is { } home)
            home.OpenLastestRestaurant();
        hub.hasToBackLevelSelect = false;
    }
}
