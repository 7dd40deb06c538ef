namespace PepperLagoon.Game;

/// <summary>
/// The pizza shop's side cooker: it grills what goes into a roll already on a serving plate. It takes its taps
/// through the front of its copies, shows a glow of its own while the anti-overcook booster holds its food, and
/// then shows no clock at all. Its picture follows the station level and its skin the ingredient's.
/// </summary>
public sealed class ServePlatePizzaController : MergingCooker
{
    /// <summary>The station id its own lookups use. The kitchen sets it and the base id alike, so that the front
    /// of the copies, which reads the base id, counts the same station.</summary>
    public new int id = 100;

    public Node? antiOverCookEffect;
    public Sprite? machineSprite;
    public Artwork[] machineSprites = [];

    /// <summary>Not read: the food leaves by merging into a plate's dish.</summary>
    public Food? activeFood;

    /// <summary>Its own tap does nothing: the front of the copies passes taps on.</summary>
    public override void OnSelect() { }

    protected override void Dress()
    {
        workDuration = KitchenNumbers.WorkTime(id, isEvent: false);
        ShowFood(false);
        antiOverCookEffect?.SetActive(false);
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, false));
        SkinByIngredientLevel();
    }

    protected override void LookCooking()
    {
        if (KitchenNumbers.IsActive(ItemType.Anti_OverCook))
            antiOverCookEffect?.SetActive(true);
        ShowFood(true);
        base.LookCooking();
    }

    protected override void LookEmpty()
    {
        ShowFood(false);
        antiOverCookEffect?.SetActive(false);
    }

    protected override bool ShowsAntiBurnFace => false;

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0.4f, 0);

    protected override void ReportBurn()
    {
        SendBurnMessage(Node.Position, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }
}
