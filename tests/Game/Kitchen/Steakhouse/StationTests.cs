namespace PepperLagoon.Tests.Kitchen.Steakhouse;

/// <summary>The steakhouse's wiring: what stands on the roof at which level, and a pork bun made from the warmer,
/// the grill and the oven's board.</summary>
public class StationTests
{
    static int DishOn(TestGame game, string plate) => game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(8, true, true)]
    public void Stations_still_to_come_wait_under_a_cover(int level, bool oven, bool bar)
    {
        using var game = TestGame.Start().OpenSteakhouse(upgrade: 1, level: level);
        Assert.Equal(
            (oven, oven, !oven, bar, bar, !bar),
            (
                game.IsShown("AsparagusOven"),
                game.IsShown("AsparagusPlate"),
                game.IsShown("OvenLocked"),
                game.IsShown("CocktailStation"),
                game.IsShown("CocktailMachine"),
                game.IsShown("CocktailStationLocked")
            )
        );
        Assert.True(game.IsShown("PorkStation") && game.IsShown("BunWarmer"));
        Assert.Equal(
            (true, true, false),
            (game.IsShown("BunPlate1"), game.IsShown("BunPlate2"), game.IsShown("BunPlate3"))
        );
    }

    [Fact]
    public void A_bun_from_the_warmer_takes_grilled_pork_and_then_the_ovens_asparagus()
    {
        using var game = TestGame.Start().OpenSteakhouse(upgrade: 1);
        game.Tap("AsparagusOven").Tap("BunWarmer").Run(0.5);
        Assert.Equal(SteakhouseIds.Bun, DishOn(game, "BunPlate1"));
        // The asparagus waits for pork: a bare bun does not take it.
        game.Run(5).Tap("AsparagusPlate");
        Assert.Equal(SteakhouseIds.Bun, DishOn(game, "BunPlate1"));
        game.Tap("PorkTray").Run(3.6).Tap("PorkStation");
        Assert.Equal(SteakhouseIds.PorkBun, DishOn(game, "BunPlate1"));
        game.Tap("AsparagusPlate");
        Assert.Equal(SteakhouseIds.AsparagusPorkBun, DishOn(game, "BunPlate1"));
    }
}
