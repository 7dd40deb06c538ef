namespace PepperLagoon.Game;

/// <summary>Put on an in-game ad placement: once the player has ads removed, the placement goes on its next frame.
/// Before the save has loaded nobody is known to have removed them, so a placement shows.</summary>
public sealed class InGameAdsShow : Component
{
    protected override void OnUpdate()
    {
        if (Node.ActiveInHierarchy && DataController.Instance.gameData is { RemoveAds: not 0 })
            Node.SetActive(false);
    }
}
