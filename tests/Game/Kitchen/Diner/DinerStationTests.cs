namespace PepperLagoon.Tests.Kitchen.Diner;

/// <summary>The diner's stations: what waits behind a shutter, and the hot plates whose meat merges only into its
/// own bun.</summary>
public class DinerStationTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    public void The_roller_waits_behind_a_padlocked_shutter_until_its_level(int level, bool roller)
    {
        using var game = Diner.Open(upgrade: 1, level: level);
        Assert.Equal(
            (roller, roller, !roller),
            (game.IsShown("Roller"), game.IsShown("HotDogBasket1"), game.IsShown("RollerLocked"))
        );
        Assert.Equal(level >= 8, game.IsShown("DripTray"));
        // The griddle, its baskets and the fryer are there from the first level.
        Assert.True(game.IsShown("Fryer") && game.IsShown("FriesBasket1") && !game.IsShown("FryerLocked"));
        Assert.True(game.IsShown("Griddle1") && !game.IsShown("Griddle2") && game.IsShown("BurgerBasket2"));
    }

    [Fact]
    public void A_patty_waits_on_the_griddle_for_a_bun_and_a_sausage_goes_only_into_a_roll()
    {
        using var game = Diner.Open(upgrade: 3);
        game.Tap("PattyPan").Tap("SausagePan");
        game.RunUntil(() => game.Part<SausageMachine>("Griddle1").state == MachineStates.Completed, what: "a patty");
        game.RunUntil(() => game.Part<SausageMachineLevel>("Roller1").state == MachineStates.Completed, what: "a dog");
        // No bun yet: the meat stays where it is.
        game.Tap("Griddle1").Tap("Roller1");
        Assert.Equal(MachineStates.Completed, game.Part<SausageMachine>("Griddle1").state);
        Assert.Equal(MachineStates.Completed, game.Part<SausageMachineLevel>("Roller1").state);
        game.Tap("BunPan").Tap("Roller1");
        Assert.Equal(
            (DinerIds.Bun, MachineStates.Completed),
            (game.DishOn("BurgerBasket1"), game.Part<SausageMachineLevel>("Roller1").state)
        );
        game.Tap("Griddle1").Tap("CheesePan").Tap("RollPan").Tap("Roller1").Tap("MustardPan");
        Assert.Equal(
            (DinerIds.CheeseBurger, DinerIds.MustardDog),
            (game.DishOn("BurgerBasket1"), game.DishOn("HotDogBasket1"))
        );
    }
}
