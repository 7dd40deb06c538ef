namespace PepperLagoon.Game;

/// <summary>
/// The croissant oven: dough proves, bakes golden and chars in turn, dressed by the croissant's level. It answers a
/// tap without a pulse and keeps its tap area on throughout, and a struggling player and a winning one alike get
/// the long wait before a croissant burns.
/// </summary>
public sealed class CroissantMachine : StoringCooker
{
    /// <summary>Seconds before a ready croissant burns, for every tier but the common one.</summary>
    const float LongBurnSeconds = 23;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Its tap area stays as the kitchen sets it.
        tapBox = null;
    }

    protected override float BurnSecondsOf(int playerTier) => playerTier is -1 or 1 ? LongBurnSeconds : 15;

    protected override void Dress() =>
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));

    public override void OnSelect()
    {
        if (isPlaying)
            ServeFood();
    }
}
