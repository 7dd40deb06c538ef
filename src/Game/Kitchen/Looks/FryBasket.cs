namespace PepperLagoon.Game;

/// <summary>A fryer's basket: up over the vat when idle, down in bubbling oil while it fries; skinned "1" to "3"
/// by the fryer's level. A kitchen gives its own basket and oil.</summary>
public static class FryBasket
{
    public static Rig Build(Artwork basket, Artwork oil)
    {
        var rig = new Rig("FryBasket") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("basket", basket, at: new Vector2(0, 0.55f), size: new Vector2(1.5f, 0.98f));
        rig.AddPart("oil", oil, at: new Vector2(0, 0.05f), size: new Vector2(1.5f, 0.45f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        rig.AddClip(
            new Clip(FrenchFriedMachine.Frying, 0.6f)
                .Show("basket", (0, true))
                .Show("oil", (0, true))
                .MoveY("basket", Ease.InOutSine, (0, -0.4f), (0.3f, -0.36f), (0.6f, -0.4f))
                .ScaleY("oil", Ease.InOutSine, (0, 0.8f), (0.3f, 1.15f), (0.6f, 0.8f))
                .Fade("oil", Keys.At(0, 0.9f), Keys.At(0.3f, 1f), Keys.At(0.6f, 0.9f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.3f).Show("basket", (0, true)).Show("oil", (0, false)));
        return rig;
    }
}
