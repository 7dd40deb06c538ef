/*
 * Checks the patisserie's dish table, its unlock levels and its pictures without starting a game.
 * Merges are tried on a FoodFactory filled from PatisserieDishes.Menu(), and the dishes and
 * stations are held against the restaurant record that Record() parses. The picture test finds its
 * subjects by reflection, so new public static art is covered without being listed here.
 */
namespace PepperLagoon.Tests.Kitchen.Patisserie;

/// <summary>The patisserie's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_6")!);

    /// <summary>
    /// A merged dish is the sum of its parts: 6100 + 62 + 63 = 6225 and 6500 + 64 = 6564. The cases
    /// with -1 pin down the order and the base: 63 is refused until 62 is on, 64 goes on neither
    /// 6100 nor 6200, and 62 goes on neither 6500 nor 6400.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6100, 62 }, 6162)]
    [InlineData(new[] { 6100, 62, 63 }, 6225)]
    [InlineData(new[] { 6500, 64 }, 6564)]
    [InlineData(new[] { 6100, 63 }, -1)]
    [InlineData(new[] { 6100, 64 }, -1)]
    [InlineData(new[] { 6500, 62 }, -1)]
    [InlineData(new[] { 6400, 62 }, -1)]
    [InlineData(new[] { 6200, 64 }, -1)]
    public void A_rose_crowns_a_raspberry_cake_and_coulis_goes_only_on_cheesecake(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. PatisserieDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_patisseries_eight_dishes_and_only_the_pie_goes_to_the_pie_bin()
    {
        var restaurant = Record();
        // Both the dishes and their order are fixed here, so a change to the orderable menu has to
        // be made in this list as well.
        Assert.Equal(
            [6000, 6200, 6400, 6100, 6162, 6225, 6500, 6564],
            PatisserieDishes.Orders().Select(dish => dish.FoodId)
        );
        Assert.Equal([6400], PatisserieDishes.Menu().Where(dish => dish.isApplePie).Select(dish => dish.FoodId));
        foreach (var dish in PatisserieDishes.Menu())
        {
            // The id doubles as a checksum of the recipe: changing an ingredient without changing
            // the dish's id fails here.
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three distinct results are required, so an ingredient that looks the same at two
            // levels fails.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, PatisserieDishes.Layers(id).Distinct().Count()));
        }
    }

    /// <summary>An order whose station comes later than its ingredient could never be served; each station comes
    /// by the level that teaches it.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [PatisserieIds.CreamCake] = PatisserieIds.CreamStation,
            [PatisserieIds.Raspberry] = PatisserieIds.CreamStation,
            [PatisserieIds.Rose] = PatisserieIds.CreamStation,
            [PatisserieIds.Mousse] = PatisserieIds.MousseStation,
            [PatisserieIds.ApplePie] = PatisserieIds.PieStation,
            [PatisserieIds.Tea] = PatisserieIds.TeaStation,
            [PatisserieIds.Cheesecake] = PatisserieIds.CheeseStation,
            [PatisserieIds.Coulis] = PatisserieIds.CheeseStation,
        };
        // Both sides are sorted, so only the sets of ids matter. An ingredient added to the record
        // without a station in the table above fails here instead of going unchecked in the loop
        // below.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // An ingredient may unlock at the same level as its station or later, and the message
        // names the pair that breaks this.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        // The tutorials teach the mixer at 1, the rose that tops its toppings at 3, the pie oven at 10 and the chiller at 18.
        Assert.Equal(
            (1, 3, 10, 18),
            (
                restaurant.GetMachine(PatisserieIds.CreamStation)!.unlock,
                restaurant.GetIngredient(PatisserieIds.Rose)!.unlock,
                restaurant.GetMachine(PatisserieIds.PieStation)!.unlock,
                restaurant.GetMachine(PatisserieIds.CheeseStation)!.unlock
            )
        );
    }

    [Fact]
    public void Every_picture_of_the_patisserie_and_its_menu_is_found()
    {
        // Properties and fields need separate reflection calls, and their values are then
        // flattened into one sequence. A single Artwork counts as one picture and an array as one
        // per level, while values of other types add nothing.
        var pictures = typeof(PatisserieArt)
            .GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .Concat(
                typeof(PatisserieArt)
                    .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                    .Select(field => field.GetValue(null))
            )
            .SelectMany(value =>
                value switch
                {
                    Artwork art => [art],
                    Artwork[] levels => levels,
                    _ => Array.Empty<Artwork>(),
                }
            );
        // The picture's name is passed as the message so that a failure tells which one is
        // missing.
        Assert.All(pictures, art => Assert.True(ArtLibrary.Exists(art), art.Name));
    }
}
