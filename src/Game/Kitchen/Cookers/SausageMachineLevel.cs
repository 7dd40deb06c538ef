/*
 * Runs the shared cook, merge and burn cycle, with the station's first child node as the food:
 * hidden at set-up, shown from cooking until it is merged or thrown, even burned.
 */
namespace PepperLagoon.Game;

/// <summary>The sausage grill whose picture changes with the station level and whose skin with the sausage's.</summary>
public sealed class SausageMachineLevel : MergingCooker
{
    public Sprite? machineSprite;
    public Artwork[] machineSprites = [];

    protected override void Dress()
    {
        ShowFood(false);
        // With no pictures listed, the sprite keeps its art.
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, isEvent));
        SkinByIngredientLevel();
    }

    protected override void LookCooking()
    {
        ShowFood(true);
        base.LookCooking();
    }

    protected override void LookEmpty() => ShowFood(false);

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0.4f, 0);

    protected override void ReportBurn()
    {
        // Unlike the inherited report, a violation message omits this station; an ordinary burn
        // message still carries it.
        SendBurnMessage(Node.Position, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }
}
