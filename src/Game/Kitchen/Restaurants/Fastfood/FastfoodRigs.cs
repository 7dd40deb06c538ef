namespace PepperLagoon.Game;

/// <summary>
/// The figures of the burger stand: meat on the grill (raw and steaming, browned and shining, or charred and
/// smoking), the fryer's basket (up and empty, or down in bubbling oil), a fountain nozzle over its cup (pouring,
/// then full), and the bin with its lid.
/// </summary>
public static class FastfoodRigs
{
    /// <summary>The meat on one place of the grill; seen from the front on the hot plate, it stands a little taller
    /// than in a bun.</summary>
    public static Rig GrillFood(int ingredient) =>
        GrillMeat.Build(
            (FastfoodArt.RawMeat(ingredient), FastfoodArt.CookedMeat(ingredient), FastfoodArt.BurnedMeat(ingredient)),
            new Vector2(1.25f, ingredient == FastfoodIds.Sausage ? 1.2f : 1.4f),
            (FastfoodArt.Sparkle, FastfoodArt.Steam, FastfoodArt.Smoke)
        );

    public static Rig FryBasket() => Game.FryBasket.Build(FastfoodArt.FryBasket, FastfoodArt.Oil);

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

    public static Rig TrashBin() =>
        KitchenBin.Lidded(FastfoodArt.Bin, FastfoodArt.LidShut, FastfoodArt.LidOpen, new(1.2f, 1.46f), hideOpen: false);
}
