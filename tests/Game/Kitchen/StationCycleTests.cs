/*
 * Follows the breakfast kitchen's bread cooker, and in one test its coffee machine, by tapping
 * parts by name and running game time between the taps. Bread takes about 4 seconds to bake and
 * then stays ready for 15 before it burns, and most waits in the tests are sums of these two.
 * Burns are followed twice over, as messages heard on the bus and as entries in the level's lists.
 * Each test starts a game of its own, so no state passes between them.
 */
namespace PepperLagoon.Tests.Kitchen;

/// <summary>The bread cooker's cycle as a player meets it: bake, ready, burn, throw, and what boosters change.</summary>
public class StationCycleTests
{
    [Fact]
    public void Bread_bakes_waits_burns_and_goes_to_the_bin_on_a_double_tap()
    {
        using var game = TestGame.Start().OpenKitchen(level: 2);
        // Both kinds of message are listened for, so a burn announced as the wrong kind, or
        // announced twice, breaks the exact list compared below.
        var bus = BusLog.Listen(game, CookingMessageType.OnFoodBurned, CookingMessageType.OnConditionViolate);
        game.Tap("BreadTray");
        var bread = game.Bread();
        Assert.Equal(
            (MachineStates.Working, MachineClockController.CookFace),
            (bread.state, bread.activeClock!.currentActiveClock)
        );

        // 4.05 seconds is just past the bake, so the 15-second burn time has only begun to run.
        game.Run(4.05);
        Assert.Equal((MachineStates.Completed, 15f), (bread.state, bread.burnTime));
        // This brings the ready bread to about 11.5 of its 15 seconds, late enough for the fire
        // face but still before the burn.
        game.Run(11.5);
        Assert.Equal(MachineClockController.FireFace, bread.activeClock.currentActiveClock);
        // With these 3.6 seconds the bread has been ready for about 15.1 in all, just past its
        // limit.
        game.Run(3.6);
        Assert.Equal(MachineStates.Burned, bread.state);
        Assert.Equal(-1, bread.activeClock.currentActiveClock);
        // The burn is reported a moment later, then recorded.
        game.Run(0.25);
        Assert.Equal([(CookingMessageType.OnFoodBurned, 0)], bus.Heard);
        Assert.Equal([BreakfastIds.Bread], game.Level().burnedFoods);

        // Two taps 0.6 seconds apart do not count as a double tap. The second of them does count
        // as the first half of the next pair, so one more tap straight after it throws the bread
        // away.
        game.Tap("Bread1").Run(0.6).Tap("Bread1");
        Assert.Equal(MachineStates.Burned, bread.state);
        game.Tap("Bread1");
        Assert.Equal(MachineStates.Standby, bread.state);
        Assert.Equal([BreakfastIds.Bread], game.Level().throwFoods);
    }

    [Fact]
    public void On_a_no_burning_stage_a_burn_is_a_violation_and_still_recorded()
    {
        using var game = TestGame.Start().OpenKitchen(level: 13).PastHints();
        var bus = BusLog.Listen(game, CookingMessageType.OnFoodBurned, CookingMessageType.OnConditionViolate);
        // The limit of 20 seconds leaves one to spare over the 4 of baking and 15 of waiting.
        game.Tap("BreadTray").RunUntil(() => game.Bread().state == MachineStates.Burned, 20, "the burn");
        // The report comes a moment later in real time, also while the game stands still.
        game.App.Clock.TimeScale = 0;
        // Nothing is heard in the frame of the burn itself, which shows that the report is
        // delayed.
        Assert.Empty(bus.Heard);
        game.Run(0.25);
        // The stage's condition changes the kind of message only: the burned list is filled just
        // as on an ordinary stage.
        Assert.Equal([(CookingMessageType.OnConditionViolate, 1)], bus.Heard);
        Assert.Equal([BreakfastIds.Bread], game.Level().burnedFoods);
    }

    [Fact]
    public void The_anti_overcook_booster_keeps_a_ready_dish_for_ever()
    {
        using var game = TestGame.Start().OpenKitchen(boosters: ItemType.Anti_OverCook);
        // A bake and its wait take 19 seconds without the booster, so after 60 the bread would
        // have burned long ago.
        game.Tap("BreadTray").Run(60);
        var bread = game.Bread();
        Assert.Equal(MachineStates.Completed, bread.state);
        Assert.True(bread.activeClock!.antiClock!.ActiveSelf);
        Assert.Equal(-1, bread.activeClock.currentActiveClock);
    }

    [Fact]
    public void Instant_cook_makes_every_bake_of_the_level_all_but_instant()
    {
        using var game = TestGame.Start().OpenKitchen(boosters: ItemType.Instant_Cook);
        var bread = game.Bread();
        game.Tap("BreadTray").Run(0.1);
        Assert.Equal(MachineStates.Completed, bread.state);
        // The bread is moved to the plate, given jam and cleared off by two taps, which frees both
        // cooker and plate for a second bake.
        game.Tap("Bread1").Tap("JamTray").Tap("Plate1").Tap("Plate1");
        Assert.Equal(0, game.DishOn());
        // The second bake shows that the booster holds for later bakes too and is not used up by
        // the first.
        game.Tap("BreadTray").Run(0.1);
        Assert.Equal((MachineStates.Completed, Machine.InstantCookSeconds), (bread.state, bread.workDuration));
    }

