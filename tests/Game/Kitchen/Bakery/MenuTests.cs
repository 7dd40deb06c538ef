/*
 * Checks the bakery's dishes against the record of restaurant 5, mostly as plain data without a
 * running kitchen. A dish's id is the sum of its ingredients' ids, and the merge cases, the order
 * list and the menu check all lean on that rule. The later tests compare the levels at which
 * ingredients and stations unlock, and look up each picture that the bakery's art class exposes.
 */
namespace PepperLagoon.Tests.Kitchen.Bakery;

/// <summary>The bakery's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_5")!);

    /// <summary>
    /// A permitted merge gives the sum of its parts, as 5600 + 53 + 54 = 5707, and -1 means that no
    /// dish results. The sum alone is not enough: 5600 with 54 is refused because the banana needs
    /// the spread 53 under it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5400, 51 }, 5451)]
    [InlineData(new[] { 5400, 52 }, 5452)]
    [InlineData(new[] { 5600, 53 }, 5653)]
    [InlineData(new[] { 5600, 53, 54 }, 5707)]
    [InlineData(new[] { 5400, 51, 52 }, -1)]
    [InlineData(new[] { 5600, 54 }, -1)]
    [InlineData(new[] { 5600, 51 }, -1)]
    [InlineData(new[] { 5400, 53 }, -1)]
    [InlineData(new[] { 5000, 51 }, -1)]
    public void A_croissant_takes_one_filling_and_a_crepe_its_banana_over_the_spread(int[] parts, int dish)
    {
        // The factory is given the whole menu rather than the orders, since a merge may pass
        // through a dish that nobody orders, such as the bare crêpe.
        var factory = new FoodFactory { foodTemplates = [.. BakeryDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_bakerys_six_dishes_each_the_sum_of_ingredients_it_sells()
    {
        var restaurant = Record();
        // The comparison is by sequence, so the order of the list counts too.
        Assert.Equal([5000, 5400, 5451, 5452, 5653, 5707], BakeryDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in BakeryDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three different layers are expected for each ingredient; a repeated one would lower
            // the distinct count.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, BakeryDishes.Layers(id).Distinct().Count()));
        }
        // Since ids are sums, two different sets of ingredients could collide on one id; this
        // rules that out for the menu.
        Assert.Equal(BakeryDishes.Menu().Count, BakeryDishes.Menu().Select(dish => dish.FoodId).Distinct().Count());
    }

    /// <summary>An order whose station comes later than its ingredient could never be served; each station comes
    /// by the level that teaches it.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        // The expected station of each ingredient is written out here by hand, because the test
        // compares the record with it.
        var madeBy = new Dictionary<int, int>
        {
            [BakeryIds.Croissant] = BakeryIds.CroissantStation,
            [BakeryIds.Chocolate] = BakeryIds.CroissantStation,
            [BakeryIds.Almond] = BakeryIds.CroissantStation,
            [BakeryIds.Crepe] = BakeryIds.CrepeStation,
            [BakeryIds.Hazelnut] = BakeryIds.CrepeStation,
            [BakeryIds.Banana] = BakeryIds.CrepeStation,
            [BakeryIds.OrangeJuice] = BakeryIds.JuiceStation,
        };
        // Both sides must hold the same ingredients, so one added to the record without a station
        // here fails instead of going unchecked.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Unlocking at the same level is allowed; only an ingredient that comes before its station
        // fails.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        // The tutorials teach the croissant oven at 1, the crêpe pan at 5 and the orange press at 15.
        Assert.Equal(
            (1, 5, 15),
            (
                restaurant.GetMachine(BakeryIds.CroissantStation)!.unlock,
                restaurant.GetMachine(BakeryIds.CrepeStation)!.unlock,
                restaurant.GetMachine(BakeryIds.JuiceStation)!.unlock
            )
        );
        // A crêpe is never ordered bare, so its spread comes with the pan.
        Assert.Equal(
            restaurant.GetIngredient(BakeryIds.Crepe)!.unlock,
            restaurant.GetIngredient(BakeryIds.Hazelnut)!.unlock
        );
    }

    [Fact]
    public void Every_picture_of_the_bakery_and_its_menu_is_found()
    {
        // Reflection picks up new public static fields by itself. A single artwork is wrapped into
        // an array so that it flattens together with the arrays of upgrade levels, and a field of
        // another type adds nothing.
        var pictures = typeof(BakeryArt)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    Artwork art => [art],
                    Artwork[] levels => levels,
                    _ => Array.Empty<Artwork>(),
                }
            );
        Assert.All(pictures, art => Assert.True(ArtLibrary.Exists(art), art.Name));
    }
}
