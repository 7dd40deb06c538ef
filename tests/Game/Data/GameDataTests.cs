/*
 * Pins the arithmetic of the save record alone, with no game running: the experience curve, win
 * counts, upgrade levels, reward claims and boosters. Each test builds its own GameData in memory,
 * changes it through its methods and reads the result back, so the tests share no state. Wins and
 * upgrade levels stop at three, and the timed boosters take the current time as an argument, so no
 * clock is needed.
 */
namespace PepperLagoon.Tests.Data;

public class GameDataTests
{
    /// <summary>
    /// Both sides of a threshold are checked: level 2 begins at exactly 350, level 10 at 3510 and
    /// level 11 at 5561.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(349, 1)]
    [InlineData(350, 2)]
    [InlineData(3509, 9)]
    [InlineData(3510, 10)]
    [InlineData(5560, 10)]
    [InlineData(5561, 11)]
    public void The_experience_curve_gives_the_level(int xp, int level) =>
        Assert.Equal(level, new GameData { xp = xp }.Level);

    /// <summary>
    /// Level 1 costs 350 and each further level below ten costs 10 more, so level 9 costs 430 and
    /// the nine together 3510. Level 10 costs 2051, which leads to 5561, and level 11 costs 2166.
    /// </summary>
    [Fact]
    public void The_curve_costs_ten_more_a_level_below_ten_and_a_hundred_and_fifteen_more_from_ten()
    {
        Assert.Equal(430, new GameData { xp = 3509 }.GetLevelUpExperience());
        Assert.Equal(2051, new GameData { xp = 3510 }.GetLevelUpExperience());
        Assert.Equal(2166, new GameData { xp = 5561 }.GetLevelUpExperience());
        // Level 9 begins at 3080, so the 429 here are the points already earned inside the level,
        // not those still wanted.
        Assert.Equal(3509 - 3080, new GameData { xp = 3509 }.GetLevelRemainExperience());
    }

    [Fact]
    public void Reading_a_level_the_save_lacks_adds_it_and_wins_are_capped_at_three()
    {
        var save = new GameData();
        // This read adds the entry for 2_5, so the write below reuses it and only 3_1 adds a
        // second one.
        Assert.Equal(0, save.GetLevelState(2, 5));
        Assert.Single(save.levelStates);
        save.SetLevelState(2, 5, 7);
        save.SetLevelState(3, 1, 2);
        Assert.Equal((3, 2), (save.GetLevelState(2, 5), save.GetLevelState(3, 1)));
        Assert.Equal(2, save.levelStates.Length);
    }

    [Fact]
    public void A_station_or_ingredient_the_save_lacks_is_added_with_its_level_stamp_and_running_upgrade()
    {
        var save = new GameData { machineStates = [new MachineState(110, 1)] };
        save.SetMachineState(999, 2, 500, true);
        save.SetIngredientState(888, 2, 500, true);
        // Level 9 is cut to 3 and the negative stamp to 0, and the same happens to 777, which has
        // no entry yet.
        save.SetMachineState(110, 9, -20, false);
        save.SetMachineState(777, 5, -3, true);

        Assert.Equal(
            (2, 500, true),
            (save.GetMachineState(999), save.GetMachineTimeStamp(999), save.IsMachineUpgrading(999))
        );
        Assert.Equal(
            (2, 500, true),
            (save.GetIngredientLevel(888), save.GetIngredientTimeStamp(888), save.IsIngredientUpgrading(888))
        );
        Assert.Equal((3, 0), (save.GetMachineState(110), save.GetMachineTimeStamp(110)));
        Assert.Equal((3, 0), (save.GetMachineState(777), save.GetMachineTimeStamp(777)));
        Assert.Equal(
            (1, 0, false),
            (save.GetIngredientLevel(1), save.GetIngredientTimeStamp(1), save.IsIngredientUpgrading(1))
        );
    }

    [Fact]
    public void Reads_take_the_first_entry_of_an_id_and_writes_the_last()
    {
        // With two entries of id 5, the write goes to index 1 and the read still answers from
        // index 0.
        var save = new GameData { machineStates = [new MachineState(5, 1), new MachineState(5, 2)] };
        save.SetMachineState(5, 3, 0, false);
        Assert.Equal(1, save.GetMachineState(5));
        Assert.Equal(3, save.machineStates[1].level);
    }

    [Fact]
    public void Restaurant_rewards_grow_their_table_as_restaurants_are_claimed()
    {
        var save = new GameData { restaurantRewardRecords = [1, 0, 0] };
        Assert.False(save.HasRestaurantRewarded(5));
        // Restaurant n sits at index n - 1, so claiming 5 grows the table from three entries to
        // five and fills the gap with 0.
        save.SetRestaurantRewarded(5);
        Assert.Equal([1, 0, 0, 0, 1], save.restaurantRewardRecords);
        Assert.True(save.HasRestaurantRewarded(1));
        Assert.False(save.HasRestaurantRewarded(2));
    }

    [Fact]
    public void Boosters_are_used_down_to_none_added_even_when_missing_and_offer_no_free_claim_when_missing()
    {
        var save = new GameData { itemStates = [new ItemState { id = 100000, quantity = 2 }] };
        save.UseItem(100000, 5);
        save.AddItem(120000, 4);
        Assert.Equal((0, 4), (save.GetItemQuantity(100000), save.GetItemQuantity(120000)));
        // A missing booster counts as already claimed, while 100000 has an entry and stays open
        // until ClaimFree.
        Assert.True(save.HasClaimFree(555));
        Assert.False(save.HasClaimFree(100000));
        save.ClaimFree(100000);
        Assert.True(save.HasClaimFree(100000));
    }

    [Fact]
    public void A_timed_booster_counts_down_in_whole_seconds_and_ends_when_the_clock_goes_back()
    {
        var save = new GameData
        {
            itemStates =
            [
                new ItemState
                {
                    id = 1,
                    time = 100,
                    timeStamp = 1000,
                },
                new ItemState
                {
                    id = 2,
                    time = 100,
                    timeStamp = 1000,
                },
            ],
        };
        // No whole second has passed, so the stamp must stay at 1000; moving it would drop the 0.6
        // and frequent updates would never count down.
        save.UpdateTimeItem(1000.6);
        Assert.Equal((100f, 1000.0), (save.GetTimeItem(1), save.GetTimeStampItem(1)));
        save.UpdateTimeItem(1030.6);
        Assert.Equal((70f, 1030.6), (save.GetTimeItem(1), save.GetTimeStampItem(1)));
        save.UpdateTimeItem(1000);
        Assert.Equal(0f, save.GetTimeItem(1));
        save.UpdateTimeItem(5000);
        Assert.Equal(0f, save.GetTimeItem(2));
    }

    [Fact]
    public void A_new_timed_grant_does_not_bring_back_minutes_that_ran_out()
    {
        var save = new GameData
        {
            itemStates =
            [
                new ItemState
                {
                    id = 1,
                    time = 600,
                    timeStamp = 1000,
                },
            ],
        };
        // By 1400, 400 of the 600 seconds have run, so 200 are left and the grant makes 500. By
        // 5000 those are gone too, and the next grant gives 300.
        save.AddTimeItem(1, 300, 1400);
        Assert.Equal((500f, 1400.0), (save.GetTimeItem(1), save.GetTimeStampItem(1)));
        save.AddTimeItem(1, 300, 5000);
        Assert.Equal(300f, save.GetTimeItem(1));
        // Unlike AddItem, a timed grant for an id without an entry adds nothing.
        save.AddTimeItem(9, 300, 5000);
        Assert.Equal(0f, save.GetTimeItem(9));
    }
}
