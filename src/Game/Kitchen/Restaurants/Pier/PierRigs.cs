namespace PepperLagoon.Game;

/// <summary>
/// The figures of the pizzeria's stations: an oven mouth whose fire flickers while a pizza bakes and which smokes
/// over a burned one, the shrimp on the grill (raw, grilled and charred), the spritz bar's tap and the barrel bin
/// with its lid.
/// </summary>
public static class PierRigs
{
    public static readonly Vector2 MouthSize = new(1.45f, 1.14f);
    static readonly string[] Puffs = ["soot", "steam1", "steam2", "smoke1", "smoke2"];
    static readonly string[] ShrimpParts = ["raw", "grilled", "burnt", "shine", "smoke1", "smoke2"];

    /// <summary>What rises over a pizza in the oven: steam while it bakes ("lv1"), soot and smoke once it has
    /// burned ("lv2"), nothing while the mouth waits ("idle"). It draws over the pizza.</summary>
    public static Rig OvenSmoke()
    {
        var rig = new Rig("OvenSmoke") { SortingOrder = KitchenLayers.Dish + 1 };
        rig.AddPart("soot", PierArt.Soot, at: new Vector2(0, -0.22f), size: new Vector2(1.1f, 0.9f));
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", PierArt.Steam, at: new Vector2(-0.6f + 0.4f * i, 0.1f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", PierArt.Smoke, at: new Vector2(-0.6f + 0.4f * i, 0.1f), size: new(0.6f, 0.45f));
        }
        foreach (var part in Puffs)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(
            RigClips.Rising(
                RigClips.Showing(PizzaMachineController.Baking, 1.0f, Puffs, "steam1", "steam2"),
                1.0f,
                "steam"
            )
        );
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(PizzaMachineController.Burned, 1.1f, Puffs, "soot", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Fade("soot", Ease.InOutSine, (0, 0.85f), (0.55f, 1f), (1.1f, 0.85f))
        );
        rig.AddClip(RigClips.Showing(PizzaMachineController.Idle, 0.3f, Puffs));
        return rig;
    }

    /// <summary>The fire at the back of a mouth, shown while a pizza is in: it flickers as it burns.</summary>
    public static Sprite OvenFire()
    {
        var fire = new Sprite("Fire", PierArt.Fire[0])
        {
            Size = new(1.2f, 0.78f),
            LocalPosition = new(0, -0.12f, 0),
            SortingOrder = KitchenLayers.StationPart,
        };
        var animator = fire.Add<Animator>();
        animator.AddState(Moves.Pulsing(1.08f, 0.45f), loop: true);
        animator.DefaultState = Moves.Pulse;
        return fire;
    }

    /// <summary>The skewer of shrimp on one place of the grill, dressed by the skins "1" to "3" of its level.</summary>
    public static Rig GrillFood()
    {
        var rig = new Rig("Shrimp") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.15f, 0.66f);
        rig.AddPart("raw", PierArt.RawSkewer, size: size);
        rig.AddPart("grilled", PierArt.GrilledSkewer(1), size: size);
        rig.AddPart("burnt", PierArt.BurnedSkewer, size: size);
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.38f, 0.25f), size: new Vector2(0.3f, 0.3f));
        rig.AddPart("smoke1", PierArt.Smoke, at: new Vector2(-0.2f, 0.35f), size: new Vector2(0.42f, 0.32f));
        rig.AddPart("smoke2", PierArt.Smoke, at: new Vector2(0.2f, 0.35f), size: new Vector2(0.42f, 0.32f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("grilled", PierArt.GrilledSkewer(level)));
        foreach (var part in ShrimpParts)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(
            RigClips
                .Showing(MergingCooker.Cooking, 0.6f, ShrimpParts, "raw")
                .Rotate("raw", Ease.InOutSine, (0, -3f), (0.3f, 3f), (0.6f, -3f))
        );
        rig.AddClip(
            RigClips
                .Showing(MergingCooker.Ready, 1.2f, ShrimpParts, "grilled", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        rig.AddClip(
            RigClips.Rising(
                RigClips.Showing(MergingCooker.Burned, 1.1f, ShrimpParts, "burnt", "smoke1", "smoke2"),
                1.1f,
                "smoke"
            )
        );
        rig.AddClip(RigClips.Showing(MergingCooker.Idle, 0.3f, ShrimpParts));
        return rig;
    }

    /// <summary>The spritz bar's tap, skinned "1" to "3" by the drink's level: the spritz runs while it mixes
    /// ("doing") and stops ("idle").</summary>
    public static Rig BarTap()
    {
        var rig = new Rig("Tap") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart(
            "stream",
            PierArt.Pour,
            at: new Vector2(0, -0.2f),
            pivot: new Vector2(0.5f, 1f),
            size: new(0.14f, 0.5f)
        );
        rig.AddPart("lemon", PierArt.Lemon, at: new Vector2(0.55f, 0.35f), size: new Vector2(0.4f, 0.4f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set(
                    "stream",
                    PierArt.Pour.With("drink", level == 3 ? Colour.Rgb(0xF4604C) : Colour.Rgb(0xFF8A3D))
                )
            );
        rig.Part("stream")!.SetActive(false);
        rig.Part("lemon")!.SetActive(false);
        rig.AddClip(
            new Clip(PizzaCocktailMachineController.Mixing, 1.0f)
                .Show("stream", (0, true), (0.9f, false))
                .Show("lemon", (0, true), (1.0f, false))
                .ScaleY("stream", Ease.InOutSine, (0, 0.2f), (0.2f, 1f), (0.9f, 1f))
                .Rotate("lemon", Ease.InOutSine, (0, -20f), (0.5f, 20f), (1.0f, -20f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("stream", (0, false)).Show("lemon", (0, false)));
        return rig;
    }

    public static Rig TrashBin() => KitchenBin.Lidded(PierArt.Bin, PierArt.BinShut, PierArt.BinOpen, new(1.2f, 1.48f));
}
