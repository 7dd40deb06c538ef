namespace PepperLagoon.Tests.Kitchen.SoupHouse;

/// <summary>Restaurant 14's kitchen while a test plays it.</summary>
static class SoupHouse
{
    /// <summary>The id of the dish on a plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;

    /// <summary>The stockpot, found also while it is out of the kitchen.</summary>
    public static SoupMachine Stockpot(this TestGame game)
    {
        SoupMachine? pot = null;
        game.In(() => pot = game.App.Scenes.Active.Find("SoupMachine")!.Get<SoupMachine>());
        return pot!;
    }

    /// <summary>Takes the dish off a plate, as a customer's serve does.</summary>
    public static TestGame Clear(this TestGame game, string plate)
    {
        game.In(() => game.Part<ServePlateController>(plate).activeFood!.DisposeFood());
        game.In(() => game.Part<ServePlateController>(plate).activeFood = null);
        return game;
    }
}
