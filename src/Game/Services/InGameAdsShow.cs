namespace PepperLagoon.Game;

/// <summary>Put on an in-game ad placement: once the player has ads removed, the placement goes on its next frame.</summary>
public sealed class InGameAdsShow : Component
{
    protected override void OnUpdate()
    {
        if (Node.ActiveInHierarchy && DataController.Instance.RemoveAds != 0)
            Node.SetActive(false);
    }
}