    [Fact]
    public void A_second_chance_turns_a_burned_dish_into_a_fresh_ready_one()
    {
        using var game = TestGame.Start().OpenKitchen();
        // Four seconds of baking, 15 of waiting and 0.3 more take the bread past its burn.
        game.Tap("BreadTray").Run(4 + 15 + 0.3);
        var bread = game.Bread();
        Assert.Equal(MachineStates.Burned, bread.state);
        game.In(() => game.Level().OnClickSecondChance());
        game.Frame();
        // The wait starts over at its full 15 seconds, so the rescued bread does not burn again at
        // once.
        Assert.Equal((MachineStates.Completed, 15f), (bread.state, bread.timeRemain));
        Assert.Equal(Donut.Baking, bread.animationController!.CurrentAnim);
    }

    [Fact]
    public void A_tray_starts_the_first_free_cooker_and_nothing_when_all_are_busy()
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: 2);
        Assert.False(game.IsShown("Bread3"));
        game.Tap("BreadTray");
        Assert.Equal((MachineStates.Working, MachineStates.Standby), (game.Bread(1).state, game.Bread(2).state));
        // The one-second gap sets the two bakes apart, so that one moment can find the first done
        // and the second still working.
        game.Run(1).Tap("BreadTray");
        Assert.Equal(MachineStates.Working, game.Bread(2).state);
        // When this run ends the first bread has had 4.2 seconds and the second 3.2. Had the third
        // tap restarted the first cooker, it would still be working.
        game.Tap("BreadTray").Run(3.2);
        // The third tap found both busy: the first is ready a second before the second.
        Assert.Equal((MachineStates.Completed, MachineStates.Working), (game.Bread(1).state, game.Bread(2).state));
    }

    [Fact]
    public void Once_the_level_ends_a_station_stands_still_and_ignores_taps()
    {
        using var game = TestGame.Start().OpenKitchen();
        game.Tap("BreadTray").Run(1);
        game.In(() => MessageManager.Instance!.SendMessage(new Message(CookingMessageType.OnGameEnd)));
        var bread = game.Bread();
        // The time left is read after the end message and compared exactly, so even one frame of
        // further baking would show.
        var left = bread.timeRemain;
        // Ten seconds would be more than enough to finish the three or so seconds of baking that
        // are left.
        game.Run(10);
        Assert.Equal((MachineStates.Working, left), (bread.state, bread.timeRemain));
    }

    [Fact]
    public void Coffee_brews_one_cup_per_station_level_and_waits_for_someone_who_ordered_it()
    {
        using var game = TestGame.Start().OpenKitchen(upgrade: 2);
        var machine = game.Part<Coffee_Machine>("CoffeeMachine");
        Assert.Equal(2, machine.activeCoffee.Count);
        game.Run(4.6);
        // The null-conditional lets an empty cup fail as a mismatch with the coffee's id instead
        // of throwing.
        Assert.All(machine.activeCoffee, cup => Assert.Equal(BreakfastIds.Coffee, cup.foods?.FoodId));
        // With nobody waiting for coffee, the tap must leave both cups full.
        game.Tap("CoffeeMachine");
        Assert.All(machine.activeCoffee, cup => Assert.NotNull(cup.foods));
    }

    [Fact]
    public void A_station_answers_the_press_and_the_release_changes_nothing()
    {
        using var game = TestGame.Start().OpenKitchen();
        game.Tap("BreadTray").Run(4.1);
        var bread = game.Bread();
        Assert.Equal(MachineStates.Completed, bread.state);
        var station = game.Reachable(game.Find("Bread1"));

        // A press that starts elsewhere and is let go over the ready bread leaves it where it is.
        game.App.Input.PointerDown(new(5, 5));
        // Each pointer event gets a frame of its own, so the game meets press, move and release
        // one after another.
        game.Frame();
        game.App.Input.PointerMove(station);
        game.Frame();
        game.App.Input.PointerUp(station);
        game.Frame();
        Assert.Equal((MachineStates.Completed, 0), (bread.state, game.DishOn()));

        // The press alone hands the bread over; letting go after it does nothing more.
        game.App.Input.PointerDown(station);
        game.Frame();
        // This is checked before the pointer is let go, which proves that the press alone moved
        // the bread.
        Assert.Equal((MachineStates.Standby, BreakfastIds.Bread), (bread.state, game.DishOn()));
        game.App.Input.PointerUp(station);
        game.Frame();
        Assert.Equal((MachineStates.Standby, BreakfastIds.Bread), (bread.state, game.DishOn()));
    }
}
