namespace PepperLagoon.Game;

/// <summary>
/// The level's continue offer, which the level controller opens with the rescue booster that fits the loss.
/// The first offer of each rescue in a player's life comes with three of it, delivered in a box that opens over
/// the offer and flies them to it.
/// </summary>
public sealed class EndGameItemPanel : Component
{
    public const int FreeAmount = 3;
    public const string FreeSource = "EndGame";

    /// <summary>Makes the offer panel; the level may put its own in.</summary>
    public Func<int, Widget, BuyOrWatchAdsItemPanel> buyOrWatchPanelTemplate = BuyOrWatchAdsItemPanel.Spawn;

    /// <summary>A video has paid for a continue in this level; later offers show no video.</summary>
    public bool hasWatchAds;

    /// <summary>The offer now open, if any.</summary>
    public BuyOrWatchAdsItemPanel? Offer { get; private set; }

    public void Init(int itemId)
    {
        var hub = DataController.Instance;
        var gift = !hub.HasClaimFree(itemId);
        if (gift)
        {
            hub.AddItem(itemId, FreeAmount, FreeSource);
            hub.ClaimFree(itemId);
            hub.SaveData(false);
        }
        if (BoosterCanvas.Of(this) is not { } parent)
        {
            App.Log.Error("The continue offer has no canvas to open on; the offer is declined");
            GameController.Instance?.OnPlayerCancelItemPanel();
            return;
        }
        Offer = buyOrWatchPanelTemplate(itemId, parent);
        if (gift)
        {
            var offer = Offer;
            // Once the offer has settled, so that the gift flies to where its booster shows.
            After(
                ContinueOfferDialogSettle,
                () =>
                {
                    if (offer.IsAlive)
                        ItemDeliveredPanelController
                            .Spawn(parent)
                            .Init(BoosterArt.Of(itemId), offer.View.ItemIcon.LocalToWorld(Vector2.Zero), null);
                },
                realTime: true
            );
        }
    }

    const float ContinueOfferDialogSettle = 0.45f;
}
