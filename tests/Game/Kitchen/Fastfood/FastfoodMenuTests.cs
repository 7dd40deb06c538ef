/*
 * Checks the menu of restaurant 2, mostly as plain data: how parts merge, which dishes can be
 * ordered, when ingredients and stations unlock, and whether the pictures exist. A dish's id is
 * the sum of its ingredients' ids, so the numbers in the tables can be worked out by hand. Two
 * tests go further: one opens the kitchen to ask its ProductFactory what customers may order, the
 * other draws the soda cup and reads its pixels. Record parses the restaurant's config anew on
 * each call, so the tests share no state.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Kitchen.Fastfood;

/// <summary>The stand's menu: how its dishes merge, what is orderable, and that every dish can be made at its level.</summary>
public class FastfoodMenuTests
{
    static RestaurantData Record() => PlainJson.Read<RestaurantData>(BuiltIn.Text("RestaurantsData/res_config_2")!);

    /// <summary>
    /// A merge that works gives the sum of its parts: 2100 + 6 + 7 = 2113. The rows with -1 are
    /// sets of parts that match no dish, among them 2100 + 7 and 2200 + 32, where an addition comes
    /// without the 6 or 31 it has to follow.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2100, 6 }, 2106)]
    [InlineData(new[] { 2100, 6, 7 }, 2113)]
    [InlineData(new[] { 2100, 6, 8 }, 2114)]
    [InlineData(new[] { 2100, 6, 7, 8 }, 2121)]
    [InlineData(new[] { 2200, 31 }, 2231)]
    [InlineData(new[] { 2200, 31, 32 }, 2263)]
    [InlineData(new[] { 2200, 6 }, -1)]
    [InlineData(new[] { 2100, 31 }, -1)]
    [InlineData(new[] { 2100, 7 }, -1)]
    [InlineData(new[] { 2200, 32 }, -1)]
    public void A_patty_goes_only_onto_a_bun_and_a_sausage_only_into_a_roll(int[] parts, int dish)
    {
        var factory = new FoodFactory { foodTemplates = [.. FastfoodDishes.Menu()] };
        Assert.Equal(dish, factory.GetMergeFoodId(parts));
    }

    [Fact]
    public void The_orders_are_the_stands_eight_dishes_each_the_sum_of_ingredients_it_sells()
    {
        var restaurant = Record();
        // Compared as a sequence, so the order of the list counts as well as its content.
        Assert.Equal(
            [2000, 2300, 2106, 2113, 2114, 2121, 2231, 2263],
            FastfoodDishes.Orders().Select(dish => dish.FoodId)
        );
        foreach (var dish in FastfoodDishes.Menu())
        {
            Assert.Equal(dish.FoodId, dish.IngredientIds.Sum());
            Assert.All(dish.IngredientIds, id => Assert.NotNull(restaurant.GetIngredient(id)));
            // Three different pictures for each ingredient; one picture used for two levels would
            // bring the distinct count below 3.
            Assert.All(dish.IngredientIds, id => Assert.Equal(3, FastfoodDishes.Layers(id).Distinct().Count()));
        }
        // No id may stand for both a station and an ingredient.
        Assert.Empty(restaurant.Machines.Select(m => m.id).Intersect(restaurant.Ingredients.Select(i => i.id)));
    }

    /// <summary>An order whose station comes later than its ingredient could never be served.</summary>
    [Fact]
    public void Every_ingredient_comes_no_earlier_than_the_station_that_makes_or_holds_it()
    {
        var restaurant = Record();
        var madeBy = new Dictionary<int, int>
        {
            [FastfoodIds.Bun] = FastfoodIds.BurgerPlates,
            [FastfoodIds.Patty] = FastfoodIds.PattyGrill,
            [FastfoodIds.Cheese] = FastfoodIds.BurgerPlates,
            [FastfoodIds.Lettuce] = FastfoodIds.BurgerPlates,
            [FastfoodIds.HotDogBun] = FastfoodIds.HotDogPlates,
            [FastfoodIds.Sausage] = FastfoodIds.SausageGrill,
            [FastfoodIds.Mustard] = FastfoodIds.HotDogPlates,
            [FastfoodIds.Soda] = FastfoodIds.DrinkStation,
            [FastfoodIds.Fries] = FastfoodIds.Fryer,
        };
        // The table must name exactly the ingredients of the config, or one added later would slip
        // past the loop below. Both sides are sorted because only the sets matter.
        Assert.Equal(madeBy.Keys.Order(), restaurant.Ingredients.Select(i => i.id).Order());
        foreach (var (ingredient, station) in madeBy)
            Assert.True(
                restaurant.GetIngredient(ingredient)!.unlock >= restaurant.GetMachine(station)!.unlock,
                $"ingredient {ingredient} comes before station {station}"
            );
    }

    /// <summary>
    /// The size is the number of ingredients: 2113 = 2100 + 6 + 7 is a dish of size 3. At level 1
    /// no such dish can be made yet, hence the empty row; by level 2 there is one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { 2000 })]
    [InlineData(1, 2, new[] { 2106 })]
    [InlineData(1, 3, new int[0])]
    [InlineData(2, 3, new[] { 2113 })]
    [InlineData(5, 1, new[] { 2000, 2300 })]
    [InlineData(7, 4, new[] { 2121 })]
    [InlineData(10, 2, new[] { 2106, 2231 })]
    [InlineData(12, 3, new[] { 2113, 2114, 2263 })]
    public void Customers_order_only_dishes_whose_ingredients_are_at_the_stand(int level, int size, int[] dishes)
    {
        using var game = TestGame.Start().OpenKitchen2(level: level);
        Assert.Equal(dishes, game.In(() => ProductFactory.Instance!.GetProductByType(size)));
    }

    [Fact]
    public void Every_picture_of_the_stand_and_its_menu_is_found()
    {
        // Reflection picks up a new public static field by itself, whether it holds one Artwork or
        // an array of them; fields of other types add nothing.
        var pictures = typeof(FastfoodArt)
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

    /// <summary>A white cup on the white order bubble would show only its stripes: at each height of the cup, its
    /// outermost solid pixels on either side are plainly darker than the bubble.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_sodas_cup_keeps_its_edge_on_the_white_order_bubble(int level)
    {
        using var drawn = Pixels.Of(ArtLibrary.Picture(FastfoodArt.Soda[level], 100, 75));
        // Leaves out the half-transparent pixels that smoothing puts along an outline.
        static bool Edge(SKColor pixel) => pixel.Alpha >= 250;
        // The mean of the three channels: (210, 210, 210) is pale, while (255, 120, 60) has a mean
        // of 145 and passes.
        static bool Pale(SKColor pixel) => (pixel.Red + pixel.Green + pixel.Blue) / 3 > 200;
        var pale = new List<string>();
        var rows = 0;
        for (var y = 0; y < drawn.Height; y++)
        {
            // Holds the x of each solid pixel from left to right, so its first and last entries
            // are the two edges. Rows with fewer than 20 are skipped as too thin to judge.
            var solid = Enumerable.Range(0, drawn.Width).Where(x => Edge(drawn.GetPixel(x, y))).ToList();
            if (solid.Count < 20)
                continue;
            rows++;
            foreach (var x in new[] { solid[0], solid[^1] })
                if (Pale(drawn.GetPixel(x, y)))
                    pale.Add($"({x}, {y})");
        }
        // Without this count a blank picture would pass, having no edge that could be pale.
        Assert.True(rows > 20, $"{rows} rows of cup");
        Assert.True(pale.Count == 0, "pale edge at " + string.Join(" ", pale));
    }
}
