/*
 * Checks the steakhouse menu against the rules that keep it servable. Most tests need no running
 * game: they feed the dish list to a food factory, or compare it with the restaurant's record,
 * which is read from the built-in data. Only the picture test opens a kitchen, because a layer's
 * art depends on the level its station has when the dish is spawned.
 */
namespace PepperLagoon.Tests.Kitchen.Steakhouse;

/// <summary>The steakhouse's menu: how its dishes merge, what is orderable, that every dish can be made at its
/// level, and that the roast asparagus is pictured by its oven's level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_16")!);

    /// <summary>
    /// A dish's id is the sum of its parts: 16100 + 161 = 16261, and 162 more makes 16423. A set
    /// that matches no dish gives -1, as 16100 with 16800 does because the pork, 161, is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16100, 161 }, 16261)]
    [InlineData(new[] { 16100, 161, 162 }, 16423)]
    [InlineData(new[] { 16100, 161, 16800 }, 33061)]
    [InlineData(new[] { 16100, 16800 }, -1)]
    [InlineData(new[] { 16100, 162 }, -1)]
    [InlineData(new[] { 16100, 161, 162, 16800 }, -1)]
    public void Sauce_or_asparagus_goes_only_on_a_bun_with_its_pork(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. SteakhouseDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_three_pork_buns_and_the_cocktail_each_the_sum_of_what_the_house_sells()
    {
        var restaurant = Record();
        Assert.Equal([16261, 16423, 33061, 16000], SteakhouseDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in SteakhouseDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Each ingredient needs three different pictures; one used twice would bring the
            // distinct count down to two.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, SteakhouseDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>An order whose station comes later than its ingredient could never be served.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [SteakhouseIds.Bun] = SteakhouseIds.BunPlates,
            [SteakhouseIds.Pork] = SteakhouseIds.PorkStation,
            [SteakhouseIds.Chimichurri] = SteakhouseIds.BunPlates,
            [SteakhouseIds.Asparagus] = SteakhouseIds.OvenStation,
            [SteakhouseIds.Cocktail] = SteakhouseIds.CocktailStation,
        };
        // Comparing the whole key set first means that an ingredient added to the record but not
        // to this table fails here, instead of being skipped by the loop.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Unlocking on the same level is allowed; only an ingredient that comes before its station
        // fails.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        Assert.Equal((1670, 16800), (SteakhouseIds.OvenStation, SteakhouseIds.Asparagus));
    }

    [Fact]
    public void The_roast_asparagus_is_pictured_by_the_ovens_level_and_the_pork_by_its_own()
    {
        using var game = TestGame.Start().OpenSteakhouse(upgrade: 1);
        Sprite? spears = null;
        Sprite? pork = null;
        game.In(() =>
        {
            // Only the oven is raised to level 3 while the house stays at 1, so a layer that took
            // its level from the wrong station would show. This has to come before the dish is
            // spawned.
            DataController.Instance.SetMachineStage(SteakhouseIds.OvenStation, 3, 0, false);
            var dish = FoodFactory.Instance!.SpawnFoodById(
                SteakhouseIds.AsparagusPorkBun,
                game.App.Scenes.Active.Find("BunPlates")!
            )!;
            spears = (Sprite)((Rig)dish.Node).Part($"layer{SteakhouseIds.Asparagus}")!;
            pork = (Sprite)((Rig)dish.Node).Part($"layer{SteakhouseIds.Pork}")!;
        });
        game.Frame();
        // Art counts from zero, so level 3 gives the asparagus index 2 and level 1 gives the pork
        // index 0.
        Assert.Equal((SteakhouseArt.Asparagus[2], SteakhouseArt.Pork[0]), (spears!.Art, pork!.Art));
    }
}
