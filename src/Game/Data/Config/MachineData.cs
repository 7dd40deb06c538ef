namespace PepperLagoon.Game;

/// <summary>One kind of kitchen station. Each rule takes the station's saved level L, 1 to 3.</summary>
public sealed class MachineData
{
    /// <summary>What an upgrade from the top level costs: so much that it never happens.</summary>
    public const int NoFurtherUpgrade = 10_000_000;

    public int id;
    public string machineName = "";

    /// <summary>The level a new player's station has.</summary>
    public int level = 1;

    /// <summary>The level number from which the station is in the kitchen.</summary>
    public int unlock = 1;

    /// <summary>Copies of the station, at index L - 1.</summary>
    public int[] machineCounts = [1, 2, 3];

    /// <summary>Seconds a cook takes, at index L - 1.</summary>
    public float[] workTimes = [];

    /// <summary>The price of the upgrade from level L, at index L; entry 0 is unused.</summary>
    public int[] upgradePrices = [];

    /// <summary>The experience of the upgrade from level L, at index L; entry 0 is unused.</summary>
    public int[] rewardExps = [];

    public int MachineCount(int level) => LevelTable.At(machineCounts, level - 1);

    public int NextLevelMachineCount(int level) => LevelTable.At(machineCounts, Math.Min(level, 2));

    public float WorkTime(int level) => LevelTable.At(workTimes, level - 1);

    public float NextLevelWorkTime(int level) => LevelTable.At(workTimes, Math.Min(level, 2));

    public int UpgradePrice(int level) => level > 2 ? NoFurtherUpgrade : LevelTable.At(upgradePrices, level);

    public int RewardExp(int level) => LevelTable.At(rewardExps, level);

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;
}
