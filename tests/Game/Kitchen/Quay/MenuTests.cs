/*
 * Checks the quay's menu data against itself without starting a game. The dishes listed in code
 * are compared with the restaurant's record, which supplies the ingredients sold and the levels at
 * which ingredients and stations unlock. A dish's id must be the sum of its ingredients' ids, and
 * the merge tests rely on the same sums. The last test looks up the artwork in the library.
 */
namespace PepperLagoon.Tests.Kitchen.Quay;

/// <summary>The quay's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_8")!);

    /// <summary>
    /// A lobster with lemon is 8100 + 81 = 8181, and butter makes it 8181 + 82 = 8263. Butter
    /// without lemon has no dish, so the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8100, 81 }, 8181)]
    [InlineData(new[] { 8100, 81, 82 }, 8263)]
    [InlineData(new[] { 8100, 82 }, -1)]
    [InlineData(new[] { 8300, 81 }, -1)]
    [InlineData(new[] { 18800, 81 }, -1)]
    public void Butter_goes_only_beside_a_lobster_with_lemon(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. QuayDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_quays_seven_dishes_each_the_sum_of_ingredients_it_sells()
    {
        var restaurant = Record();
        // The sequences are compared in order, so moving a dish within the orders fails here as
        // surely as dropping one.
        Assert.Equal([8100, 8181, 8263, 8300, 18800, 18900, 8000], QuayDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in QuayDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three distinct layers are required, so an ingredient that repeats a picture among
            // its three fails.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, QuayDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>The tutorials teach the lobster pot at 1, the fryer at 3 and the crab at 9.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [QuayIds.Lobster] = QuayIds.LobsterStation,
            [QuayIds.Lemon] = QuayIds.LobsterPlates,
            [QuayIds.Butter] = QuayIds.LobsterPlates,
            [QuayIds.FriedChicken] = QuayIds.ChickenStation,
            [QuayIds.Wings] = QuayIds.ChickenStation,
            [QuayIds.KingCrab] = QuayIds.CrabStation,
            [QuayIds.Cocktail] = QuayIds.CocktailStation,
        };
        // The table must name exactly the ingredients in the record, so a new ingredient cannot
        // slip past the check below without a station here.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Unlocking on the same level as the station is allowed; one level earlier is not.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        // The middle value is the chicken's own unlock, not its station's, since the station makes
        // wings as well.
        Assert.Equal(
            (1, 3, 9),
            (
                restaurant.GetMachine(QuayIds.LobsterStation)!.unlock,
                restaurant.GetIngredient(QuayIds.FriedChicken)!.unlock,
                restaurant.GetMachine(QuayIds.CrabStation)!.unlock
            )
        );
    }

    [Fact]
    public void Every_picture_of_the_quay_and_its_menu_is_found()
    {
        // Reflection picks up each public static field that holds one artwork or an array of them
        // and passes over other types, so a picture added to the class in that form is checked
        // without a change here.
        var pictures = typeof(QuayArt)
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
