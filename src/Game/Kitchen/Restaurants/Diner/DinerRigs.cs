namespace PepperLagoon.Game;

/// <summary>
/// The figures of the diner: meat on the griddle or the roller (raw and steaming, browned and shining, or charred
/// and smoking), the fryer's basket (up and empty, or down in bubbling oil), and the bin with its lid.
/// </summary>
public static class DinerRigs
{
    static readonly string[] Puffs = ["puff1", "puff2", "puff3"];

    /// <summary>The meat on one place of the grill, in the clips "lv1" cooking, "lv2" ready and "lv3" burned.</summary>
    public static Rig GrillFood(int ingredient)
    {
        var rig = new Rig("Meat") { SortingOrder = KitchenLayers.StationPart };
        // Seen from the front on the hot plate, the meat stands a little taller than in a bun.
        var size = ingredient == DinerIds.Sausage ? new Vector2(1.25f, 0.94f) : new Vector2(1.6f, 1.2f);
        rig.AddPart("raw", DinerArt.RawMeat(ingredient, 1), size: size);
        rig.AddPart("cooked", DinerArt.CookedMeat(ingredient, 1), size: size);
        rig.AddPart("burned", DinerArt.BurnedMeat(ingredient, 1), size: size);
        // Skinned "1" to "3" by the meat's own level, as the roller dresses it.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(level.ToString(System.Globalization.CultureInfo.InvariantCulture))
                    .Set("raw", DinerArt.RawMeat(ingredient, level))
                    .Set("cooked", DinerArt.CookedMeat(ingredient, level))
                    .Set("burned", DinerArt.BurnedMeat(ingredient, level))
            );
        rig.AddPart("shine", DinerArt.Sparkle, at: new Vector2(0.42f, 0.3f), size: new Vector2(0.36f, 0.36f));
        for (var i = 0; i < Puffs.Length; i++)
            rig.AddPart(Puffs[i], DinerArt.Steam, at: new Vector2(-0.35f + 0.35f * i, 0.25f), size: new(0.5f, 0.38f));
        rig.AddClip(Meat(MergingCooker.Cooking, "raw", DinerArt.Steam, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Ready, "cooked", null, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Burned, "burned", DinerArt.Smoke, 1f, tremble: 3));
        rig.AddClip(Shows(MergingCooker.Idle, 0.1f));
        return rig;
    }

    static Clip Shows(string name, float seconds, params string[] shown)
    {
        var clip = new Clip(name, seconds);
        foreach (var part in (string[])["raw", "cooked", "burned", "shine", .. Puffs])
            clip.Show(part, (0, shown.Contains(part)));
        return clip;
    }

    /// <summary>Puffs rise one after another over the meat; ready meat shines, burned meat trembles in smoke.</summary>
    static Clip Meat(string name, string meat, Artwork? puff, float seconds, float tremble)
    {
        string[] shown = puff is null ? [meat, "shine"] : [meat, .. Puffs];
        var clip = Shows(name, seconds, shown)
            .ScaleY(meat, Ease.InOutSine, (0, 1f), (seconds / 2, 1.04f), (seconds, 1f));
        if (puff is null)
            clip.Scale("shine", Ease.InOutSine, (0, 0.7f), (seconds / 2, 1.2f), (seconds, 0.7f));
        else
            for (var i = 0; i < Puffs.Length; i++)
            {
                var start = seconds * i / Puffs.Length;
                clip.MoveY(Puffs[i], Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.5f, Ease.OutSine))
                    .Fade(
                        Puffs[i],
                        Keys.At(0, 0f),
                        Keys.At(start, 0f),
                        Keys.At(start + 0.1f, 0.9f),
                        Keys.At(seconds, 0f)
                    );
            }
        if (tremble > 0)
            clip.Rotate(meat, Ease.InOutSine, (0, -tremble), (seconds / 2, tremble), (seconds, -tremble));
        return clip;
    }

    /// <summary>The fryer's basket: up over the vat when idle, down in bubbling oil while it fries ("lv2").</summary>
    public static Rig FryBasket()
    {
        var rig = new Rig("FryBasket") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("basket", DinerArt.FryBasket, at: new Vector2(0, 0.55f), size: new Vector2(1.5f, 0.98f));
        rig.AddPart("oil", DinerArt.Oil, at: new Vector2(0, 0.05f), size: new Vector2(1.5f, 0.45f));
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

    public static Rig TrashBin()
    {
        var rig = new Rig("TrashBin") { SortingOrder = KitchenLayers.Tray };
        var size = new Vector2(1.2f, 1.46f);
        rig.AddPart("body", DinerArt.Bin, size: size);
        rig.AddPart("Close", DinerArt.LidShut, size: size);
        rig.AddPart("Open", DinerArt.LidOpen, size: size);
        rig.AddClip(
            new Clip(TrashBinController.LidClip, 0.3f)
                .Show("Open", (0, true), (0.3f, false))
                .Show("Close", (0, false), (0.3f, true))
        );
        return rig;
    }
}
