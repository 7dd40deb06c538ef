namespace PepperLagoon.Game;

/// <summary>The gameplay facts that travel on the bus. Each has a fixed payload layout (see <see cref="Message"/>).</summary>
public enum CookingMessageType
{
    /// <summary>The level ended, won or lost. No payload.</summary>
    OnGameEnd = 1,

    /// <summary>[0] the level's state before this win, [1] burned dishes, [2] thrown dishes, [3] customers lost.</summary>
    OnWinGame = 2,

    /// <summary>Never sent.</summary>
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary>[0] the change in gold, new total minus old.</summary>
    OnCoinChange = 7,

    /// <summary>[0] the condition type, [1] where to show the hint, [2] the sending station or bin (some senders).</summary>
    OnConditionViolate = 11,

    /// <summary>[0] the booster's id.</summary>
    OnUseItem = 13,

    /// <summary>Never sent.</summary>
    OnUpgradeIngredient = 14,

    /// <summary>[0] the station's new level, [1] the gold it cost.</summary>
    OnUpgradeMachine = 15,

    /// <summary>Gold, rubies or the remove-ads flag changed. No payload.</summary>
    OnValueChange = 16,

    /// <summary>[0] the item's id.</summary>
    OnAddItem = 17,

    /// <summary>[0] the food's id, [1] where its order icon is.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary>Never sent.</summary>
    OnOpenLevelSelect = 201,

    /// <summary>[0] the condition type, [1] where, [2] the station.</summary>
    OnFoodBurned = 301,
}
