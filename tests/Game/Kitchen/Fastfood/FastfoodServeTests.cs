/*
 * Plays the soda fountain in restaurant 2's level scene, where the wave given to Stand.Level
 * decides the size of the orders. Each test waits for a full cup, then taps or leaves auto-serve
 * to act, and reads the WaterMachine's state: Working once the next cup pours, Completed while a
 * full one stands there. The fountain's scale shows whether it reacted to a tap. The last test
 * throws food away at the drink stations of two kitchens opened without a level of its own.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Fastfood;

/// <summary>The stand's level scene: soda poured straight to customers, with and without auto-serve.</summary>
public class FastfoodServeTests
{
    static Vector3 Scale(TestGame game) => game.In(() => game.Find("Fountain").LocalScale);

    [Fact]
    public void A_tap_on_the_fountain_serves_a_full_cup_to_a_customer_who_ordered_soda_and_pours_the_next()
    {
        using var game = Stand.Open(Stand.Level("1_1_1")).UntilPlaying();
        Assert.Equal(Tunes.BurgerStand, game.Loop().backgroundMusic);
        // A customer of size 1 may want something other than soda, so the test waits for a real
        // order of it.
        game.RunUntil(() => game.Wants(FastfoodIds.Soda), seconds: 30, what: "an order of soda");
        var nozzle = game.Part<WaterMachine>("Soda1");
        game.RunUntil(() => nozzle.state == MachineStates.Completed, what: "a full cup");
        game.Tap("Tap1");
        // Pouring again means the full cup left; the empty bin list below shows it was not thrown
        // away.
        Assert.Equal(MachineStates.Working, nozzle.state);
        Assert.Empty(game.Loop().throwFoods);
    }

    [Fact]
    public void A_full_cup_nobody_ordered_stays_and_the_fountain_swells_only_when_tapped()
    {
        // Every customer wants a burger: the soda is nobody's.
        using var game = Stand.Open(Stand.Level("2_2")).UntilPlaying();
        var nozzle = game.Part<WaterMachine>("Soda1");
        game.RunUntil(() => nozzle.state == MachineStates.Completed, what: "a full cup");
        var resting = Scale(game);
        // 0.05 s catches the swell under way; half a second later the scale must be exactly back
        // at rest.
        game.Tap("Tap1").Run(0.05);
        Assert.True(Scale(game).X > resting.X);
        game.Run(0.5);
        Assert.Equal(resting, Scale(game));
        Assert.Equal(MachineStates.Completed, nozzle.state);
    }

    /// <summary>Asked every frame, an unwanted drink kept the fountain swelling for ever.</summary>
    [Fact]
    public void Under_auto_serve_an_unwanted_cup_leaves_the_fountain_still_and_a_wanted_one_goes_by_itself()
    {
        using var idle = Stand.Open(Stand.Level("2_2"), ItemType.AutoServe).UntilPlaying();
        var nozzle = idle.Part<WaterMachine>("Soda1");
        idle.RunUntil(() => nozzle.state == MachineStates.Completed, what: "a full cup");
        var resting = Scale(idle);
        // Looks after each of 20 steps, 0.4 s in all, so that a swell begun at any of them shows.
        for (var frame = 0; frame < 20; frame++)
            Assert.Equal(resting, Scale(idle.Run(0.02)));

        using var wanted = Stand.Open(Stand.Level("1_1_1"), ItemType.AutoServe).UntilPlaying();
        wanted.RunUntil(() => wanted.Wants(FastfoodIds.Soda), seconds: 30, what: "an order of soda");
        // No tap is made here: the order has to go by itself.
        wanted.RunUntil(() => !wanted.Wants(FastfoodIds.Soda), seconds: 10, what: "the soda to serve itself");
    }

    /// <summary>Throwing a drink away used to raise an error on the coffee station.</summary>
    [Fact]
    public void Throwing_away_at_a_drink_station_does_nothing()
    {
        // Six seconds let the coffee finish, so there is a full cup that TossFood could take.
        using var cafe = TestGame.Start().OpenKitchen().Run(6);
        var coffee = cafe.Part<Coffee_Machine>("CoffeeMachine");
        cafe.In(coffee.TossFood);
        Assert.Equal(MachineStates.Completed, coffee.activeCoffee[0].state);

        using var stand = TestGame.Start().OpenKitchen2().Run(4);
        var soda = stand.Part<WaterMachine>("Soda1");
        stand.In(soda.TossFood);
        Assert.Equal(MachineStates.Completed, soda.state);
        Assert.Empty(stand.Level().throwFoods);
    }
}
