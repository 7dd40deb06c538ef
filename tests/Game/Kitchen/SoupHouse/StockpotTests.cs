/*
 * Drives the chowder stockpot through a test game and checks its state, its clip and the dish in
 * each bowl after set amounts of game time. Every test opens a soup house of its own at a chosen
 * upgrade, level or booster. The pot goes from Working to Completed, waits briefly, fills its free
 * bowls and rests in Standby until one is emptied. The tests therefore depend on the exact order
 * and length of their Run, Clear and Frame calls, as a check made slightly later may meet the next
 * state.
 */
namespace PepperLagoon.Tests.Kitchen.SoupHouse;

/// <summary>The chowder stockpot, a batch cooker that needs no tap: it simmers whenever one of its bowls is free,
/// waits a moment once done, and then fills every free bowl at once; the house pot stays out of the kitchen until
/// it is unlocked.</summary>
public class StockpotTests
{
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(8, true, true)]
    public void Stations_still_to_come_wait_under_a_tarp(int level, bool soup, bool wine)
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1, level: level);
        // Each station's flag is paired with its negation for the cover, so a level that shows
        // both, or neither, fails.
        Assert.Equal(
            (soup, soup, !soup, wine, !wine),
            (
                game.IsShown("SoupMachine"),
                game.IsShown("ChowderPlate1"),
                game.IsShown("StockpotLocked"),
                game.IsShown("WineRack"),
                game.IsShown("WineRackLocked")
            )
        );
        Assert.True(game.IsShown("Stew1"));
    }

    [Fact]
    public void The_house_pot_while_locked_is_hidden_and_never_cooks_its_first_batch()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1, level: 3);
        var pot = game.Stockpot();
        // Eight seconds outlast the six-second cook of upgrade 1, so a pot that cooked while
        // locked would have filled its bowl by now.
        game.Run(8);
        // Standby alone proves little, since an unlocked pot rests in it too; hence the unlock
        // flag and the node are checked as well.
        Assert.Equal((MachineStates.Standby, false, false), (pot.state, pot.isMachineUnlock, pot.Node.ActiveSelf));
        Assert.Null(pot.plates[0].activeFood);
    }

    [Fact]
    public void It_starts_by_itself_waits_a_moment_once_done_and_restarts_only_when_a_bowl_is_served()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1);
        var pot = game.Stockpot();
        var chowder = (Rig)game.Find("SoupMachine").Find("Chowder")!;
        // No tap comes before this check: opening the house with a free bowl is enough to set the
        // pot to Working.
        Assert.Equal((MachineStates.Working, SoupMachine.Cooking), (pot.state, chowder.CurrentClip));
        Assert.Equal(6f, pot.workDuration);
        // Stopping on the state itself catches the moment between done and served, which a fixed
        // run could step over.
        game.RunUntil(() => pot.state == MachineStates.Completed, what: "the chowder done");
        Assert.Equal((0, SoupMachine.Done), (game.DishOn("ChowderPlate1"), chowder.CurrentClip));
        Assert.Equal(-1, pot.activeClock!.currentActiveClock);
        game.Run(0.12);
        Assert.Equal(
            (SoupHouseIds.Chowder, MachineStates.Standby, BatchCooker.Idle),
            (game.DishOn("ChowderPlate1"), pot.state, chowder.CurrentClip)
        );
        // It never restarts while its bowl holds a chowder, and does on the frame after it is served.
        game.Run(10);
        // Ten seconds would hold a whole six-second cook, so a pot that ignored its full bowl
        // would have been seen working.
        Assert.Equal(MachineStates.Standby, pot.state);
        game.Clear("ChowderPlate1").Frame();
        Assert.Equal(MachineStates.Working, pot.state);
    }

    [Fact]
    public void A_batch_fills_every_free_bowl_and_what_a_full_bowl_would_take_is_lost()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 3);
        var pot = game.Stockpot();
        // The top level's copper pot, and its deepest chowder.
        var chowder = (Rig)game.Find("SoupMachine").Find("Chowder")!;
        // Station levels count from one and the art from zero, so level 3 has index 2.
        Assert.Equal(
            (SoupHouseArt.Stockpot[2], "3"),
            (((Sprite)game.Find("SoupMachine").Find("Body")!).Art, chowder.Skins[^1].Name)
        );
        // The three bowls must be full after 5.2 seconds, less than the six that upgrade 1 needs
        // for cooking alone.
        game.Run(5.2);
        Assert.Equal(
            [SoupHouseIds.Chowder, SoupHouseIds.Chowder, SoupHouseIds.Chowder],
            new[] { 1, 2, 3 }.Select(bowl => game.DishOn($"ChowderPlate{bowl}"))
        );
        // The crackers mark the first bowl: if the next batch replaced its chowder, the dish would
        // read plain Chowder again. Only the second bowl is free.
        game.Tap("CrackerTray").Clear("ChowderPlate2").Frame();
        Assert.Equal(MachineStates.Working, pot.state);
        game.Run(5.2);
        Assert.Equal(
            [SoupHouseIds.CrackerChowder, SoupHouseIds.Chowder, SoupHouseIds.Chowder],
            new[] { 1, 2, 3 }.Select(bowl => game.DishOn($"ChowderPlate{bowl}"))
        );
        Assert.Equal(MachineStates.Standby, pot.state);
    }

    [Fact]
    public void Under_instant_cook_a_batch_takes_the_instant_and_its_short_wait()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1, boosters: ItemType.Instant_Cook);
        var pot = game.Stockpot();
        Assert.Equal(Machine.InstantCookSeconds, pot.workDuration);
        // The extra 0.02 seconds pass the cook but not the wait, so the pot is Completed with its
        // bowl still empty.
        game.Run(Machine.InstantCookSeconds + 0.02);
        Assert.Equal((MachineStates.Completed, 0), (pot.state, game.DishOn("ChowderPlate1")));
        game.Run(BatchCooker.ServeDelaySeconds + 0.02);
        Assert.Equal(SoupHouseIds.Chowder, game.DishOn("ChowderPlate1"));
    }

    [Fact]
    public void Once_the_level_ends_the_pot_stands_still_and_no_longer_restarts()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1);
        var pot = game.Stockpot();
        // In 6.2 seconds the pot cooks and serves. The bowl is then cleared with no Frame call
        // before the end message, or the pot would start a new batch first.
        game.Run(6.2).Clear("ChowderPlate1");
        game.In(() => MessageManager.Instance!.SendMessage(new Message(CookingMessageType.OnGameEnd)));
        // Three seconds are shorter than a cook, so a pot that had wrongly restarted would still
        // show Working here.
        game.Run(3);
        Assert.Equal(MachineStates.Standby, pot.state);
        Assert.Null(pot.plates[0].activeFood);
    }

    [Fact]
    public void A_second_chance_caught_in_the_short_wait_runs_the_completion_again_and_fills_the_bowl()
    {
        using var game = TestGame.Start().OpenSoupHouse(upgrade: 1);
        var pot = game.Stockpot();
        game.RunUntil(() => pot.state == MachineStates.Completed, what: "the chowder done");
        // The second chance arrives while the pot is Completed and the bowl empty, and the pot
        // must still end as after an ordinary batch.
        game.In(() => game.Level().OnClickSecondChance());
        game.Run(0.2);
        Assert.Equal((MachineStates.Standby, SoupHouseIds.Chowder), (pot.state, game.DishOn("ChowderPlate1")));
    }
}
