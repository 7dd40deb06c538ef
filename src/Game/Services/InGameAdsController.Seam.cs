namespace PepperLagoon.Game;

/// <summary>The in-game advertising placements. There are none yet, so switching their touches does nothing.</summary>
public static class InGameAdsController
{
    public static void DisableInteraction() { }

    public static void EnableInteraction() { }
}
