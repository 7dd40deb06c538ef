namespace PepperLagoon.Game;

/// <summary>What each truck level gives: the batch per claim, the stock it fills up to, the wait, and the rubies
/// that buy the level. Index = level, 0 to 7.</summary>
public static class IceCreamMilestones
{
    public const int MaxLevel = 7;

    /// <summary>Seconds of wait that one ruby skips.</summary>
    public const int costClaim = 144;

    public static readonly int[] ICECREAM_AMOUNT_MILESTONE = [5, 8, 11, 14, 17, 20, 23, 25];
    public static readonly int[] ICECREAM_STORAGE_MILESTONE = [20, 30, 40, 50, 60, 70, 80, 90];
    public static readonly int[] ICECREAM_TIMEWAIT_MILESTONE = [14400, 13500, 12600, 11700, 10800, 9900, 9000, 8100];
    public static readonly int[] ICECREAM_UPGRADECOST_MILESTONE = [0, 150, 250, 350, 450, 550, 650, 750];

    static int At(int[] table, int level) => table[Math.Clamp(level, 0, MaxLevel)];

    public static int Amount(int level) => At(ICECREAM_AMOUNT_MILESTONE, level);

    public static int Storage(int level) => At(ICECREAM_STORAGE_MILESTONE, level);

    public static int Wait(int level) => At(ICECREAM_TIMEWAIT_MILESTONE, level);

    public static int UpgradeCost(int level) => At(ICECREAM_UPGRADECOST_MILESTONE, level);

    /// <summary>Rubies that skip a wait with these seconds left; nothing is left to skip at 0.</summary>
    public static int ClaimNowPrice(int secondsLeft) => secondsLeft / costClaim + 1;
}
