namespace PepperLagoon.Tests.Kitchen.Pier;

/// <summary>The pizzeria's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class PierMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_4")!);

    [Theory]
    [InlineData(new[] { 17000, 41 }, 17041)]
    [InlineData(new[] { 17000, 41, 42 }, 17083)]
    [InlineData(new[] { 17000, 41, 43 }, 17084)]
    [InlineData(new[] { 17000, 41, 44 }, 17085)]
    [InlineData(new[] { 4200, 45 }, 4245)]
    [InlineData(new[] { 17000, 42 }, -1)]
    [InlineData(new[] { 17000, 41, 42, 43 }, -1)]
    [InlineData(new[] { 17000, 45 }, -1)]
    [InlineData(new[] { 4200, 41 }, -1)]
    public void Tomato_goes_first_then_one_topping_and_shrimp_only_into_a_roll(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. PierDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_six_dishes_each_the_sum_of_ingredients_the_pizzeria_sells()
    {
        var restaurant = Record();
        Assert.Equal([4000, 17041, 17083, 17084, 17085, 4245], PierDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in PierDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, PierDishes.Raw(id).Distinct().Count()));
        }
        // Every layer of a pizza has a baked look, which the order bubble shows.
        Assert.All(
            PierDishes
                .Menu()
                .Where(dish => dish.IngredientIds.Contains(PierIds.Dough))
                .SelectMany(d => d.IngredientIds),
            id => Assert.NotNull(PierDishes.Baked(id))
        );
    }

    /// <summary>An order whose station comes later than its ingredient could never be served.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [PierIds.Dough] = PierIds.Oven,
            [PierIds.Tomato] = PierIds.BoardStation,
            [PierIds.Mozzarella] = PierIds.BoardStation,
            [PierIds.Pepperoni] = PierIds.BoardStation,
            [PierIds.Mushroom] = PierIds.BoardStation,
            [PierIds.Roll] = PierIds.GrillStation,
            [PierIds.Shrimp] = PierIds.GrillStation,
            [PierIds.Spritz] = PierIds.BarStation,
        };
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        // The two tutorials teach the oven at 1 and the side cooker by 5; the oven and dough keep their ids.
        Assert.Equal(
            (1, true),
            (restaurant.GetMachine(1700)!.unlock, restaurant.GetMachine(PierIds.GrillStation)!.unlock <= 5)
        );
        Assert.Equal(1, restaurant.GetIngredient(17000)!.unlock);
    }
}
