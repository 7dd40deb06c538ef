namespace PepperLagoon.Game;

/// <summary>The ids of the lobster quay: its stations, its ingredients and the dishes they make.</summary>
public static class QuayIds
{
    public const int LobsterPlates = 800;
    public const int LobsterStation = 810;
    public const int ChickenStation = 820;
    public const int CrabStation = 830;
    public const int CocktailStation = 840;

    public const int Cocktail = 8000;
    public const int Lobster = 8100;
    public const int KingCrab = 8300;

    // The fryer's two chickens keep the numbers their fronts are made for.
    public const int FriedChicken = HauChickenMachineController.HauChicken;
    public const int Wings = HauChickenMachineController.Chicken;

    // The lobster takes a lemon, then a pot of butter beside it.
    public const int Lemon = 81;
    public const int Butter = 82;

    public const int LemonLobster = Lobster + Lemon;
    public const int ButterLobster = Lobster + Lemon + Butter;
}
