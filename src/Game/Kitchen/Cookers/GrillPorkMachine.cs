namespace PepperLagoon.Game;

/// <summary>The pork grill: its skin follows the pork's level, and it goes back to "idle" when the grill is clear.</summary>
public sealed class GrillPorkMachine : MergingCooker
{
    protected override void Dress() => SkinByIngredientLevel();

    protected override void LookEmpty() => animationController?.PlayAnimation(Idle, true);
}
