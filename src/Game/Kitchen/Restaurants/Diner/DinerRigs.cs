namespace PepperLagoon.Game;

/// <summary>
/// The figures of the diner: meat on the griddle or the roller (raw and steaming, browned and shining, or charred
/// and smoking), the fryer's basket (up and empty, or down in bubbling oil), and the bin with its lid.
/// </summary>
public static class DinerRigs
{
    /// <summary>The meat on one place of the grill, skinned "1" to "3" by its own level, as the roller dresses it.</summary>
    public static Rig GrillFood(int ingredient) =>
        GrillMeat.Build(
            (DinerArt.RawMeat(ingredient, 1), DinerArt.CookedMeat(ingredient, 1), DinerArt.BurnedMeat(ingredient, 1)),
            ingredient == DinerIds.Sausage ? new Vector2(1.25f, 0.94f) : new Vector2(1.6f, 1.2f),
            (DinerArt.Sparkle, DinerArt.Steam, DinerArt.Smoke),
            level =>
                new Skin(level.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    .Set("raw", DinerArt.RawMeat(ingredient, level))
                    .Set("cooked", DinerArt.CookedMeat(ingredient, level))
                    .Set("burned", DinerArt.BurnedMeat(ingredient, level))
        );

    public static Rig FryBasket() => Game.FryBasket.Build(DinerArt.FryBasket, DinerArt.Oil);

    /// <summary>Soda running from the fountain's nozzle while it pours ("doing"), skinned "1" to "3" by the soda's
    /// level.</summary>
    public static Rig Pour()
    {
        var rig = new Rig("Pour") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("stream", DinerArt.Stream, size: new Vector2(0.1f, 0.5f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(level.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        rig.Part("stream")!.SetActive(false);
        rig.AddClip(
            new Clip(SodaMachineController.Pouring, 0.5f)
                .Show("stream", (0, true))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.25f, 0.7f), (0.5f, 1f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(DinerArt.Bin, DinerArt.LidShut, DinerArt.LidOpen, new(1.2f, 1.46f), hideOpen: false);
}
