/*
 * Covers the breakfast kitchen's dishes from their ids to their pictures. Merging and the menu's
 * sums are checked on plain data, while ordering by level, reuse of thrown dishes and order icons
 * need an open kitchen, because the factories are reached through their running instances. Calls
 * on those instances go through the game's In. The last test walks the art class by reflection and
 * asks the library for each picture.
 */
namespace PepperLagoon.Tests.Kitchen;

/// <summary>The menu's ids, what can be ordered at a level, and the pools of dishes.</summary>
public class DishTests
{
    [Theory]
    [InlineData(new[] { 1100, 5 }, 1105)]
    [InlineData(new[] { 1100, 5, 10 }, 1115)]
    [InlineData(new[] { 1100, 30 }, 1130)]
    [InlineData(new[] { 1100, 30, 35 }, 1165)]
    [InlineData(new[] { 1100, 10 }, -1)]
    [InlineData(new[] { 1100, 35 }, -1)]
    [InlineData(new[] { 1100, 5, 5 }, -1)]
    [InlineData(new[] { 1000, 100, 5 }, -1)]
    public void A_merged_dish_is_the_one_whose_id_is_the_sum_and_lists_every_part(int[] parts, int dish)
    {
        // Matching the sum is not enough: 1000 + 100 + 5 also comes to 1105, yet gives -1, because
        // those are not the parts of that dish.
        var factory = new FoodFactory { foodTemplates = [.. BreakfastDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void Every_dish_of_the_menu_is_the_sum_of_its_ingredients_which_the_kitchen_sells()
    {
        var restaurant = PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_1")!);
        foreach (var dish in BreakfastDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, BreakfastDishes.Layers(id).Distinct().Count()));
        }
        // Machines and ingredients must not share an id, so the overlap of the two lists has to be
        // empty.
        Assert.Empty(restaurant.Machines.Select(m => m.id).Intersect(restaurant.Ingredients.Select(i => i.id)));
    }

    [Theory]
    [InlineData(1, 2, new[] { 1105 })]
    [InlineData(3, 2, new[] { 1105, 1130 })]
    [InlineData(5, 3, new[] { 1115 })]
    [InlineData(9, 3, new[] { 1115, 1165 })]
    [InlineData(1, 1, new[] { 1000, 1100 })]
    public void Customers_order_only_dishes_whose_ingredients_are_in_the_kitchen(int level, int size, int[] dishes)
    {
        using var game = TestGame.Start().OpenKitchen(level: level);
        // Size counts a dish's parts. At level 5 the three-part 1115 can be ordered, and by level
        // 9 the list has 1165 as well.
        Assert.Equal(dishes, game.In(() => ProductFactory.Instance!.GetProductByType(size)));
    }

    [Fact]
    public void A_thrown_dish_is_used_again_and_an_order_icon_is_the_dishes_own_picture()
    {
        using var game = TestGame.Start().OpenKitchen();
        game.BakeOnto();
        var first = game.Plate().activeFood!;
        // Two taps throw the dish away and free the plate, so the next bake has to fetch a dish
        // again.
        game.Tap("Plate1").Tap("Plate1").BakeOnto();
        // Same compares references: an equal but newly made dish would fail, which is what proves
        // the pool.
        Assert.Same(first, game.Plate().activeFood);

        var icon = game.In(() =>
            ProductFactory.Instance!.SpawnProductById(BreakfastIds.JamToast, new Vector3(2, 2, 0), null)!
        );
        var dish = game.In(() => FoodFactory.Instance!.SpawnFoodById(BreakfastIds.JamToast, null)!);
        // Icon and dish are spawned by different factories, so their art is compared part by part
        // and in order.
        Assert.Equal(((Rig)dish.Node).Parts.Select(part => part.Art), ((Rig)icon.Node).Parts.Select(part => part.Art));
        Assert.Equal(2, icon.Type);
    }

    [Fact]
    public void Every_picture_of_the_kitchen_and_its_menu_is_found()
    {
        // Reflection picks up a picture field added later without a change here. It reads fields
        // only, so the raw and burned toasts, which come from methods, are added by hand for
        // levels 1 to 3.
        var pictures = typeof(BreakfastArt)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    Artwork art => [art],
                    Artwork[] levels => levels,
                    _ => Array.Empty<Artwork>(),
                }
            )
            .Concat(
                Enumerable
                    .Range(1, 3)
                    .SelectMany(level => new[] { BreakfastArt.RawToast(level), BreakfastArt.BurnedToast(level) })
            );
        Assert.All(pictures, art => Assert.True(ArtLibrary.Exists(art), art.Name));
    }
}
