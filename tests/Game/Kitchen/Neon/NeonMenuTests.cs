/*
 * Checks the neon stand's dish table against the built-in restaurant record, without starting a
 * game. The merge cases run through a FoodFactory filled from NeonDishes.Menu(), while the other
 * tests hold dishes and stations against the record that Record() parses. The tests share no
 * mutable state, so their order does not matter.
 */
namespace PepperLagoon.Tests.Kitchen.Neon;

/// <summary>The neon stand's menu: how its dishes merge, and that every dish can be made from the level it can be
/// ordered.</summary>
public class NeonMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_11")!);

    /// <summary>
    /// Each expected dish is the sum of its parts, as 11000 + 111 + 113 + 112 = 11336. The cases
    /// with -1 are the parts that must not merge: 112 or 113 on 11000 before 111, or either of 111
    /// and 112 on 11100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11000, 111 }, 11111)]
    [InlineData(new[] { 11000, 111, 112 }, 11223)]
    [InlineData(new[] { 11000, 111, 113 }, 11224)]
    [InlineData(new[] { 11000, 111, 113, 112 }, 11336)]
    [InlineData(new[] { 11000, 112 }, -1)]
    [InlineData(new[] { 11000, 113 }, -1)]
    [InlineData(new[] { 11100, 111 }, -1)]
    [InlineData(new[] { 11100, 112 }, -1)]
    public void The_sausage_comes_first_then_mayo_and_nori_in_either_order(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. NeonDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        // The sequence is compared in order, so adding or moving an orderable dish means changing
        // this list too.
        Assert.Equal([11111, 11223, 11224, 11336, 11100], NeonDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in NeonDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Distinct makes two levels that share a picture fail, not just a missing one.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, NeonDishes.Layers(id).Distinct().Count()));
        }
    }

    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [NeonIds.Bun] = NeonIds.BunPlates,
            [NeonIds.Sausage] = NeonIds.SausageGrill,
            [NeonIds.Mayo] = NeonIds.BunPlates,
            [NeonIds.Nori] = NeonIds.BunPlates,
            [NeonIds.Soda] = NeonIds.SodaFountain,
        };
        // Equal levels pass: an ingredient may arrive together with its station, but not before
        // it.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        // The first level's machine tutorial has the grill, the boats and their buns.
        Assert.All([NeonIds.BunPlates, NeonIds.SausageGrill], id => Assert.Equal(1, restaurant.GetMachine(id)!.unlock));
        Assert.All([NeonIds.Bun, NeonIds.Sausage], id => Assert.Equal(1, restaurant.GetIngredient(id)!.unlock));
    }
}
