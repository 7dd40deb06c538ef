namespace PepperLagoon.Game;

/// <summary>
/// The orders of one wave. The wave text says how many dishes of each size every customer orders; the percent
/// text says how the dishes of a size share those orders. A deck holds that many copies of each dish, and every
/// customer's dishes are drawn from it at random, so the mix follows the percents while the order does not.
/// </summary>
public sealed class OrderFactory
{
    public const int Sizes = 4;

    /// <summary>An order board places one, two or three dishes.</summary>
    public const int MostDishes = 3;

    public readonly List<int> dishs = [];
    public bool[] dishsState = [];
    public int[][] orders = [];

    readonly Func<int, int[]> candidatesOf;
    readonly Chance chance;
    readonly DebugLog? log;

    /// <param name="candidatesOf">The unlocked dishes of a size, in template order.</param>
    public OrderFactory(
        string wave,
        string spawnPercent,
        int firstFoodIDFixed,
        Func<int, int[]> candidatesOf,
        Chance chance,
        DebugLog? log = null
    )
    {
        (this.candidatesOf, this.chance, this.log) = (candidatesOf, chance, log);
        var customers = wave.Split('_', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (var i = 0; i < customers.Length; i++)
            if (customers[i].Length > MostDishes)
            {
                log?.Warning(
                    $"The wave '{wave}' gives a customer {customers[i].Length} dishes; the first {MostDishes} are kept."
                );
                customers[i] = customers[i][..MostDishes];
            }
        var counts = new int[Sizes + 1];
        foreach (var customer in customers)
        foreach (var digit in customer)
            if (SizeOf(digit) is { } size)
                counts[size]++;
        var percents = ReadPercents(spawnPercent);
        for (var size = 1; size <= Sizes; size++)
            Deal(size, counts[size], percents);
        dishsState = new bool[dishs.Count];

        orders = new int[customers.Length][];
        for (var i = 0; i < customers.Length; i++)
        {
            var dishes = new List<int>();
            for (var j = 0; j < customers[i].Length; j++)
            {
                if (i == 0 && j == 0 && firstFoodIDFixed != 0)
                {
                    MarkFoodAsUsed(firstFoodIDFixed);
                    dishes.Add(firstFoodIDFixed);
                    continue;
                }
                if (SizeOf(customers[i][j]) is not { } size)
                {
                    log?.Warning($"The wave '{wave}' has '{customers[i][j]}' where a dish size 1 to {Sizes} belongs.");
                    continue;
                }
                if (GetFoodIdByType(size) is { } food)
                    dishes.Add(food);
            }
            orders[i] = [.. dishes];
        }
    }

    static int? SizeOf(char digit) => digit is >= '1' and <= (char)('0' + Sizes) ? digit - '0' : null;

    static Dictionary<int, int> ReadPercents(string text)
    {
        var percents = new Dictionary<int, int>();
        foreach (var item in text.Split('-', StringSplitOptions.RemoveEmptyEntries))
            if (
                item.Split('_') is [var id, var percent]
                && int.TryParse(id, out var food)
                && int.TryParse(percent, out var share)
            )
                percents[food] = share;
        return percents;
    }

    // Listed dishes take their percent; the unlisted share what is left; the last takes what truncation leaves.
    void Deal(int size, int needed, Dictionary<int, int> percents)
    {
        if (needed == 0)
            return;
        var candidates = candidatesOf(size);
        var left = 100f;
        var unlisted = 0;
        foreach (var id in candidates)
            if (percents.TryGetValue(id, out var percent))
                left -= percent;
            else
                unlisted++;
        var sum = 0;
        for (var i = 0; i < candidates.Length; i++)
        {
            var id = candidates[i];
            var share = percents.TryGetValue(id, out var percent) ? percent / 100f : left / (unlisted * 100f);
            var count = i == candidates.Length - 1 ? needed - sum : (int)(share * needed);
            if (count <= 0)
                continue;
            for (var copy = 0; copy < count; copy++)
                dishs.Add(id);
            sum += count;
        }
    }

    /// <summary>
    /// Draws a dish of the size: each dish with copies left is as likely as any other. When the deck has none of
    /// that size left (a fixed first dish took one), any unlocked dish of the size will do; with none at all the
    /// dish is left out and null returned.
    /// </summary>
    public int? GetFoodIdByType(int type)
    {
        var candidates = candidatesOf(type);
        var available = candidates.Where(IsThisIdAvailable).ToArray();
        if (available.Length > 0)
        {
            var food = available[chance.Range(0, available.Length)];
            MarkFoodAsUsed(food);
            return food;
        }
        if (candidates.Length > 0)
            return candidates[chance.Range(0, candidates.Length)];
        log?.Warning($"No dish of size {type} is unlocked here, so an order of that size is left out.");
        return null;
    }

    public void MarkFoodAsUsed(int foodId)
    {
        for (var i = 0; i < dishs.Count; i++)
            if (dishs[i] == foodId && !dishsState[i])
            {
                dishsState[i] = true;
                return;
            }
    }

    public bool IsThisIdAvailable(int foodId)
    {
        for (var i = 0; i < dishs.Count; i++)
            if (dishs[i] == foodId && !dishsState[i])
                return true;
        return false;
    }
}
