namespace PepperLagoon.Playtest;

/// <summary>
/// What a player who follows the campaign can afford before each level: the gold the wins on the way must have paid
/// (the least a won stage pays, read from its goal) less the upgrades bought with it, in each restaurant's
/// recommended order as soon as the next one is affordable. Both the generator and the level sweep read upgrades
/// from here, so a goal is set on the kitchen it is later played on. Nothing here needs rubies, boosters or videos.
/// </summary>
public sealed class CampaignPurse
{
    readonly Dictionary<(int Chapter, int Level), (UpgradeSet Upgrades, int Gold)> before = [];

    /// <param name="restaurants">The regular restaurants, played in order of id.</param>
    /// <param name="record">A level's record; null past the restaurant's last level.</param>
    public CampaignPurse(IEnumerable<RestaurantData> restaurants, Func<int, int, LevelData?> record)
    {
        var machines = new Dictionary<int, int>();
        var ingredients = new Dictionary<int, int>();
        var gold = 0;
        foreach (var restaurant in restaurants.OrderBy(r => r.id))
        {
            for (var level = 1; level <= restaurant.getMaxLevel(); level++)
            {
                gold = Shop(restaurant, level, machines, ingredients, gold);
                before[(restaurant.id, level)] = (
                    new UpgradeSet(new Dictionary<int, int>(machines), new Dictionary<int, int>(ingredients)),
                    gold
                );
                if (record(restaurant.id, level) is not { } data)
                    break;
                gold += StagesToPlay(data).Sum(stage => LeastPay(data, stage));
            }
        }
    }

    /// <summary>The upgrades bought before the level; none for a level the campaign does not reach.</summary>
    public UpgradeSet UpgradesAt(int chapter, int level) =>
        before.TryGetValue((chapter, level), out var at) ? at.Upgrades : UpgradeSet.None;

    /// <summary>The gold in hand before the level, after the shopping.</summary>
    public int GoldAt(int chapter, int level) => before.TryGetValue((chapter, level), out var at) ? at.Gold : 0;

    /// <summary>The stages a player must win to move on: up to the one that grants the level's key.</summary>
    public static IEnumerable<int> StagesToPlay(LevelData data) => Enumerable.Range(0, Math.Clamp(data.key, 1, 3));

    /// <summary>
    /// The least gold a won stage pays: all gold on gold levels; on the others the win pays 10 a heart or 5 a dish
    /// on top of combo gold, so at least that for the goal reached.
    /// </summary>
    public static int LeastPay(LevelData data, int stage)
    {
        var goal = Column(data.objective, stage);
        return Column(data.objectiveType, stage) switch
        {
            Objectives.Gold => goal,
            Objectives.Hearts => goal * 10,
            Objectives.Dishes => goal * 5,
            _ => 0,
        };
    }

    static int Column(int[]? table, int stage) => table is not null && stage < table.Length ? table[stage] : 0;

    /// <summary>Buys the recommended upgrades in order while the next one is affordable and open at this level.</summary>
    static int Shop(
        RestaurantData restaurant,
        int level,
        Dictionary<int, int> machines,
        Dictionary<int, int> ingredients,
        int gold
    )
    {
        // The restaurant's highest won level is the one before; a station opens from its unlock level on.
        var highest = Math.Max(1, level - 1);
        foreach (var (id, target) in Steps(restaurant.shopUpgradeProgress))
        {
            var isMachine = restaurant.IsMachineId(id);
            var owned = isMachine ? machines : ingredients;
            while (owned.GetValueOrDefault(id, 1) is var current && current < target)
            {
                var (unlock, price) =
                    isMachine ? (restaurant.GetMachine(id)!.unlock, restaurant.GetMachine(id)!.UpgradePrice(current))
                    : restaurant.GetIngredient(id) is { } item ? (item.unlock, item.UpgradePrice(current))
                    : (int.MaxValue, int.MaxValue);
                // A player saves up for the recommended upgrade rather than skip it for a cheaper one.
                if (unlock > highest || price > gold)
                    return gold;
                gold -= price;
                owned[id] = current + 1;
            }
        }
        return gold;
    }

    /// <summary>The recommended order: "id_level" steps joined by '-'; steps that do not read are skipped.</summary>
    public static IEnumerable<(int Id, int Level)> Steps(string order) =>
        from step in (order ?? "").Split('-', StringSplitOptions.RemoveEmptyEntries)
        let parts = step.Split('_')
        where parts.Length == 2 && int.TryParse(parts[0], out _) && int.TryParse(parts[1], out _)
        select (int.Parse(parts[0]), int.Parse(parts[1]));
}
