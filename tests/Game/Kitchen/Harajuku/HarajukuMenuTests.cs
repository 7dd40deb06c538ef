/*
 * Checks restaurant 12's menu as data, without opening a kitchen. The dishes come from
 * HarajukuDishes, the prices of entry, meaning the unlock levels, from the restaurant's config,
 * and HarajukuIds joins the two. One test merges parts through a FoodFactory filled with the menu,
 * the others compare dishes with ingredients and ingredients with stations.
 */
namespace PepperLagoon.Tests.Kitchen.Harajuku;

/// <summary>The sweet shop's menu: how its dishes merge, and that every dish can be made from the level it can be
/// ordered.</summary>
public class HarajukuMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_12")!);

    /// <summary>
    /// The sum rule again: 12000 + 122 + 121 = 12243. The -1 rows put a topping on a base that does
    /// not take it, such as 123 on 12000, though 12100 + 123 = 12223 is a dish.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12000, 121 }, 12121)]
    [InlineData(new[] { 12000, 122 }, 12122)]
    [InlineData(new[] { 12000, 122, 121 }, 12243)]
    [InlineData(new[] { 12100, 123 }, 12223)]
    [InlineData(new[] { 12100, 121 }, -1)]
    [InlineData(new[] { 12000, 123 }, -1)]
    [InlineData(new[] { 12200, 121 }, -1)]
    public void Waffles_take_cream_and_sprinkles_and_only_the_ice_takes_syrup(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. HarajukuDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        // The order of the list is checked too, not just which dishes are on it.
        Assert.Equal(
            [12000, 12121, 12122, 12243, 12100, 12223, 12200],
            HarajukuDishes.Orders().Select(dish => dish.FoodId)
        );
        foreach (var dish in HarajukuDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Distinct makes sure that the three levels have three different pictures.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, HarajukuDishes.Layers(id).Distinct().Count()));
        }
    }

    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        // An ingredient added to the restaurant needs a row here to be checked. Syrup and ice
        // share one station, so neither may unlock before it.
        var madeBy = new Dictionary<int, int>
        {
            [HarajukuIds.Waffle] = HarajukuIds.WaffleStation,
            [HarajukuIds.Cream] = HarajukuIds.WafflePlates,
            [HarajukuIds.Sprinkles] = HarajukuIds.WafflePlates,
            [HarajukuIds.ShavedIce] = HarajukuIds.IceStation,
            [HarajukuIds.Syrup] = HarajukuIds.IceStation,
            [HarajukuIds.Juice] = HarajukuIds.JuiceStation,
        };
        // Equal levels pass: an ingredient may arrive together with its station.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        // The first level's machine tutorial has the waffle iron and its plates.
        Assert.All(
            [HarajukuIds.WafflePlates, HarajukuIds.WaffleStation],
            id => Assert.Equal(1, restaurant.GetMachine(id)!.unlock)
        );
    }
}
