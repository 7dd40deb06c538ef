using static PepperLagoon.Game.RigClips;

namespace PepperLagoon.Game;

/// <summary>
/// The figures of the steakhouse's stations: the roasting oven with its fire and its rack of spears, the pork on the
/// charcoal grill (raw, glistening, charred), the cocktail shaker and its bottle, and the bin.
/// </summary>
public static class SteakhouseRigs
{
    public static readonly Vector2 OvenSize = new(2.3f, 2.3f);
    public static readonly Vector2 GrillSize = new(2.0f, 1.1f);

    /// <summary>The roasting oven, skinned "1" to "3" by station level: cold ("idle"), or the fire lit under a rack
    /// of asparagus ("doing", which holds its last pose while the roast goes on).</summary>
    public static Rig AsparagusOven()
    {
        var rig = new Rig("Oven") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("body", SteakhouseArt.Oven[0], size: OvenSize);
        rig.AddPart("fire", SteakhouseArt.OvenFire, size: OvenSize);
        rig.AddPart("rack", SteakhouseArt.OvenRack, size: OvenSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(Level(level)).Set("body", SteakhouseArt.ByLevel(SteakhouseArt.Oven, level)));
        Hide(rig, "fire", "rack");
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

    static readonly string[] GrillParts = ["raw", "cooked", "burnt", "steam1", "steam2", "smoke1", "smoke2", "sparkle"];

    /// <summary>The pork on the grill's bars: it sizzles raw ("lv1"), glistens grilled ("lv2") or smokes charred
    /// ("lv3"), and the bars are bare again ("idle").</summary>
    public static Rig PorkGrill()
    {
        var rig = new Rig("Slices") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("raw", SteakhouseArt.PorkRaw, size: GrillSize);
        rig.AddPart("cooked", SteakhouseArt.PorkCooked, size: GrillSize);
        rig.AddPart("burnt", SteakhouseArt.PorkBurnt, size: GrillSize);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", SteakhouseArt.Steam, at: new(-0.7f + 0.45f * i, 0.35f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", SteakhouseArt.Smoke, at: new(-0.7f + 0.45f * i, 0.3f), size: new(0.5f, 0.38f));
        }
        rig.AddPart("sparkle", "emoji/sparkles", at: new(0.45f, 0.35f), size: new(0.3f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(Level(level)));
        Hide(rig, GrillParts);
        rig.AddClip(Showing(MergingCooker.Idle, 0.3f, GrillParts));
        rig.AddClip(Rising(Showing(MergingCooker.Cooking, 0.9f, GrillParts, "raw", "steam1", "steam2"), 0.9f, "steam"));
        rig.AddClip(
            Showing(MergingCooker.Ready, 1.2f, GrillParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.2f), (1.2f, 0.7f))
        );
        rig.AddClip(
            Rising(Showing(MergingCooker.Burned, 1.1f, GrillParts, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
        );
        return rig;
    }

    /// <summary>The shaker over the glass it fills: it shakes and pours ("doing"), stands its bottle down while
    /// the cocktail settles ("idle_binh"), and waits upright ("idle"). Skinned "1" to "3" by its copy count, each
    /// adding a lemon or a bottle beside it.</summary>
    public static Rig Shaker()
    {
        var rig = new Rig("Shaker") { SortingOrder = KitchenLayers.Clock - 1 };
        var size = new Vector2(0.62f, 1.0f);
        rig.AddPart("shaker", SteakhouseArt.Shaker, at: new(0, 1.05f), pivot: new(0.5f, 0.1f), size: size);
        rig.AddPart("pour", SteakhouseArt.Pour, at: new(-0.05f, 0.8f), pivot: new(0.5f, 1f), size: new(0.1f, 0.4f));
        rig.AddPart("bottle", SteakhouseArt.Bottle, at: new(0.42f, 1.05f), pivot: new(0.5f, 0.1f), size: size);
        rig.AddPart("spare", null, at: new(-0.4f, 0.85f), pivot: new(0.5f, 0.1f), size: size * 0.8f);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(Level(level)).Set(
                    "spare",
                    level switch
                    {
                        1 => null,
                        2 => SteakhouseArt.Lemon,
                        _ => SteakhouseArt.Bottle,
                    }
                )
            );
        Hide(rig, "pour", "bottle");
        rig.AddClip(
            new Clip(CocktailMachineController.Idle, 0.2f)
                .Show("pour", (0, false))
                .Show("bottle", (0, false))
                .Rotate("shaker", Keys.At(0, 0f))
        );
        rig.AddClip(
            new Clip(CocktailMachineController.Shaking, 1.0f)
                .Show("bottle", (0, false))
                .Show("pour", (0, false), (0.75f, true))
                .Rotate(
                    "shaker",
                    Ease.InOutSine,
                    (0, 0f),
                    (0.12f, -16f),
                    (0.25f, 16f),
                    (0.37f, -16f),
                    (0.5f, 16f),
                    (0.62f, 0f),
                    (0.75f, 120f),
                    (1.0f, 120f)
                )
                .MoveY("shaker", Ease.InOutSine, (0, 0f), (0.12f, 0.12f), (0.25f, 0f), (0.37f, 0.12f), (0.5f, 0f))
        );
        rig.AddClip(
            new Clip(CocktailMachineController.BottleDown, 0.8f)
                .Show("pour", (0, false))
                .Show("bottle", (0, true))
                .Rotate("shaker", Keys.At(0, 0f))
                .MoveY("bottle", Ease.InOutSine, (0, 0f), (0.4f, 0.05f), (0.8f, 0f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(SteakhouseArt.Bin, SteakhouseArt.BinShut, SteakhouseArt.BinOpen, new(1.3f, 1.58f));
}
