/*
 * Checks the soup house's dishes as plain data, without opening a game. Merging is tried on a
 * FoodFactory that holds just the menu, and the ingredients and unlock levels are compared with
 * the restaurant's own record.
 */
namespace PepperLagoon.Tests.Kitchen.SoupHouse;

/// <summary>The soup house's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_14")!);

    /// <summary>
    /// A merged dish has the sum of its parts as its id: 14200 + 142 + 143 = 14485. Parts that form
    /// no dish give -1, so 143 is refused on 14200 until 142 is there as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { 14100, 141 }, 14241)]
    [InlineData(new[] { 14200, 142 }, 14342)]
    [InlineData(new[] { 14200, 142, 143 }, 14485)]
    [InlineData(new[] { 14200, 143 }, -1)]
    [InlineData(new[] { 14100, 142 }, -1)]
    [InlineData(new[] { 14200, 141 }, -1)]
    [InlineData(new[] { 14000, 142 }, -1)]
    public void Bacon_goes_only_on_crackers_and_each_base_takes_its_own_topping(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. SoupHouseDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_six_dishes_each_the_sum_of_ingredients_the_house_sells()
    {
        var restaurant = Record();
        // The sequence is compared in order, so moving a dish within the orders fails here too.
        Assert.Equal([14100, 14241, 14200, 14342, 14485, 14000], SoupHouseDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in SoupHouseDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Each ingredient needs three different layers; one used twice would bring the
            // distinct count below 3.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, SoupHouseDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>An order whose station comes later than its ingredient could never be served.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [SoupHouseIds.Stew] = SoupHouseIds.StewStation,
            [SoupHouseIds.Potatoes] = SoupHouseIds.StewPlates,
            [SoupHouseIds.Chowder] = SoupHouseIds.SoupStation,
            [SoupHouseIds.Crackers] = SoupHouseIds.SoupStation,
            [SoupHouseIds.Bacon] = SoupHouseIds.SoupStation,
            [SoupHouseIds.Wine] = SoupHouseIds.WineStation,
        };
        // Compares the table with the ingredients on sale, so a new ingredient without a station
        // fails here and is not silently passed over by the loop below.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Equal unlock levels are allowed: an ingredient may arrive together with its station, but
        // not before it.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        Assert.Equal(1460, SoupHouseIds.SoupStation);
    }
}
