namespace PepperLagoon.Game;

/// <summary>
/// The sashimi board: a tray lays a fish on it, the knife slices it in time with the work time, and the slices go
/// to the first free plate. Its picture shows the station level and its skin the fish's level; on an event level
/// every number comes from the event store. A burn is recorded before it is announced.
/// </summary>
public sealed class SashimiMachineController : StoringCooker
{
    /// <summary>The slicing runs this many passes in one work time.</summary>
    public const float SlicesPerCook = 8;

    public Artwork[] machineSprites = [];
    public Sprite? machineSprite;

    protected override void Dress()
    {
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, isEvent));
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent)));
    }

    protected override void LookCooking()
    {
        animationController?.PlayAnimation(Cooking, true, SlicesPerCook / workDuration);
        Play(processSfx);
    }

    protected override void ReportBurn()
    {
        GameController.Instance?.OnFoodBurned(foodId);
        SendBurnMessage(Above, namesItself: false);
    }
}
