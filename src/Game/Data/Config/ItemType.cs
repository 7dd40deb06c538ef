namespace PepperLagoon.Game;

/// <summary>The boosters, by the ids the catalogue, the save and the rewards use.</summary>
public enum ItemType
{
    /// <summary>Ready dishes do not burn.</summary>
    Anti_OverCook = 100000,
    Add_Customers = 100100,
    Add_Seconds = 100200,
    Second_Chance = 100300,
    Pudding = 101000,
    IceCream = 102000,
    Double_Coin = 110000,

    /// <summary>Every later cook of a station in the level is all but instant.</summary>
    Instant_Cook = 120000,

    /// <summary>Plates and some stations serve a waiting customer by themselves.</summary>
    AutoServe = 130000,

    /// <summary>Has a name and a picture, and no effect in play.</summary>
    Frozen_Combo = 140000,
}
