/*
 * Each test opens the bistro at a chosen upgrade, level, tier or booster, then drives it by
 * tapping nodes and running the clock. Stew needs a tray tap to start and a pot tap to store, the
 * curry pot is started by a tap on itself and hands out its own batch, and the ice shaver runs
 * with no tap at all. Asparagus takes two steps, from the oven to the board and from the board
 * onto a stew. Results are read from station states, rig clips and plates, using the helpers
 * DishOn and Pieces.
 */
namespace PepperLagoon.Tests.Kitchen.Bistro;

/// <summary>The bistro's stations: the stew pots that store a new dish on a free trivet, the curry pot and the
/// ice shaver that fill all their own plates at once, and the oven whose baked asparagus waits on a board to
/// crown a stew.</summary>
public class StationTests
{
    static StewchickenMachine Pot(TestGame game, int copy = 1) => game.Part<StewchickenMachine>($"Stew{copy}");

    [Theory]
    [InlineData(1, false)]
    [InlineData(16, true)]
    public void Stations_still_to_come_wait_under_a_padlocked_sheet(int level, bool unlocked)
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1, level: level);
        foreach (var station in new[] { "KachangPlate1", "AsparagusOven", "CurryMachine", "AsparagusPlate" })
            Assert.Equal(unlocked, game.IsShown(station));
        foreach (var cover in new[] { "ShaverLocked", "OvenLocked", "CurryPotLocked" })
            Assert.Equal(!unlocked, game.IsShown(cover));
        // The first stew pot is open at both levels, so it stands outside the locked and unlocked
        // lists.
        Assert.True(game.IsShown("Stew1"));
        // Upgrade 1 already gives two trivets; the third stays hidden.
        Assert.Equal(
            (true, true, false),
            (game.IsShown("StewPlate1"), game.IsShown("StewPlate2"), game.IsShown("StewPlate3"))
        );
    }

    [Fact]
    public void A_ready_stew_goes_to_the_first_free_trivet_and_its_lid_settles_half_a_second_later()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1);
        // Lid and stew are separate rigs under one pot and play their own clips, which lets the
        // food go idle while the lid is still finishing.
        var lid = (Rig)game.Find("Stew1").Find("Pot")!;
        var food = (Rig)game.Find("Stew1").Find("Stew")!;
        game.Tap("ChickenTray").Frame();
        Assert.Equal(
            (StewchickenMachine.Simmering, StewchickenMachine.FoodBubbling),
            (lid.CurrentClip, food.CurrentClip)
        );
        game.RunUntil(() => Pot(game).state == MachineStates.Completed, what: "a ready stew");
        Assert.Equal((StoringCooker.Ready, StewchickenMachine.FoodReady), (lid.CurrentClip, food.CurrentClip));
        // Handed over within the half second, the lid still settles on time.
        game.Tap("Stew1");
        // The food goes idle with the hand-over itself, but the lid keeps its ready clip, because
        // its settling is timed from the moment the stew was done.
        Assert.Equal((BistroIds.Stew, StoringCooker.Idle), (game.DishOn("StewPlate1"), food.CurrentClip));
        Assert.Equal(StoringCooker.Ready, lid.CurrentClip);
        game.Run(0.5);
        Assert.Equal(StewchickenMachine.Settled, lid.CurrentClip);
        // An empty pot takes no taps; it is filled from the chicken tray.
        Assert.False(game.Find("Stew1").Get<TapArea>()!.Enabled);
    }

    [Theory]
    [InlineData(-1, 23)]
    [InlineData(0, 15)]
    [InlineData(1, 12)]
    public void A_stew_scorches_after_the_seconds_of_the_players_tier(int tier, float seconds)
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1, tier: tier);
        var food = (Rig)game.Find("Stew1").Find("Stew")!;
        game.Tap("ChickenTray");
        game.RunUntil(() => Pot(game).state == MachineStates.Completed, what: "a ready stew");
        Assert.Equal(seconds, Pot(game).burnTime);
        // RunUntil stopped as the stew became ready, so the burn time counts from here. For tier 0
        // the checks fall at 14.9 seconds, still good, and at 15.1, scorched.
        game.Run(seconds - 0.1);
        Assert.Equal(MachineStates.Completed, Pot(game).state);
        game.Run(0.2);
        Assert.Equal((MachineStates.Burned, StewchickenMachine.FoodScorched), (Pot(game).state, food.CurrentClip));
        Assert.Equal([BistroIds.Stew], game.Level().burnedFoods);
    }

    [Fact]
    public void The_curry_pot_starts_on_any_tap_and_a_moment_after_the_batch_every_free_placemat_gets_a_ladle()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 3);
        var pot = game.Part<CurryMachine>("CurryMachine");
        var ladle = (Rig)game.Find("CurryMachine").Find("CurryPot")!;
        game.Tap("CurryMachine").Frame();
        Assert.Equal((MachineStates.Working, CurryMachine.Cooking), (pot.state, ladle.CurrentClip));
        // A tap while it works changes nothing.
        game.Run(1).Tap("CurryMachine");
        // Had the tap a second into the batch restarted or queued anything, the states and plates
        // checked below would not come out as they do.
        game.RunUntil(() => pot.state == MachineStates.Completed, what: "the curry done");
        // Completed comes before the ladling: the mats are still empty at this point and fill
        // within the next 0.12 seconds.
        Assert.Equal(0, game.DishOn("CurryPlate1"));
        game.Run(0.12);
        Assert.Equal(
            [BistroIds.Curry, BistroIds.Curry, BistroIds.Curry],
            new[] { 1, 2, 3 }.Select(mat => game.DishOn($"CurryPlate{mat}"))
        );
        Assert.Equal((MachineStates.Standby, BatchCooker.Idle), (pot.state, ladle.CurrentClip));
        // With every mat full the pot still starts, and that batch is lost.
        game.Tap("RiceTray").Tap("CurryMachine");
        Assert.Equal(MachineStates.Working, pot.state);
        // This covers cooking and ladling together. The first mat still holds its curry with rice
        // afterwards, so a lost batch must not overwrite a dish already on a mat.
        game.Run(4.2);
        Assert.Equal((BistroIds.CurryRice, MachineStates.Standby), (game.DishOn("CurryPlate1"), pot.state));
    }

    [Fact]
    public void The_ice_shaver_fills_its_glasses_by_itself_and_starts_again_only_once_one_is_served()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1);
        var shaver = game.Part<KachangMachine>("KachangMachine");
        // No tap came before this; the shaver is at work as soon as the kitchen is open.
        Assert.Equal(MachineStates.Working, shaver.state);
        game.Run(5.2);
        Assert.Equal((BistroIds.Kachang, MachineStates.Standby), (game.DishOn("KachangPlate1"), shaver.state));
        // With its glass full the shaver must rest, so three idle seconds are run to catch an
        // early restart.
        game.Run(3);
        Assert.Equal(MachineStates.Standby, shaver.state);
        // Serving is imitated in two steps: the dish is disposed of first, then the plate's
        // reference is cleared. The other way round there would be no reference left to dispose
        // through.
        game.In(() => game.Part<ServePlateController>("KachangPlate1").activeFood!.DisposeFood());
        game.In(() => game.Part<ServePlateController>("KachangPlate1").activeFood = null);
        // One frame is enough for the shaver to notice the free glass.
        game.Frame();
        Assert.Equal(MachineStates.Working, shaver.state);
    }

    [Fact]
    public void A_locked_ice_shaver_shaves_once_after_set_up_and_then_stays_still()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1, level: 1);
        var shaver = game.Part<KachangMachine>("KachangMachine");
        Assert.Equal(MachineStates.Working, shaver.state);
        game.Run(5.3);
        Assert.Equal(MachineStates.Standby, shaver.state);
        // The plate is empty, which would restart an unlocked shaver, so these two seconds show
        // that the lock holds it back after the first round.
        game.Run(2);
        Assert.Equal(MachineStates.Standby, shaver.state);
        Assert.False(game.IsShown("KachangPlate1"));
        // The one batch made while locked is not put on the hidden plate, so no dish waits there
        // unseen.
        Assert.Null(shaver.plates[0].activeFood);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_oven_bakes_a_piece_of_asparagus_per_level_onto_its_board(int upgrade, int pieces)
    {
        using var game = TestGame.Start().OpenBistro(upgrade: upgrade);
        var oven = game.Part<OvenMachineController>("AsparagusOven");
        game.Tap("AsparagusOven").Frame();
        Assert.Equal(
            (MachineStates.Working, OvenMachineController.Doing),
            (oven.state, ((Rig)game.Find("AsparagusOven")).CurrentClip)
        );
        // The wait is for the state and not for fixed seconds, so one test body serves both
        // upgrade levels.
        game.RunUntil(() => oven.state == MachineStates.Standby, what: "the bake");
        Assert.Equal(pieces, game.Pieces());
    }

    [Fact]
    public void A_tap_on_the_board_crowns_the_first_stew_with_carrots_and_does_nothing_for_a_bare_one()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 3);
        game.Tap("ChickenTray").Run(4.1).Tap("Stew1");
        game.Tap("AsparagusOven").Run(4.1);
        Assert.Equal(3, game.Pieces());
        game.Tap("AsparagusPlate");
        // A stew without carrots cannot take asparagus, and the refused tap must not use up a
        // piece: the board still holds all 3.
        Assert.Equal((BistroIds.Stew, 3), (game.DishOn("StewPlate1"), game.Pieces()));
        game.Tap("CarrotTray").Tap("AsparagusPlate");
        // After the carrots the same tap succeeds and costs one piece, 3 down to 2.
        Assert.Equal((BistroIds.GardenStew, 2), (game.DishOn("StewPlate1"), game.Pieces()));
    }

    [Fact]
    public void The_oven_keeps_one_clock_however_often_it_bakes()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1);
        // Inactive clocks are counted too, since a clock that is merely hidden between bakes would
        // otherwise look like a missing one, and leftovers would go unnoticed.
        var clocks = game.In(() => game.App.FindAll<MachineClockController>(includeInactive: true).Count());
        for (var bake = 0; bake < 3; bake++)
        {
            game.Tap("AsparagusOven").Run(6.1);
            game.Tap("AsparagusPlate");
        }
        Assert.Equal(clocks, game.In(() => game.App.FindAll<MachineClockController>(includeInactive: true).Count()));
    }

    [Fact]
    public void Under_instant_cook_a_curry_takes_the_instant_and_its_short_wait()
    {
        using var game = TestGame.Start().OpenBistro(upgrade: 1, boosters: ItemType.Instant_Cook);
        // The 0.2 seconds leave room only for the short wait between a finished batch and its
        // ladling, not for normal cooking.
        game.Tap("CurryMachine").Run(0.2);
        Assert.Equal(BistroIds.Curry, game.DishOn("CurryPlate1"));
        Assert.True(game.IsShown("InstantCook"));
    }
}
