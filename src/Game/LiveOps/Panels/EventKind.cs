namespace PepperLagoon.Game;

/// <summary>The events that have an intro, a lock panel or a button of the hub, each with a look of its own.</summary>
public enum EventKind
{
    Leaderboard,
    WorldCuisine,
    MasterChef,
    ShippingPizza,
    TreasureHunt,
    GiftBox,
    BlackFriday,
    Mini51,
    Mini52,
}
