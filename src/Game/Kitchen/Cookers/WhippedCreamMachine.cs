namespace PepperLagoon.Game;

/// <summary>
/// The whipped-cream station: cream is whipped onto a sponge, set, and curdles if forgotten. It wears the picture
/// of its station level and the skin of its food's level, from the event store on an event level, and keeps its tap
/// area on throughout.
/// </summary>
public sealed class WhippedCreamMachine : StoringCooker
{
    public Artwork[] machineSprites = [];

    /// <summary>The station's picture, where it has one.</summary>
    public Sprite? machineSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Its tap area stays as the kitchen sets it.
        tapBox = null;
    }

    protected override void Dress()
    {
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, isEvent));
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent)));
    }

    protected override (Ease Out, Ease Back) PulseEase => (Ease.OutQuint, Ease.InQuint);
}
