namespace PepperLagoon.Game;

/// <summary>One ingredient tray. Each rule takes the ingredient's saved level L, 1 to 3.</summary>
public sealed class IngredientData
{
    /// <summary>What an upgrade from the top level costs: so much that it never happens.</summary>
    public const int NoFurtherUpgrade = 1_000_000;

    public int id;
    public string ingredientName = "";

    /// <summary>The level a new player's ingredient has.</summary>
    public int level = 1;

    /// <summary>The level number from which the ingredient is in the kitchen.</summary>
    public int unlock = 1;

    /// <summary>The coins the ingredient adds to a dish, at index L - 1.</summary>
    public int[] golds = [];

    /// <summary>The price of the upgrade from level L, at index L; entry 0 is unused.</summary>
    public int[] upgradePrices = [];

    /// <summary>The experience of the upgrade from level L, at index L; entry 0 is unused.</summary>
    public int[] rewardExps = [];

    public int Gold(int level) => LevelTable.At(golds, level - 1);

    public int GetUpgradedGoldValue(int level) => LevelTable.At(golds, Math.Min(level, 2));

    public int UpgradePrice(int level) => level > 2 ? NoFurtherUpgrade : LevelTable.At(upgradePrices, level);

    public int RewardExp(int level) => LevelTable.At(rewardExps, level);

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;
}
