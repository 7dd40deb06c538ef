/*
 * These tests hold the parlour's menu against the restaurant's JSON record without opening a game.
 * Merges run through a FoodFactory whose templates come from CafeDishes.Menu, while Orders lists
 * what customers may ask for. Unlock levels are compared ingredient by ingredient with the station
 * each one depends on, and the art fields are walked by reflection. Record parses the JSON again
 * on every call, so no test can disturb the data of another.
 */
namespace PepperLagoon.Tests.Kitchen.Cafe;

/// <summary>The parlour's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_3")!);

    /// <summary>
    /// The waffle toppings build up in a fixed chain: 3200 + 16 = 3216, + 17 = 3233, + 18 = 3251.
    /// Starting with 17 gives -1, as does putting 11 and 12 on one cake, or a topping of one base
    /// on another.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3100, 11 }, 3111)]
    [InlineData(new[] { 3100, 12 }, 3112)]
    [InlineData(new[] { 3100, 11, 14 }, 3125)]
    [InlineData(new[] { 3100, 12, 14 }, 3126)]
    [InlineData(new[] { 3200, 16 }, 3216)]
    [InlineData(new[] { 3200, 16, 17 }, 3233)]
    [InlineData(new[] { 3200, 16, 17, 18 }, 3251)]
    [InlineData(new[] { 3100, 14 }, -1)]
    [InlineData(new[] { 3100, 11, 12 }, -1)]
    [InlineData(new[] { 3200, 17 }, -1)]
    [InlineData(new[] { 3200, 11 }, -1)]
    [InlineData(new[] { 3100, 16 }, -1)]
    [InlineData(new[] { 3300, 11 }, -1)]
    public void Cream_crowns_a_topped_cake_and_waffle_toppings_go_on_one_over_the_other(int[] parts, int dish)
    {
        // The factory gets the whole menu and not just the orders, so that dishes which only serve
        // as steps towards others can merge too.
        var factory = new FoodFactory { foodTemplates = [.. CafeDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_parlours_ten_dishes_each_the_sum_of_ingredients_it_sells()
    {
        var restaurant = Record();
        // The list is compared in order. 3200 is absent although 3216, 3233 and 3251 build on it,
        // because the bare waffle is not for sale.
        Assert.Equal(
            [3000, 3300, 3100, 3111, 3112, 3125, 3126, 3216, 3233, 3251],
            CafeDishes.Orders().Select(dish => dish.FoodId)
        );
        foreach (var dish in CafeDishes.Menu())
        {
            // This is what lets a dish's id be worked out from its parts, and it breaks if an
            // ingredient's id changes without its dishes following.
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three distinct layers are required for each ingredient, so a picture used twice by
            // mistake shows as a count of 2.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, CafeDishes.Layers(id).Distinct().Count()));
        }
        // Two dishes whose parts happen to add up to the same sum would share an id; comparing the
        // distinct count with the full count finds them.
        Assert.Equal(CafeDishes.Menu().Count, CafeDishes.Menu().Select(dish => dish.FoodId).Distinct().Count());
    }

    /// <summary>An order whose station comes later than its ingredient could never be served; the ice cream's
    /// station comes by the level that teaches it.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        // All toppings are tied to the station of the base they go on, since they have no station
        // of their own in this map.
        var madeBy = new Dictionary<int, int>
        {
            [CafeIds.Cake] = CafeIds.CakeStation,
            [CafeIds.Strawberry] = CafeIds.CakeStation,
            [CafeIds.Chocolate] = CafeIds.CakeStation,
            [CafeIds.Cream] = CafeIds.CakeStation,
            [CafeIds.Waffle] = CafeIds.WaffleStation,
            [CafeIds.Honey] = CafeIds.WaffleStation,
            [CafeIds.Blueberry] = CafeIds.WaffleStation,
            [CafeIds.Whip] = CafeIds.WaffleStation,
            [CafeIds.Wine] = CafeIds.WineStation,
            [CafeIds.IceCream] = CafeIds.IceCreamStation,
        };
        // The key check comes before the loop because the loop only visits what the map names; an
        // ingredient left out of the map would otherwise pass untested.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Unlocking at the same level is allowed, and the message names the pair that broke the
        // rule.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        // The first three tutorials teach the oven at 1, the iron at 3 and the freezer at 21.
        Assert.Equal(
            (1, 3, 21),
            (
                restaurant.GetMachine(CafeIds.CakeStation)!.unlock,
                restaurant.GetMachine(CafeIds.WaffleStation)!.unlock,
                restaurant.GetMachine(CafeIds.IceCreamStation)!.unlock
            )
        );
        // A waffle is never ordered bare, so honey comes with the iron.
        Assert.Equal(restaurant.GetIngredient(CafeIds.Waffle)!.unlock, restaurant.GetIngredient(CafeIds.Honey)!.unlock);
    }

    [Fact]
    public void Every_picture_of_the_parlour_and_its_menu_is_found()
    {
        // Fields holding one picture or an array of them are merged into a single list, and other
        // types are passed over. A new public static art field is therefore covered without
        // touching this test.
        var pictures = typeof(CafeArt)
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
