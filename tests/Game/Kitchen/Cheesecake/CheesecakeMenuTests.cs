/*
 * Checks the cheesecake shop's menu as data, with no kitchen running. The merge test gives a bare
 * factory the menu's dishes and asks which id a list of parts makes. The other two read the
 * restaurant's record and hold the menu against it: ids must be sums of sold ingredients, and
 * unlock levels must let a station arrive before, or together with, what it makes or holds. The
 * tests share no state, since each builds its own factory or reads the record afresh.
 */
namespace PepperLagoon.Tests.Kitchen.Cheesecake;

/// <summary>The cheesecake shop's menu: how its dishes merge, which bin takes them, and that every dish can be made
/// from the level it can be ordered.</summary>
public class CheesecakeMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_15")!);

    [Theory]
    [InlineData(new[] { 15100, 151 }, 15251)]
    [InlineData(new[] { 15100, 152 }, 15252)]
    [InlineData(new[] { 15100, 151, 152 }, 15403)]
    [InlineData(new[] { 15100, 152, 151 }, 15403)]
    [InlineData(new[] { 15200, 153 }, 15353)]
    [InlineData(new[] { 15100, 153 }, -1)]
    [InlineData(new[] { 15200, 151 }, -1)]
    [InlineData(new[] { 15300, 152 }, -1)]
    public void Cakes_take_fruit_and_chocolate_in_either_order_and_only_pies_take_vanilla(int[] parts, int dish)
    {
        // The factory needs nothing but its templates here. 15100 + 151 + 152 gives 15403
        // whichever topping comes first, while 15100 + 153 would be 15253, which no dish has, so
        // the answer is -1.
        var factory = new FoodFactory { foodTemplates = [.. CheesecakeDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_is_the_sum_of_ingredients_the_restaurant_sells_each_drawn_at_three_levels()
    {
        var restaurant = Record();
        // The comparison is of sequences, so moving a dish within the orders fails it as surely as
        // dropping one.
        Assert.Equal(
            [15000, 15251, 15252, 15403, 15200, 15353, 15300],
            CheesecakeDishes.Orders().Select(dish => dish.FoodId)
        );
        foreach (var dish in CheesecakeDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Distinct drops repeats, so two levels sharing the same layers would count 2 and
            // fail.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, CheesecakeDishes.Layers(id).Distinct().Count()));
            // Pies, and only pies, go to the bin whose lid swings open.
            Assert.Equal(dish.IngredientIds.Contains(CheesecakeIds.Pie), dish.isApplePie);
        }
    }

    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [CheesecakeIds.Cake] = CheesecakeIds.CakeStation,
            [CheesecakeIds.Strawberries] = CheesecakeIds.Stands,
            [CheesecakeIds.Chocolate] = CheesecakeIds.Stands,
            [CheesecakeIds.Pie] = CheesecakeIds.PieStation,
            [CheesecakeIds.Vanilla] = CheesecakeIds.PieStation,
            [CheesecakeIds.Coffee] = CheesecakeIds.CoffeeStation,
            [CheesecakeIds.Cheesecake] = CheesecakeIds.CheesecakeStation,
        };
        // Equal unlock levels pass, since a station may arrive together with its ingredient. An id
        // absent from the record fails on a null reference before the message is built.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetMachine(station)!.unlock <= restaurant.GetIngredient(ingredient)!.unlock,
                $"{ingredient} comes before station {station}"
            );
        // A layer cake is ordered dressed, so the first level has its fruit as well as its oven.
        Assert.Equal(
            (1, 1, 1),
            (
                restaurant.GetMachine(CheesecakeIds.CakeStation)!.unlock,
                restaurant.GetIngredient(CheesecakeIds.Cake)!.unlock,
                restaurant.GetIngredient(CheesecakeIds.Strawberries)!.unlock
            )
        );
    }
}
