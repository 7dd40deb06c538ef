namespace PepperLagoon.Game;

/// <summary>
/// The figures of the bistro's stations: what simmers in a cocotte (raw chicken, bubbling, a rich stew, a scorched
/// one smoking) and the cocotte's front with its rattling lid; the asparagus oven with its fire and rack; the curry
/// bubbling in its pot and the ladle that stirs it; the ice shaver's crank and the ice piling under it; the bin.
/// </summary>
public static class BistroRigs
{
    public static readonly Vector2 PotSize = new(1.5f, 1.5f);
    public static readonly Vector2 OvenSize = new(2.3f, 2.3f);
    public static readonly Vector2 CurrySize = new(2.1f, 2.1f);
    public static readonly Vector2 ShaverSize = new(1.7f, 2.2f);

    static readonly string[] StewParts =
    [
        "raw",
        "stew",
        "burnt",
        "bubble1",
        "bubble2",
        "shine",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];

    /// <summary>What lies in a cocotte, dressed by the skins "1" to "3" of the stew's level.</summary>
    public static Rig StewFood()
    {
        var rig = new Rig("Stew") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("raw", BistroArt.RawStew(1), size: PotSize);
        rig.AddPart("stew", BistroArt.StewPool[0], size: PotSize);
        rig.AddPart("burnt", BistroArt.ScorchedStew(1), size: PotSize);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"bubble{i}", BistroArt.Bubble, at: new(-0.5f + 0.4f * i, 0.05f), size: new(0.24f, 0.24f));
            rig.AddPart($"steam{i}", BistroArt.Steam, at: new(-0.55f + 0.45f * i, 0.45f), size: new(0.46f, 0.34f));
            rig.AddPart($"smoke{i}", BistroArt.Smoke, at: new(-0.55f + 0.45f * i, 0.45f), size: new(0.6f, 0.45f));
        }
        rig.AddPart("shine", "emoji/sparkles", at: new(0.5f, 0.35f), size: new(0.36f, 0.36f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("raw", BistroArt.RawStew(level))
                    .Set("stew", BistroArt.ByLevel(BistroArt.StewPool, level))
                    .Set("burnt", BistroArt.ScorchedStew(level))
            );
        RigClips.Hide(rig, StewParts);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, StewParts));
        rig.AddClip(RigClips.Showing(StewchickenMachine.FoodIn, 0.3f, StewParts, "raw"));
        rig.AddClip(
            RigClips.Bubbling(
                RigClips.Showing(StewchickenMachine.FoodBubbling, 1.0f, StewParts, "raw", "bubble1", "bubble2"),
                1.0f
            )
        );
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(
                        StewchickenMachine.FoodReady,
                        1.4f,
                        StewParts,
                        "stew",
                        "shine",
                        "steam1",
                        "steam2"
                    ),
                    1.4f,
                    "steam"
                )
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.7f, 1.2f), (1.4f, 0.8f))
        );
        rig.AddClip(
            RigClips.Rising(
                RigClips.Showing(StewchickenMachine.FoodScorched, 1.1f, StewParts, "burnt", "smoke1", "smoke2"),
                1.1f,
                "smoke"
            )
        );
        return rig;
    }

    /// <summary>The cocotte's front and lid, skinned "1" to "3" by station level. The lid sits on the empty pot,
    /// rattles while the stew simmers ("lv1"), lifts off when it is ready ("lv2") and then rests ajar on the rim
    /// ("idle_2").</summary>
    public static Rig StewPot()
    {
        var rig = new Rig("Pot") { SortingOrder = KitchenLayers.StationPart + 1 };
        rig.AddPart("front", BistroArt.PotFront[0], size: PotSize);
        rig.AddPart("lid", BistroArt.Lid, at: new(0, 0.02f), size: PotSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("front", BistroArt.ByLevel(BistroArt.PotFront, level)));
        rig.AddClip(new Clip(StoringCooker.Idle, 0.1f).MoveY("lid", Keys.At(0, 0f)).Rotate("lid", Keys.At(0, 0f)));
        rig.AddClip(
            new Clip(StewchickenMachine.Simmering, 0.5f)
                .MoveY("lid", Ease.InOutSine, (0, 0f), (0.12f, 0.06f), (0.25f, 0f), (0.37f, 0.04f), (0.5f, 0f))
                .Rotate("lid", Ease.InOutSine, (0, 0f), (0.12f, -3f), (0.25f, 0f), (0.37f, 3f), (0.5f, 0f))
        );
        rig.AddClip(
            new Clip(StoringCooker.Ready, 0.4f)
                .MoveY("lid", Ease.OutBack, (0, 0f), (0.4f, 0.5f))
                .MoveX("lid", Ease.OutSine, (0, 0f), (0.4f, 0.15f))
                .Rotate("lid", Ease.OutSine, (0, 0f), (0.4f, -12f))
        );
        rig.AddClip(
            new Clip(StewchickenMachine.Settled, 0.35f)
                .MoveY("lid", Ease.OutBounce, (0, 0.5f), (0.35f, 0.3f))
                .MoveX("lid", Ease.OutSine, (0, 0.15f), (0.35f, 0.25f))
                .Rotate("lid", Ease.OutSine, (0, -12f), (0.35f, -22f))
        );
        return rig;
    }

    /// <summary>The tiled oven, skinned "1" to "3" by station level: cold ("idle"), or the fire lit under a rack
    /// of asparagus ("doing", which holds its last pose while the bake goes on).</summary>
    public static Rig AsparagusOven()
    {
        var rig = new Rig("Oven") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("body", BistroArt.Oven[0], size: OvenSize);
        rig.AddPart("fire", BistroArt.OvenFire, size: OvenSize);
        rig.AddPart("rack", BistroArt.OvenRack, size: OvenSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("body", BistroArt.ByLevel(BistroArt.Oven, level)));
        RigClips.Hide(rig, "fire", "rack");
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("fire", (0, false)).Show("rack", (0, false)));
        rig.AddClip(
            new Clip(OvenMachineController.Doing, 0.6f)
                .Show("fire", (0, true))
                .Show("rack", (0, true))
                .Fade("fire", Ease.OutSine, (0, 0.2f), (0.6f, 1f))
                .MoveX("rack", Ease.OutBack, (0, -0.4f), (0.6f, 0f))
        );
        return rig;
    }

    static readonly string[] CurryParts = ["surface", "bubble1", "bubble2", "steam1", "steam2"];

    /// <summary>The curry in its pot, skinned "1" to "3" by the curry's level: it bubbles and steams while it
    /// cooks ("lv1") and is ladled out to the last drop ("idle").</summary>
    public static Rig CurryFood()
    {
        var rig = new Rig("Curry") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("surface", BistroArt.CurrySurface, size: CurrySize);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"bubble{i}", BistroArt.Bubble, at: new(-0.75f + 0.5f * i, 0.32f), size: new(0.26f, 0.26f));
            rig.AddPart($"steam{i}", BistroArt.Steam, at: new(-0.75f + 0.5f * i, 0.75f), size: new(0.5f, 0.38f));
        }
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set(
                    "surface",
                    BistroArt.CurrySurface.With("curry", BistroArt.CurryShades[level - 1])
                )
            );
        RigClips.Hide(rig, CurryParts);
        rig.AddClip(
            RigClips.Rising(
                RigClips.Bubbling(
                    RigClips.Showing(
                        CurryMachine.Cooking,
                        1.0f,
                        CurryParts,
                        "surface",
                        "bubble1",
                        "bubble2",
                        "steam1",
                        "steam2"
                    ),
                    1.0f
                ),
                1.0f,
                "steam"
            )
        );
        rig.AddClip(RigClips.Showing(BatchCooker.Idle, 0.1f, CurryParts));
        return rig;
    }

    /// <summary>The curry pot itself, skinned "1" to "3" by station level, with the ladle that stirs ("lv1").</summary>
    public static Rig CurryPot()
    {
        var rig = new Rig("CurryPot") { SortingOrder = KitchenLayers.StationPart + 1 };
        rig.AddPart("ladle", BistroArt.Ladle, size: CurrySize);
        rig.AddPart("pot", BistroArt.CurryPot[0], size: CurrySize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("pot", BistroArt.ByLevel(BistroArt.CurryPot, level)));
        rig.AddClip(
            new Clip(CurryMachine.Cooking, 1.2f)
                .MoveX("ladle", Ease.InOutSine, (0, 0f), (0.3f, -0.28f), (0.6f, 0f), (0.9f, 0.2f), (1.2f, 0f))
                .Rotate("ladle", Ease.InOutSine, (0, 0f), (0.3f, 8f), (0.6f, 0f), (0.9f, -6f), (1.2f, 0f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.2f).MoveX("ladle", Keys.At(0, 0f)).Rotate("ladle", Keys.At(0, 0f)));
        return rig;
    }

    /// <summary>The ice shaver, skinned "1" to "3" by station level: its wheel gives one turn per batch ("lv1").</summary>
    public static Rig Shaver()
    {
        var rig = new Rig("Shaver") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("machine", BistroArt.Shaver[0], size: ShaverSize);
        rig.AddPart("wheel", BistroArt.Wheel, at: new(0.72f, 0.62f), size: new(0.55f, 0.55f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("machine", BistroArt.ByLevel(BistroArt.Shaver, level)));
        rig.AddClip(new Clip(KachangMachine.Cooking, 1.0f).Rotate("wheel", Ease.InOutSine, (0, 0f), (1.0f, -360f)));
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Rotate("wheel", Keys.At(0, 0f)));
        return rig;
    }

    /// <summary>The ice piling under the blade, skinned "1" to "3" by the shaved ice's level.</summary>
    public static Rig IcePile()
    {
        var rig = new Rig("Ice") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("ice", BistroArt.Ice(1), pivot: new(0.5f, 0f), size: new(0.8f, 0.53f));
        rig.AddPart("flakes", "emoji/sparkles", at: new(0, 0.55f), size: new(0.3f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("ice", BistroArt.Ice(level)));
        RigClips.Hide(rig, "ice", "flakes");
        rig.AddClip(
            new Clip(KachangMachine.Cooking, 0.8f)
                .Show("ice", (0, true))
                .Show("flakes", (0, true))
                .ScaleY("ice", Ease.InOutSine, (0, 0.5f), (0.4f, 1f), (0.8f, 0.5f))
                .MoveY("flakes", Ease.InSine, (0, 0.1f), (0.8f, -0.3f))
                .Fade("flakes", Ease.InSine, (0, 1f), (0.8f, 0.2f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("ice", (0, false)).Show("flakes", (0, false)));
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(BistroArt.Bin, BistroArt.BinShut, BistroArt.BinOpen, new(1.3f, 1.58f));
}
