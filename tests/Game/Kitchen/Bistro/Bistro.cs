namespace PepperLagoon.Tests.Kitchen.Bistro;

/// <summary>Restaurant 7's kitchen while a test plays it.</summary>
static class Bistro
{
    /// <summary>The id of the dish on a plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;

    public static int Pieces(this TestGame game) =>
        game.Part<AsparagusIngredientPlate>("AsparagusPlate").asparagus.Count(piece => piece is not null);

    /// <summary>A stew with carrots on the first trivet, the oven's board filled, and the stew pot empty again.</summary>
    public static TestGame CarrotStewAndAsparagus(this TestGame game)
    {
        game.Tap("AsparagusOven").Tap("ChickenTray").Run(6.1).Tap("Stew1").Tap("CarrotTray");
        Assert.Equal(BistroIds.CarrotStew, game.DishOn("StewPlate1"));
        return game;
    }
}
