/*
 * Checks the sushi bar's menu without starting a game. One test merges parts through a food
 * factory loaded with the dish list; the others hold that list and the station table against the
 * restaurant's built-in record, so a change to ids or unlock levels on either side has to keep the
 * two in step.
 */
namespace PepperLagoon.Tests.Kitchen.Sushi;

/// <summary>The sushi bar's menu: how its dishes merge, and that every dish can be made from the level it can be
/// ordered.</summary>
public class SushiMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_9")!);

    /// <summary>
    /// Ids add up here: 9100 + 91 = 9191, then 92 more makes 9283. Ginger straight on the slices,
    /// 9100 with 92, gives -1 because no dish on the menu consists of those two alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9100, 91 }, 9191)]
    [InlineData(new[] { 9100, 91, 92 }, 9283)]
    [InlineData(new[] { 9200, 93 }, 9293)]
    [InlineData(new[] { 9100, 92 }, -1)]
    [InlineData(new[] { 9100, 93 }, -1)]
    [InlineData(new[] { 9200, 91 }, -1)]
    [InlineData(new[] { 9000, 91 }, -1)]
    public void Wasabi_comes_before_ginger_and_spring_onion_goes_only_on_the_soup(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. SushiDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        // The sequence is compared in order, so moving a dish within the list fails as surely as
        // dropping one.
        Assert.Equal([9000, 9100, 9191, 9283, 9200, 9293], SushiDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in SushiDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three distinct layers are needed per ingredient, so a picture repeated for two
            // levels is caught.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, SushiDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>An order whose station comes later than its ingredient could never be served; the soup comes by
    /// the level that teaches it.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [SushiIds.Sashimi] = SushiIds.SashimiStation,
            [SushiIds.Wasabi] = SushiIds.SashimiStation,
            [SushiIds.Ginger] = SushiIds.SashimiStation,
            [SushiIds.Miso] = SushiIds.MisoStation,
            [SushiIds.Scallion] = SushiIds.MisoStation,
            [SushiIds.Tea] = SushiIds.TeaStation,
        };
        // A station may open on the very level its ingredient arrives, but not after it.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        Assert.True(restaurant.GetMachine(SushiIds.MisoStation)!.unlock <= 3);
        // The table above does not name the board station, so its unlock level needs a check of
        // its own.
        Assert.Equal(1, restaurant.GetMachine(SushiIds.BoardStation)!.unlock);
    }
}
