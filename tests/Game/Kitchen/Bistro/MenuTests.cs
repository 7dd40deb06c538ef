/*
 * These tests check the bistro's menu as data, without opening a game. Merging is tried on a
 * FoodFactory filled from BistroDishes, while ids, prices of entry and unlock levels are held
 * against the restaurant's JSON record, which Record parses anew for each test. The last test
 * walks the art fields by reflection and asks ArtLibrary for each picture. A dish, ingredient or
 * station added in one place but not the others fails here.
 */
namespace PepperLagoon.Tests.Kitchen.Bistro;

/// <summary>The bistro's menu: how its dishes merge, what is orderable, and that every dish can be made at its
/// level.</summary>
public class MenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_7")!);

    /// <summary>
    /// A dish's id is the sum of its parts: 7100 + 71 + 74 = 7245. A set that makes no dish gives
    /// -1, so 7100 with 74 alone fails because the 71 is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7100, 71 }, 7171)]
    [InlineData(new[] { 7100, 71, 74 }, 7245)]
    [InlineData(new[] { 7200, 72 }, 7272)]
    [InlineData(new[] { 7000, 73 }, 7073)]
    [InlineData(new[] { 7100, 74 }, -1)]
    [InlineData(new[] { 7200, 71 }, -1)]
    [InlineData(new[] { 7000, 72 }, -1)]
    [InlineData(new[] { 7200, 72, 74 }, -1)]
    public void Asparagus_crowns_only_a_stew_with_carrots_and_each_base_takes_its_own_topping(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. BistroDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_bistros_seven_dishes_each_the_sum_of_ingredients_it_sells()
    {
        var restaurant = Record();
        // The comparison is ordered, so moving a dish within Orders fails as well as adding or
        // dropping one.
        Assert.Equal([7100, 7171, 7245, 7200, 7272, 7000, 7073], BistroDishes.Orders().Select(dish => dish.FoodId));
        foreach (var dish in BistroDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Each ingredient needs three layers that all differ; a picture repeated for two of
            // them brings the distinct count down to 2.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, BistroDishes.Layers(id).Distinct().Count()));
        }
        // As ids are sums, two different sets of ingredients could add up to the same number; this
        // catches such a clash.
        Assert.Equal(BistroDishes.Menu().Count, BistroDishes.Menu().Select(dish => dish.FoodId).Distinct().Count());
    }

    /// <summary>An order whose station comes later than its ingredient could never be served; the tutorials
    /// teach the stew pot at 1, the curry pot at 5 and the asparagus at 11.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [BistroIds.Stew] = BistroIds.StewStation,
            [BistroIds.Carrots] = BistroIds.StewPlates,
            [BistroIds.Asparagus] = BistroIds.OvenStation,
            [BistroIds.Curry] = BistroIds.CurryStation,
            [BistroIds.Rice] = BistroIds.CurryStation,
            [BistroIds.Kachang] = BistroIds.KachangStation,
            [BistroIds.RedBeans] = BistroIds.KachangStation,
        };
        // Both sides are sorted and compared whole, so a new ingredient without an entry in the
        // map fails here instead of slipping past the loop below.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        // Equal unlock levels pass, since an ingredient may arrive together with its station.
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
        Assert.Equal(
            (1, 5, 11),
            (
                restaurant.GetMachine(BistroIds.StewStation)!.unlock,
                restaurant.GetMachine(BistroIds.CurryStation)!.unlock,
                restaurant.GetIngredient(BistroIds.Asparagus)!.unlock
            )
        );
        Assert.Equal(740, BistroIds.CurryStation);
    }

    [Fact]
    public void Every_picture_of_the_bistro_and_its_menu_is_found()
    {
        // Only public static fields are read. Single pictures and arrays are flattened into one
        // list and a field of another type adds nothing, so art kept in a property would go
        // unchecked.
        var pictures = typeof(BistroArt)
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
