using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Kitchen.Fastfood;

/// <summary>Opens restaurant 2's level scene with a level record of the test's own, and looks into its kitchen.</summary>
static class Stand
{
    /// <summary>A level of the stand, every ingredient in its kitchen, whose one wave the test chooses.</summary>
    public static LevelData Level(string wave, int id = 15) =>
        new()
        {
            chapter = 2,
            id = id,
            objectiveType = [1, 1, 1],
            objective = [900, 900, 900],
            limitType = [1, 1, 1],
            limit = [200, 200, 200],
            conditionType = [0, 0, 0],
            waves = [wave, wave, wave],
            foodSpawnPercents = ["", "", ""],
            customerSpeed = [6, 6, 6],
            customerIntervals = [2, 2, 2],
            customerWaitTime = [90, 90, 90],
            firstFoodIDFixed = [0, 0, 0],
        };

    public static TestGame Open(LevelData level, params ItemType[] boosters) => Open(level, 1, boosters);

    public static TestGame Open(LevelData level, int upgrade, params ItemType[] boosters)
    {
        var game = Played.Start();
        using (game.App.Enter())
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                DataController.Instance.ClaimFree((int)rescue);
        HintsSeen.Record(DataController.Instance);
        return game.OpenStand(level, upgrade, boosters);
    }

    public static ServePlateController Basket(this TestGame game, string shelf, int copy = 1) =>
        game.Part<ServePlateController>($"{shelf}{copy}");

    /// <summary>The id of the dish in a basket, 0 for none.</summary>
    public static int DishIn(this TestGame game, string shelf, int copy = 1) =>
        game.Basket(shelf, copy).activeFood?.FoodId ?? 0;

    public const string Burgers = "BurgerPlate";
    public const string HotDogs = "HotDogPlate";
    public const string Fries = "FriesPlate";

    public static bool Wants(this TestGame game, int dish) => game.In(() => CustomerFactory.Instance!.CheckFood(dish));
}
