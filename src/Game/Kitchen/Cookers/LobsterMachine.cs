namespace PepperLagoon.Game;

/// <summary>
/// The lobster pot: the lobster (skinned by its level) goes in, turns red and then chars, and the red one is laid
/// on the first free plate. A player who wins everything still gets the long wait before it burns.
/// </summary>
public sealed class LobsterMachine : StoringCooker
{
    /// <summary>The pot's tap area, shaped to the pot.</summary>
    public TapArea? tapCapsule;

    protected override void OnCreate()
    {
        base.OnCreate();
        tapCapsule = tapBox;
    }

    protected override float BurnSecondsOf(int playerTier) => playerTier is -1 or 1 ? 23 : 15;

    protected override void Dress() =>
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));

    protected override (Ease Out, Ease Back) PulseEase => (Ease.OutQuint, Ease.InQuint);

    protected override bool HumsAsItCooks => true;
}
