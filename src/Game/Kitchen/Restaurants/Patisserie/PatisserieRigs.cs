namespace PepperLagoon.Game;

/// <summary>
/// The figures of the patisserie's stations: what stands in a mixer's bowl (a sponge under a turning whisk, a
/// finished cream cake, a slumped one), the glow in the pie oven's windows, the mousse oven and the cheesecake
/// chiller with their bodies by level, the teapot that tips to pour, and the bin with its lid.
/// </summary>
public static class PatisserieRigs
{
    static readonly Vector2 FoodSize = new(1.1f, 0.82f);
    static readonly string[] MixerFood = ["sponge", "whisk", "cake", "burnt", "shine", "puff1", "puff2"];

    /// <summary>The cake in one mixer's bowl, dressed by the skins "1" to "3" of the cake's level.</summary>
    public static Rig CreamMixer()
    {
        var rig = new Rig("CreamCake") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("sponge", PatisserieArt.Sponge, at: new Vector2(0, -0.05f), size: FoodSize);
        rig.AddPart("whisk", PatisserieArt.Whisk, at: new Vector2(0, 0.35f), size: new Vector2(0.3f, 0.45f));
        rig.AddPart("cake", PatisserieArt.CreamCake[0], at: new Vector2(0, -0.05f), size: FoodSize);
        rig.AddPart(
            "burnt",
            PatisserieArt.CreamCake[0],
            at: new Vector2(0, -0.1f),
            size: FoodSize * new Vector2(1.1f, 0.8f)
        );
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.38f, 0.3f), size: new Vector2(0.32f, 0.32f));
        for (var i = 1; i <= 2; i++)
            rig.AddPart(
                $"puff{i}",
                PatisserieArt.Smoke,
                at: new Vector2(-0.45f + 0.3f * i, 0.3f),
                size: new(0.44f, 0.33f)
            );
        rig.Part("burnt")!.Tint = Colour.Rgb(0xC9B48A);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("cake", PatisserieArt.ByLevel(PatisserieArt.CreamCake, level))
                    .Set("burnt", PatisserieArt.ByLevel(PatisserieArt.CreamCake, level))
            );
        foreach (var part in MixerFood)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, MixerFood));
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Cooking, 0.6f, MixerFood, "sponge", "whisk")
                .Rotate("whisk", Ease.InOutSine, (0, -14f), (0.3f, 14f), (0.6f, -14f))
                .ScaleY("sponge", Ease.InOutSine, (0, 0.96f), (0.3f, 1.04f), (0.6f, 0.96f))
        );
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Ready, 1.2f, MixerFood, "cake", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Burned, 1.1f, MixerFood, "burnt", "puff1", "puff2"),
                    1.1f,
                    "puff"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -3f), (0.55f, 3f), (1.1f, -3f))
        );
        return rig;
    }

    /// <summary>The glow behind the pie oven's three windows: it burns while a pie bakes ("on") and dies away
    /// ("off"). The skins "1" to "3" follow the station level.</summary>
    public static Rig PieGlow(float spacing)
    {
        var rig = new Rig("PieGlow") { SortingOrder = KitchenLayers.Station + 1 };
        for (var i = 0; i < 3; i++)
            rig.AddPart(
                $"glow{i + 1}",
                PatisserieArt.Glow,
                at: new Vector2((i - 1) * spacing, 0),
                size: new(0.85f, 0.85f)
            );
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)));
        var on = new Clip(ApplePieMachineController.OvenOn, 1.2f);
        var off = new Clip(ApplePieMachineController.OvenOff, 0.4f);
        for (var i = 1; i <= 3; i++)
        {
            rig.Part($"glow{i}")!.SetActive(false);
            on.Show($"glow{i}", (0, true)).Fade($"glow{i}", Ease.InOutSine, (0, 0.6f), (0.6f, 1f), (1.2f, 0.6f));
            off.Fade($"glow{i}", Ease.OutSine, (0, 0.6f), (0.4f, 0f)).Show($"glow{i}", (0.4f, false));
        }
        rig.AddClip(on);
        rig.AddClip(off);
        return rig;
    }

    /// <summary>An oven or chiller whose body wears the picture of the skin "1" to "3" of its level: while it works
    /// ("doing") it glows warm or frosty inside and puffs rise from it, and a batch done, a sparkle marks it
    /// ("idle").</summary>
    public static Rig BatchStation(
        string name,
        Artwork[] bodies,
        Vector2 size,
        Artwork glow,
        Artwork puff,
        float seconds
    )
    {
        var rig = new Rig(name) { SortingOrder = KitchenLayers.Station };
        rig.AddPart("body", bodies[0], size: size);
        rig.AddPart("glow", glow, at: new Vector2(0, -0.05f), size: new(size.X * 0.6f, size.X * 0.5f));
        for (var i = 1; i <= 2; i++)
            rig.AddPart(
                $"puff{i}",
                puff,
                at: new Vector2(-0.35f + 0.35f * (i - 1), size.Y * 0.45f),
                size: new(0.5f, 0.38f)
            );
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(size.X * 0.3f, size.Y * 0.3f), size: new(0.4f, 0.4f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("body", PatisserieArt.ByLevel(bodies, level)));
        string[] parts = ["glow", "puff1", "puff2", "shine"];
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(OvenMachineController.Doing, seconds, parts, "glow", "puff1", "puff2"),
                    seconds,
                    "puff"
                )
                .Fade("glow", Ease.InOutSine, (0, 0.5f), (seconds / 2, 1f), (seconds, 0.5f))
        );
        rig.AddClip(
            RigClips
                .Showing(BatchCooker.Idle, 0.5f, parts, "shine")
                .Scale("shine", Ease.OutBack, (0, 0.4f), (0.3f, 1.2f))
        );
        return rig;
    }

    /// <summary>The teapot, glazed by the skins "1" to "3" of its level: it tips and pours while it fills a cup
    /// ("lv1") and rights itself ("idle").</summary>
    public static Rig Teapot()
    {
        var rig = new Rig("Teapot") { SortingOrder = KitchenLayers.Dish + 1 };
        rig.AddPart("stream", PatisserieArt.TeaStream, at: new Vector2(-0.5f, -0.45f), size: new Vector2(0.1f, 0.45f));
        rig.AddPart("pot", PatisserieArt.Teapot.With("pot", PatisserieArt.Glazes[0]), size: new Vector2(1.1f, 0.95f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set(
                    "pot",
                    PatisserieArt.Teapot.With("pot", PatisserieArt.Glazes[level - 1])
                )
            );
        rig.Part("stream")!.SetActive(false);
        rig.AddClip(
            new Clip(KouchaMachineController.Pouring, 0.8f)
                .Show("stream", (0, true))
                .Rotate("pot", Ease.InOutSine, (0, 18f), (0.4f, 24f), (0.8f, 18f))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.4f, 0.7f), (0.8f, 1f))
        );
        rig.AddClip(
            new Clip(KouchaMachineController.Idle, 0.3f)
                .Show("stream", (0, false))
                .Rotate("pot", Ease.OutBack, (0, 18f), (0.3f, 0f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(PatisserieArt.Bin, PatisserieArt.BinShut, PatisserieArt.BinOpen, new(1.3f, 1.58f));
}
