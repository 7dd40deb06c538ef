namespace PepperLagoon.Game;

/// <summary>The small sums of the upgrade tabs.</summary>
public static class UpgradePrices
{
    /// <summary>Gold a ruby stands for when it tops up an upgrade.</summary>
    const int GoldPerRuby = 20;

    /// <summary>Minutes of a delivery that one ruby finishes, unless a tab says otherwise.</summary>
    public const int FinishCost = 2;

    /// <summary>Delivery mode is on only for the remote text "true" exactly.</summary>
    public static bool IsDeliveryMode(string? text) => text == "true";

    /// <summary>Rubies asked for the missing gold: one per 20, rounded down, at least one.</summary>
    public static int TopUpRubies(int price, int gold) => Math.Max(1, (price - gold) / GoldPerRuby);

    /// <summary>Rubies that finish a delivery with these seconds left: one per <paramref name="finishCost"/>
    /// whole minutes left, plus one. The minutes are the total, so 85 minutes cost as much as 85 minutes.</summary>
    public static int FinishPrice(double secondsLeft, int finishCost = FinishCost) =>
        (int)Math.Max(0, Math.Truncate(secondsLeft / 60)) / finishCost + 1;
}
