/*
 * Checks the reckoning of how much gold and which upgrades a player brings to a given level. A
 * purse is built from restaurants and a lookup from chapter and level to a record, then asked
 * through GoldAt and UpgradesAt. The small restaurant and levels made here keep the sums easy to
 * follow by hand.
 */
namespace PepperLagoon.Tests.Bots.Balance;

public class CampaignPurseTests
{
    const int Bun = 10;
    const int Grill = 20;

    /// <summary>A bun that costs 100 then 300, a grill from level 3 that costs 150, bought in the order given.</summary>
    static RestaurantData Diner(string order = "10_2-20_2-10_3") =>
        new()
        {
            id = 2,
            shopUpgradeProgress = order,
            levelProgressLock = [8],
            ingredients =
            [
                new IngredientData
                {
                    // A price stands at the index of the upgrade level it starts from: 100 at
                    // index 1 takes the bun from 1 to 2, and 300 takes it to 3.
                    id = Bun,
                    unlock = 1,
                    upgradePrices = [0, 100, 300, 0],
                },
            ],
            machines =
            [
                new MachineData
                {
                    id = Grill,
                    unlock = 3,
                    upgradePrices = [0, 150, 500, 0],
                },
            ],
        };

    static LevelData Level(int id, int objectiveType = Objectives.Gold, int goal = 60, int key = 1) =>
        new()
        {
            chapter = 2,
            id = id,
            key = key,
            objectiveType = [objectiveType, objectiveType, objectiveType],
            objective = [goal, goal, goal],
        };

    [Fact]
    public void Wins_pay_for_the_recommended_upgrades_in_order_once_each_is_open_and_affordable()
    {
        // GoldAt tells what is in hand before the level is played: 60 + 60 - 100 = 20 at level 3,
        // and 140 + 60 - 150 = 50 at level 6.
        var purse = new CampaignPurse([Diner()], (_, id) => Level(id));
        var seen = Enumerable
            .Range(1, 8)
            .Select(level =>
                (
                    purse.GoldAt(2, level),
                    purse.UpgradesAt(2, level).Ingredients.GetValueOrDefault(Bun, 1),
                    purse.UpgradesAt(2, level).Machines.GetValueOrDefault(Grill, 1)
                )
            )
            .ToArray();
        // 60 a level; the bun at 120, then the grill waits for level 3 to be won and for 150 in hand, and the
        // bun's second upgrade is saved up for after it.
        (int, int, int)[] expected =
        [
            (0, 1, 1),
            (60, 1, 1),
            (20, 2, 1),
            (80, 2, 1),
            (140, 2, 1),
            (50, 2, 2),
            (110, 2, 2),
            (170, 2, 2),
        ];
        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(Objectives.Gold, 1, 60)]
    [InlineData(Objectives.Hearts, 1, 600)]
    [InlineData(Objectives.Dishes, 1, 300)]
    [InlineData(Objectives.Gold, 3, 180)]
    public void A_level_pays_the_least_its_won_stages_must_have_earned_up_to_its_key(
        int objectiveType,
        int key,
        int gold
    )
    {
        // With an empty order nothing is bought, so the gold at level 2 is what level 1 paid. A
        // goal of 60 is worth 60 in gold, 600 in hearts and 300 in dishes; key 3 counts three
        // stages, 3 * 60 = 180.
        var purse = new CampaignPurse([Diner(order: "")], (_, id) => Level(id, objectiveType, 60, key));
        Assert.Equal(gold, purse.GoldAt(2, 2));
    }

    [Fact]
    public void A_level_the_records_lack_ends_the_restaurant_and_a_level_never_reached_has_no_upgrades()
    {
        // Two wins at 100 less the bun's 100 leave 100 at level 3. That level has no record, so
        // level 4 is out of reach and gets the shared empty set.
        var purse = new CampaignPurse([Diner()], (_, id) => id <= 2 ? Level(id, goal: 100) : null);
        Assert.Equal(100, purse.GoldAt(2, 3));
        Assert.Same(UpgradeSet.None, purse.UpgradesAt(2, 4));
    }
}
