namespace PepperLagoon.Tests.Kitchen.Yatai;

/// <summary>The street stall's menu: how its dishes merge, and that every dish can be made from the level it can
/// be ordered.</summary>
public class YataiMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_10")!);

    [Theory]
    [InlineData(new[] { 10100, 101 }, 10201)]
    [InlineData(new[] { 10100, 101, 102 }, 10303)]
    [InlineData(new[] { 10000, 104 }, 10104)]
    [InlineData(new[] { 10000, 104, 103 }, 10207)]
    [InlineData(new[] { 10100, 102 }, -1)]
    [InlineData(new[] { 10000, 103 }, -1)]
    [InlineData(new[] { 10200, 101 }, -1)]
    [InlineData(new[] { 10100, 104 }, -1)]
    public void Sauce_comes_before_bonito_and_pork_before_pickles(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. YataiDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        Assert.Equal([10100, 10201, 10303, 10200, 10104, 10207], YataiDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in YataiDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, YataiDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>The griddle asks about its unlock as if the level were -1, so only an unlock at level 1 shows its
    /// boats with its first orders; the skewers and the pork come by the levels that teach them.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [YataiIds.Takoyaki] = YataiIds.TakoyakiStation,
            [YataiIds.Sauce] = YataiIds.TakoyakiStation,
            [YataiIds.Bonito] = YataiIds.TakoyakiStation,
            [YataiIds.Yakitori] = YataiIds.YakitoriStation,
            [YataiIds.Bun] = YataiIds.PorkStation,
            [YataiIds.Pork] = YataiIds.PorkStation,
            [YataiIds.Pickles] = YataiIds.PorkStation,
        };
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        Assert.Equal(1, restaurant.GetMachine(YataiIds.TakoyakiStation)!.unlock);
        Assert.True(restaurant.GetMachine(YataiIds.YakitoriStation)!.unlock <= 5);
        Assert.True(restaurant.GetMachine(YataiIds.PorkStation)!.unlock <= 18);
    }
}
