/*
 * Checks how a restaurant's design and a level's context become a level record, and how a finished
 * record is adjusted from measurements. Most tests call LevelShape.Shape with the shared Design
 * and a context from At. FitToLongest and Relieve change the record they are given and return
 * whether anything changed.
 */
namespace PepperLagoon.Tests.Bots.Balance;

public class LevelShapeTests
{
    /// <summary>
    /// Shared by the tests, so none may alter it. The rule "5:3,0,1" gives level 5 the conditions
    /// 3, 0 and 1, one for each stage.
    /// </summary>
    static readonly RestaurantDesign Design = new()
    {
        restaurant = 4,
        objectives = "HD",
        finale = "G",
        limits = "C",
        conditions = [2],
        hard = [6],
        rules = ["5:3,0,1"],
    };

    /// <summary>
    /// Places the level in a restaurant of 12, which makes levels 9 to 12 the last third.
    /// </summary>
    static LevelContext At(int level, int[]? sizes = null, int[]? newDishes = null) =>
        new(level, 12, sizes ?? [1, 2], newDishes ?? [], Key: 1);

    [Fact]
    public void The_first_level_is_gold_against_the_clock_with_nothing_to_keep_whatever_the_turns()
    {
        // The design asks for hearts and a customer limit, yet level 1 takes neither.
        var first = LevelShape.Shape(Design, At(1));
        Assert.Equal([Objectives.Gold, Objectives.Gold, Objectives.Gold], first.objectiveType);
        Assert.Equal(Objectives.SecondsLimit, first.limitType[0]);
        Assert.Equal([0, 0, 0], first.conditionType);
    }

    [Fact]
    public void Levels_take_the_designs_turns_a_hard_level_keeps_its_condition_throughout_and_the_last_third_its_finale()
    {
        // The list starts at level 2, so index 4 is level 6, the hard one, and index 3 is level 5,
        // which has the rule. In the string, type 1 reads as G, 2 as H and 3 as D.
        var levels = Enumerable.Range(2, 11).Select(level => LevelShape.Shape(Design, At(level))).ToList();
        Assert.Equal("DHDHDHDGGGG", string.Concat(levels.Select(l => "-GHD"[l.objectiveType[0]])));
        Assert.All(levels, l => Assert.Equal(Objectives.CustomersLimit, l.limitType[0]));
        Assert.Equal([2, 2, 2], levels[4].conditionType);
        Assert.Equal([0, 2, 2], levels[5].conditionType);
        // A level whose conditions a hint teaches keeps them, whatever its turn.
        Assert.Equal([3, 0, 1], levels[3].conditionType);
    }

    [Fact]
    public void A_wave_orders_only_the_menus_sizes_and_as_many_customers_as_the_limit_counts()
    {
        var level = LevelShape.Shape(Design, At(8, sizes: [2, 3]));
        for (var s = 0; s < 3; s++)
        {
            var customers = level.waves[s].Split('_');
            Assert.Equal(level.limit[s], customers.Length);
            Assert.All(customers, c => Assert.Matches("^[23]{1,2}$", c));
        }
        // Shaping the same context twice must write the same text, so the waves may not vary from
        // run to run.
        Assert.Equal(LevelRecordText.Write(level), LevelRecordText.Write(LevelShape.Shape(Design, At(8, [2, 3]))));
    }

    [Fact]
    public void A_level_that_brings_a_dish_is_eased_serves_it_first_and_orders_it_more_often()
    {
        // The same level without the new dish serves as the measure for the lower margin.
        var context = At(8, newDishes: [2310]);
        var level = LevelShape.Shape(Design, context);
        Assert.Equal(LevelShape.Ease.Easy, LevelShape.EaseOf(Design, context));
        Assert.Equal([2310, 0, 0], level.firstFoodIDFixed);
        Assert.Equal("2310_50", level.foodSpawnPercents[0]);
        Assert.True(LevelShape.Margins(Design, context)[0] < LevelShape.Margins(Design, At(8))[0]);
    }

    [Fact]
    public void A_design_with_a_rule_that_does_not_read_is_refused_with_its_file_named()
    {
        // The unique name keeps runs from colliding in the temporary folder. The rule lists two
        // conditions where three stages need one each.
        var path = Path.Combine(Path.GetTempPath(), $"restaurant_{Guid.NewGuid():N}.json");
        File.WriteAllText(path, "{\"restaurant\": 4, \"rules\": [\"5:3,0\"]}");
        try
        {
            var problem = Assert.Throws<InvalidDataException>(() => RestaurantDesign.Read(path));
            Assert.Contains(Path.GetFileName(path), problem.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_level_counted_in_customers_that_ran_past_three_minutes_is_cut_to_fit_and_a_timed_one_is_left()
    {
        var counted = LevelShape.Shape(Design, At(8));
        // At 176 seconds a stage is already cut, from 30 to 27. At 200 seconds 40 becomes 32,
        // below the 36 that scaling to exactly 180 would give.
        counted.limit = [20, 30, 40];
        Assert.True(LevelShape.FitToLongest(counted, [120, 176, 200]));
        Assert.Equal([20, 27, 32], counted.limit);
        var timed = LevelShape.Shape(Design, At(1));
        // A copy is taken, since comparing the array with itself would hide a change made in
        // place.
        var limits = timed.limit.ToArray();
        Assert.False(LevelShape.FitToLongest(timed, [200, 200, 200]));
        Assert.Equal(limits, timed.limit);
    }

    [Fact]
    public void A_stage_is_relieved_towards_the_one_before_first_by_its_customers_spacing_then_by_their_patience()
    {
        var record = new LevelData { customerIntervals = [6, 3, 5], customerWaitTime = [36, 32, 29] };
        // Stages are counted from 0. The second is 3 apart against 6, so it moves one step to 4
        // and its patience stays as it was.
        Assert.True(LevelShape.Relieve(record, [1, 2]));
        Assert.Equal([6, 4, 5], record.customerIntervals);
        // The third already came as far apart as the second: its customers wait longer, never past the second's.
        Assert.Equal([36, 32, 32], record.customerWaitTime);
        // With all stages equal there is nothing to move towards, and the first has none before
        // it.
        var even = new LevelData { customerIntervals = [5, 5, 5], customerWaitTime = [30, 30, 30] };
        Assert.False(LevelShape.Relieve(even, [0, 1, 2]));
        Assert.Equal([5, 5, 5], even.customerIntervals);
    }
}
