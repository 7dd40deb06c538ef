/*
 * Checks how event progress is stored, looked up and reset, by writing through the event
 * controller and reading back from it and from the record behind it. That record hangs on the main
 * save as eventGameData and keeps two pairs of tables: levelStates and machineStates for
 * restaurants 51 and 52, and SSEventLevelStates and SSEventMachineStates for the seasonal 1402.
 * The weekly reset and the seasonal one must each leave the other pair alone.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.EventRestaurants;

public class EventDataTests
{
    [Fact]
    public void A_first_start_makes_and_saves_a_record_that_later_starts_adopt()
    {
        using var game = Events.Start();
        var events = game.Controller();
        var hub = game.Hub();
        // One shared object, not two equal ones: what the controller changes is then already part
        // of the main save.
        Assert.Same(hub.gameData.eventGameData, events.gameData);
        Assert.True(events.gameData.IsInit);
        // A new record lists the stations of 51 and then 52. Those of 1402 are in neither table
        // yet, though the restaurant itself can be looked up.
        Assert.Equal(
            [5100, 5110, 5115, 5120, 5125, 5200, 5210, 5215, 5230, 5235, 5240],
            events.gameData.machineStates.Select(state => state.id)
        );
        Assert.Empty(events.gameData.levelStates);
        Assert.Empty(events.gameData.SSEventMachineStates);
        foreach (var chapter in new[] { 51, 52 })
            Assert.Equal(-1, game.App.Settings.GetInt(EventDataController.RewardProgressKey + chapter));
        Assert.NotNull(events.GetRestaurantById(1402));

        events.SetLevelState(51, 2, 1);
        events.SetMachineLevel(5110, 2, 500, true);

        Events.Restart(game);
        // The variable still holds the controller from before the restart, so it is fetched again
        // before anything is read.
        events = game.Controller();
        Assert.Equal(
            (1, 2, 500, true),
            (
                events.GetLevelState(51, 2),
                events.GetMachineLevel(5110),
                events.gameData.GetMachineTimeStamp(5110),
                events.gameData.IsMachineUpgrading(5110)
            )
        );
        Assert.Same(game.Hub().gameData.eventGameData, events.gameData);
    }

    /// <summary>
    /// The rows fit this rule: a level belongs to the first progress lock at or above it, and the
    /// answer is yes only when that lock's index equals the stored progress. With locks 3, 6 and 10
    /// in restaurant 51, level 7 belongs to index 2, so progress 2 matches and 3 does not; level 4
    /// belongs to index 1, so progress 0 does not match.
    /// </summary>
    [Theory]
    [InlineData(51, 3, 0, true)]
    [InlineData(51, 4, 0, false)]
    [InlineData(51, 7, 2, true)]
    [InlineData(51, 7, 3, false)]
    [InlineData(52, 6, 1, true)]
    [InlineData(52, 5, 0, true)]
    [InlineData(1402, 11, 2, true)]
    [InlineData(1402, 11, 1, false)]
    public void A_reward_step_matches_only_its_own_levels(int chapter, int level, int progress, bool rewarded)
    {
        using var game = Events.Start();
        var events = game.Controller();
        events.SetRestaurantRewarded(chapter, progress);
        Assert.Equal(rewarded, events.HasRestaurantRewarded(chapter, level));
    }

    [Fact]
    public void Seasonal_progress_lands_in_the_seasonal_tables_and_survives_the_weekly_reset()
    {
        using var game = Events.Start();
        var events = game.Controller();
        var record = events.gameData;
        game.ExpectError("Cant find this machine");

        // Asking for a level without a state answers 0 and also adds an entry, which is why level
        // 3 stands beside level 4 in the seasonal table below.
        Assert.Equal(0, events.GetLevelState(1402, 3));
        events.SetLevelState(1402, 4, 2);
        events.SetMachineLevel(140210, 2, 90, true);
        events.SetLevelState(51, 1, 1);
        Assert.Equal([3, 4], record.SSEventLevelStates.Select(state => state.id));
        Assert.Equal([140210], record.SSEventMachineStates.Select(state => state.id));
        Assert.Equal(
            (2, 90, true),
            (
                record.SSEventMachineStates[0].level,
                record.SSEventMachineStates[0].timeStamp,
                record.SSEventMachineStates[0].isUpgrading
            )
        );
        Assert.Equal([(51, 1)], record.levelStates.Select(state => (state.chapterId, state.id)));

        // Raises a mini-event station to level 3 so that the weekly reset has something to bring
        // back to 1.
        record.SetMachineState(5110, 3, 0, false);
        events.ResetEvent();
        Assert.Empty(record.levelStates);
        Assert.Equal(1, record.GetMachineState(5110));
        Assert.Equal(2, events.GetLevelState(1402, 4));
        Assert.Equal(2, events.GetMachineLevel(140210));
        // The save and the controller must still share one record after a reset, or later progress
        // would miss the save.
        Assert.Same(game.Hub().gameData.eventGameData, events.gameData);

        // Outside the season its reset starts the season's hints over and keeps its progress.
        var settings = game.App.Settings;
        // Both settings are given values other than the ones the reset leaves, -1 and 0, so the
        // check proves that it wrote them.
        settings.SetInt(EventDataController.SeasonalTutorialKey, 1);
        events.SetRestaurantRewarded(1402, 3);
        events.ResetSSEvent();
        Assert.Equal(
            (-1, 0),
            (
                settings.GetInt(EventDataController.RewardProgressKey + 1402),
                settings.GetInt(EventDataController.SeasonalTutorialKey)
            )
        );
        Assert.Equal(2, events.GetLevelState(1402, 4));

        // In a new season the seasonal kitchen starts over; the mini-event tables stay.
        events.SetLevelState(52, 2, 1);
        // Called on the record itself, with the season's restaurants. Unlike the controller's
        // reset above, this one empties the seasonal levels and lists every station of 1402 anew.
        record.ResetSSEvent([events.GetRestaurantById(1402)!]);
        Assert.Empty(record.SSEventLevelStates);
        Assert.Equal([140200, 140210, 140230, 140240], record.SSEventMachineStates.Select(state => state.id));
        Assert.Equal(1, events.GetLevelState(52, 2));
    }

    [Fact]
    public void A_station_only_in_the_seasonal_table_is_changed_there()
    {
        using var game = Events.Start();
        var events = game.Controller();
        var record = events.gameData;
        // The station is put in the seasonal table alone, at level 1, so a write that went to the
        // regular table would show as a longer machineStates.
        record.SSEventMachineStates = [new MachineState(140230, 1)];
        var before = record.machineStates.Length;
        events.SetMachineLevel(140230, 5, -20, false);
        Assert.Equal(before, record.machineStates.Length);
        // Values out of range are clamped: level 5 is stored as 3, and the time stamp of -20 as 0.
        Assert.Equal((3, 0), (record.SSEventMachineStates[0].level, record.SSEventMachineStates[0].timeStamp));
    }

    [Fact]
    public void Lookups_read_the_event_record_and_ignore_the_tier()
    {
        using var game = Events.Start();
        var events = game.Controller();
        var hub = game.Hub();
        events.currentChapter = 52;
        Assert.Equal((0, 1, 1), (events.GetHighestLevel(52), events.GetNextLevel(52), events.GetFocusKeyLevel(52)));
        Assert.Equal((15, "Restaurant52"), (events.GetTotalLevelsPerRestaurant(52), events.GetGamePlayScene(52)));

        // Taken before the tier changes, as the value to compare with; the check of GetPlayerTier
        // below makes sure that the new tier is really in force.
        var plain = events.GetFoodValue([52300, 61]);
        hub.currentChapter = 52;
        hub.gameData.playerTier = -1;
        Assert.Equal(-1, PlayerClassifyController.Instance.GetPlayerTier());
        Assert.Equal(plain, events.GetFoodValue([52300, 61]));
        // Ingredient values follow the regular save's level of the id.
        hub.gameData.SetIngredientState(52300, 2, 0, false);
        // Raising 52300 to level 2 in the regular save adds exactly 1 to the dish, with 61 left as
        // it was.
        Assert.Equal(plain + 1, events.GetFoodValue([52300, 61]));

        events.SetMachineLevel(5240, 2, 0, false);
        // The same station id has two levels: 2 in the event record and still 1 in the regular
        // save.
        Assert.Equal((2, 1), (events.GetMachineCount(5240), hub.gameData.GetMachineState(5240)));
        // With no level won yet, station 5240 opens between levels 6 and 7.
        Assert.False(events.IsMachineUnlocked(5240, 6));
        Assert.True(events.IsMachineUnlocked(5240, 7));

        for (var level = 1; level <= 3; level++)
            events.SetLevelState(52, level, 1);
        Assert.Equal((3, 4, 4), (events.GetHighestLevel(52), events.GetNextLevel(52), events.GetFocusKeyLevel(52)));
        for (var level = 1; level <= 15; level++)
            events.SetLevelState(52, level, 1);
        // With all 15 levels won, the next and the focus level go back to 1. Station 5240 now
        // counts as unlocked even at level 1, so this has to come after the checks at levels 6 and
        // 7.
        Assert.Equal((1, 1), (events.GetNextLevel(52), events.GetFocusKeyLevel(52)));
        Assert.True(events.IsMachineUnlocked(5240, 1));

        // An unknown restaurant throws nothing: it has no levels and no wins, its focus level is 1
        // and the lookup gives null.
        Assert.Equal(
            (0, 1, 0, null),
            (
                events.GetTotalLevelsPerRestaurant(77),
                events.GetFocusKeyLevel(77),
                events.GetHighestLevel(77),
                events.GetRestaurantById(77)
            )
        );
    }
}
