/*
 * Checks the diner's menu as data, without opening a kitchen. One test merges lists of parts
 * through a factory that holds only the menu's dishes. The other two read the restaurant's record,
 * to prove that each dish adds up from ingredients on sale and that no ingredient unlocks before a
 * station it depends on. Ids carry the arithmetic throughout: a dish's id is the sum of its parts'
 * ids.
 */
namespace PepperLagoon.Tests.Kitchen.Diner;

/// <summary>The diner's menu: how its dishes merge, and that every dish can be made from the level it can be
/// ordered.</summary>
public class DinerMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_13")!);

    [Theory]
    [InlineData(new[] { 13100, 131 }, 13231)]
    [InlineData(new[] { 13100, 131, 132 }, 13363)]
    [InlineData(new[] { 13200, 133 }, 13333)]
    [InlineData(new[] { 13200, 133, 134 }, 13467)]
    [InlineData(new[] { 13100, 132 }, -1)]
    [InlineData(new[] { 13200, 134 }, -1)]
    [InlineData(new[] { 13100, 133 }, -1)]
    [InlineData(new[] { 13200, 131 }, -1)]
    public void Meat_goes_in_its_own_bun_before_its_topping(int[] parts, int dish)
    {
        // A topping needs the meat under it: 13100 + 131 + 132 makes 13363, but 13100 + 132 comes
        // to 13232, which is no dish, and gives -1. Meat in the other bun, such as 13100 + 133, is
        // refused the same way.
        var factory = new FoodFactory { foodTemplates = [.. DinerDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        // Order counts in this comparison, and it matters because the waves of a test level name
        // dishes by their place on the menu.
        Assert.Equal([13231, 13363, 13333, 13467, 13300, 13000], DinerDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in DinerDishes.Menu())
        {
            // Were an ingredient added to a dish without changing its id, this sum would no longer
            // match.
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, DinerDishes.Layers(id).Distinct().Count()));
        }
    }

    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        // An ingredient may depend on several stations: a bun needs the baskets that hold it and
        // also the griddle that cooks its meat. A topping is tied only to its baskets.
        var madeBy = new Dictionary<int, int[]>
        {
            [DinerIds.Bun] = [DinerIds.BurgerBaskets, DinerIds.Griddle],
            [DinerIds.Patty] = [DinerIds.BurgerBaskets, DinerIds.Griddle],
            [DinerIds.Cheese] = [DinerIds.BurgerBaskets],
            [DinerIds.Roll] = [DinerIds.HotDogBaskets, DinerIds.Roller],
            [DinerIds.Sausage] = [DinerIds.HotDogBaskets, DinerIds.Roller],
            [DinerIds.Mustard] = [DinerIds.HotDogBaskets],
            [DinerIds.Fries] = [DinerIds.Fryer],
            [DinerIds.Soda] = [DinerIds.Fountain],
        };
        // Each pair of ingredient and station is checked on its own, so the message names the very
        // pair that is out of order. The same unlock level for both is allowed.
        foreach (var (ingredient, stations) in madeBy)
        foreach (var station in stations)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        // The first level orders dishes of one and of two parts: fries, and a burger of bun and patty.
        Assert.Equal(
            (1, 1, 1),
            (
                restaurant.GetIngredient(DinerIds.Fries)!.unlock,
                restaurant.GetIngredient(DinerIds.Bun)!.unlock,
                restaurant.GetIngredient(DinerIds.Patty)!.unlock
            )
        );
    }
}
