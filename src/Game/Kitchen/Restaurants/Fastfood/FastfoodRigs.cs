namespace PepperLagoon.Game;

/// <summary>
/// The figures of the burger stand: meat on the grill (raw and steaming, browned and shining, or charred and
/// smoking), the fryer's basket (up and empty, or down in bubbling oil), a fountain nozzle over its cup (pouring,
/// then full), and the bin with its lid.
/// </summary>
public static class FastfoodRigs
{
    static readonly string[] Puffs = ["puff1", "puff2", "puff3"];

    /// <summary>The meat on one place of the grill, in the clips "lv1" cooking, "lv2" ready and "lv3" burned.</summary>
    public static Rig GrillFood(int ingredient)
    {
        var rig = new Rig("Meat") { SortingOrder = KitchenLayers.StationPart };
        // Seen from the front on the hot plate, the meat stands a little taller than in a bun.
        var size = new Vector2(1.25f, ingredient == FastfoodIds.Sausage ? 1.2f : 1.4f);
        rig.AddPart("raw", FastfoodArt.RawMeat(ingredient), size: size);
        rig.AddPart("cooked", FastfoodArt.CookedMeat(ingredient), size: size);
        rig.AddPart("burned", FastfoodArt.BurnedMeat(ingredient), size: size);
        rig.AddPart("shine", FastfoodArt.Sparkle, at: new Vector2(0.42f, 0.3f), size: new Vector2(0.36f, 0.36f));
        for (var i = 0; i < Puffs.Length; i++)
            rig.AddPart(
                Puffs[i],
                FastfoodArt.Steam,
                at: new Vector2(-0.35f + 0.35f * i, 0.25f),
                size: new(0.5f, 0.38f)
            );
        rig.AddClip(Meat(MergingCooker.Cooking, "raw", FastfoodArt.Steam, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Ready, "cooked", null, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Burned, "burned", FastfoodArt.Smoke, 1f, tremble: 3));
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
        rig.AddPart("basket", FastfoodArt.FryBasket, at: new Vector2(0, 0.55f), size: new Vector2(1.5f, 0.98f));
        rig.AddPart("oil", FastfoodArt.Oil, at: new Vector2(0, 0.05f), size: new Vector2(1.5f, 0.45f));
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

    /// <summary>A nozzle over its cup: soda runs while it pours ("lv1"), and the cup stands full after ("lv4").</summary>
    public static Rig Nozzle()
    {
        var rig = new Rig("Nozzle") { SortingOrder = KitchenLayers.StationPart };
        var cup = new Vector2(0.72f, 0.9f);
        rig.AddPart("stream", FastfoodArt.Stream, at: new Vector2(0, 0.62f), size: new Vector2(0.12f, 0.5f));
        rig.AddPart("cup", FastfoodArt.Cup, size: cup);
        rig.AddPart("fill", FastfoodArt.CupFill, size: cup);
        rig.AddPart("full", FastfoodArt.Soda[0], at: new Vector2(0, 0.08f), size: new Vector2(1.05f, 0.79f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(level.ToString(System.Globalization.CultureInfo.InvariantCulture)).Set(
                    "full",
                    FastfoodArt.Level(FastfoodArt.Soda, level)
                )
            );
        rig.AddClip(
            new Clip(WaterMachine.Filling, 1)
                .Show("stream", (0, true))
                .Show("cup", (0, true))
                .Show("fill", (0, true))
                .Show("full", (0, false))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.5f, 0.75f), (1, 1f))
                .MoveY("fill", Keys.At(0, -0.3f), Keys.At(1, 0f, Ease.OutSine))
                .Fade("fill", Keys.At(0, 0f), Keys.At(0.3f, 1f))
        );
        rig.AddClip(
            new Clip(WaterMachine.Full, 0.4f)
                .Show("stream", (0, false))
                .Show("cup", (0, false))
                .Show("fill", (0, false))
                .Show("full", (0, true))
                .Scale("full", Ease.OutBack, (0, 0.8f), (0.4f, 1f))
        );
        return rig;
    }

    public static Rig TrashBin()
    {
        var rig = new Rig("TrashBin") { SortingOrder = KitchenLayers.Tray };
        var size = new Vector2(1.2f, 1.46f);
        rig.AddPart("body", FastfoodArt.Bin, size: size);
        rig.AddPart("Close", FastfoodArt.LidShut, size: size);
        rig.AddPart("Open", FastfoodArt.LidOpen, size: size);
        rig.AddClip(
            new Clip(TrashBinController.LidClip, 0.3f)
                .Show("Open", (0, true), (0.3f, false))
                .Show("Close", (0, false), (0.3f, true))
        );
        return rig;
    }
}
