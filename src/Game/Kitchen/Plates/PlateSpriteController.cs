/*
 * Picks the plate's art in OnCreate alone, so id and sprites must be set before that runs.
 */
namespace PepperLagoon.Game;

/// <summary>Shows the plate picture of its station's level.</summary>
public sealed class PlateSpriteController : Component
{
    public int id = 1100;
    public Sprite? PlateSprite;
    public Artwork[] sprites = [];

    protected override void OnCreate()
    {
        // An assigned sprite wins; otherwise the component's own node is used, if it is a Sprite.
        PlateSprite ??= Node as Sprite;
        if (PlateSprite is not null && sprites.Length > 0)
            PlateSprite.Art = KitchenNumbers.ByLevel(sprites, KitchenNumbers.MachineLevel(id, isEvent: false));
    }
}
