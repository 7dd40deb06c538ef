namespace PepperLagoon.Game;

public static partial class TutorialScripts
{
    /// <summary>The seasonal restaurant's lesson scene.</summary>
    static readonly Dictionary<string, Action<Scene>> Seasonal = new() { [SeasonalScenes.Lesson] = ChocolateWithBear };

    /// <summary>A customer who wants dark chocolate with a gingerbread bear, and the lesson that makes it.</summary>
    static void ChocolateWithBear(Scene scene)
    {
        var customer = Orders(scene, SeasonalIds.DarkWithBear);
        var pot = StationStage.First<R1402ChocolateMachine>(scene);
        StationStage.Add(
            scene,
            new R1402TutorialController
            {
                tutorialCustomer = customer,
                ingredient = StationStage.Named<R1402ChocolateIngredientHolder>(scene, "DarkTray"),
                machine = pot,
                plate = pot.blackPlate!,
                bearTopping = StationStage.Named<ToppingIngredient>(scene, "BearTray"),
                servePlate = pot.blackPlate!.servePlateController!,
            }
        );
    }
}
