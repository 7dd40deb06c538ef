namespace PepperLagoon.Game;

/// <summary>
/// The pizza shop's cocktail station: it mixes a round of drinks onto its own glasses whenever one is empty. Its
/// skin follows the drink's level. Asked to fill while busy, it still restarts its countdown from the full time.
/// </summary>
public sealed class PizzaCocktailMachineController : RefillingStation
{
    public const string Mixing = "doing";

    protected override bool ServesOnTap => true;

    public override bool FillIngredent()
    {
        timeRemain = workDuration;
        return base.FillIngredent();
    }

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking() => animationController?.PlayAnimation(Mixing, false);

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -0.5f);
}
