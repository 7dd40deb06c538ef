/*
 * Builds a fresh Rig on each call, for Restaurant5Kitchen to place and hook up to its machines.
 * The three station builders add named parts, add skins for levels 1 to 3, hide what must not show
 * at first, and then add clips named by constants of the machine classes. Part names are plain
 * strings that tie these steps together, so a renamed part must change in its AddPart call, its
 * skins, its clips and the OvenFood or PanFood list alike. The clips do the showing and hiding
 * from then on, one clip per machine state.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the bakery's stations: what lies in a hearth oven's arch (pale dough proving by the fire, a
/// golden croissant steaming, a charred one smoking), what lies on a crêpe pan (batter spreading, a golden crêpe,
/// a burnt one), the orange press whose oranges turn while the juice runs, and the bin with its lid.
/// </summary>
public static class BakeryRigs
{
    /// <summary>
    /// Dough, croissant and charred croissant share this size and one position, so a change of
    /// state swaps the picture in place.
    /// </summary>
    static readonly Vector2 FoodSize = new(1.2f, 0.9f);
    /// <summary>
    /// Lists each part of the oven rig, both for the hiding loop and for the clips, which name from
    /// it the few parts they show. A part added to the rig but not here would skip that loop and
    /// start out visible.
    /// </summary>
    static readonly string[] OvenFood =
    [
        "fire",
        "dough",
        "croissant",
        "burnt",
        "shine",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];
    /// <summary>
    /// The same kind of list for CrepeFood, and it must match the parts added there.
    /// </summary>
    static readonly string[] PanFood = ["batter", "crepe", "burnt", "shine", "steam1", "steam2", "smoke1", "smoke2"];

    /// <summary>The croissant in one arch of the hearth, dressed by the skins "1" to "3" of the croissant's level.</summary>
    public static Rig CroissantOven()
    {
        var rig = new Rig("CroissantOven") { SortingOrder = KitchenLayers.StationPart };
        // The fire is added first because parts draw in order, which keeps it behind the dough and
        // the croissant.
        rig.AddPart("fire", BakeryArt.Fire, at: new Vector2(0, -0.12f), size: new Vector2(1.1f, 0.76f));
        rig.AddPart("dough", BakeryArt.Dough(1), at: new Vector2(0, -0.05f), size: FoodSize);
        rig.AddPart("croissant", BakeryArt.Croissant[0], at: new Vector2(0, -0.05f), size: FoodSize);
        rig.AddPart("burnt", BakeryArt.BurnedCroissant(1), at: new Vector2(0, -0.05f), size: FoodSize);
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.4f, 0.3f), size: new Vector2(0.34f, 0.34f));
        for (var i = 1; i <= 2; i++)
        {
            // With i at 1 and 2, x comes to 0 and 0.5, so the puffs rise from the middle and the
            // right of the arch.
            rig.AddPart(
                $"steam{i}",
                BakeryArt.Steam,
                at: new Vector2(-0.5f + 0.5f * i, 0.35f),
                size: new(0.42f, 0.32f)
            );
            rig.AddPart($"smoke{i}", BakeryArt.Smoke, at: new Vector2(-0.5f + 0.5f * i, 0.3f), size: new(0.56f, 0.42f));
        }
        // Each skin replaces just the three food pictures; fire, sparkle, steam and smoke look the
        // same at every level.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("dough", BakeryArt.Dough(level))
                    .Set("croissant", BakeryArt.ByLevel(BakeryArt.Croissant, level))
                    .Set("burnt", BakeryArt.BurnedCroissant(level))
            );
        // Part returns null for an unknown name, so a name in OvenFood without a matching AddPart
        // fails here as the rig is built.
        foreach (var part in OvenFood)
            rig.Part(part)!.SetActive(false);
        // No part is named after the list, so the idle clip leaves the arch empty.
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, OvenFood));
        // Fire brightness, fire height and dough size share the key times 0, 0.6 and 1.2, so they
        // swell together. First and last values match, which lets the clip repeat without a jump.
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Cooking, 1.2f, OvenFood, "fire", "dough")
                .Fade("fire", Ease.InOutSine, (0, 0.6f), (0.6f, 1f), (1.2f, 0.6f))
                .ScaleY("fire", Ease.InOutSine, (0, 0.9f), (0.6f, 1.1f), (1.2f, 0.9f))
                .Scale("dough", Ease.InOutSine, (0, 0.9f), (0.6f, 1f), (1.2f, 0.9f))
        );
        // Showing makes the clip and Rising then adds the drift of the steam parts, so both must
        // be given the same length, here 1.4.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Ready, 1.4f, OvenFood, "croissant", "shine", "steam1", "steam2"),
                    1.4f,
                    "steam"
                )
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.7f, 1.2f), (1.4f, 0.8f))
        );
        // The keys stand a quarter of 1.1 apart (0.275), giving two full rocks between -3 and 3
        // degrees that end where they began.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Burned, 1.1f, OvenFood, "fire", "burnt", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -3f), (0.275f, 3f), (0.55f, -3f), (0.825f, 3f), (1.1f, -3f))
        );
        return rig;
    }

    /// <summary>The crêpe on one pan, seen from above, dressed by the skins "1" to "3" of the crêpe's level.</summary>
    public static Rig CrepeFood()
    {
        // Holds the food alone. The pan is a separate sprite that Restaurant5Kitchen.Cart puts
        // beside this rig, and the animation controller there is pointed at this rig.
        var rig = new Rig("Crepe") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.5f, 0.75f);
        rig.AddPart("batter", BakeryArt.Batter, size: size);
        // The "batter" passed to With names a piece inside the artwork, not the rig part called
        // "batter".
        rig.AddPart("crepe", BakeryArt.FlatCrepe.With("batter", BakeryArt.CrepeGold[0]), size: size);
        rig.AddPart("burnt", BakeryArt.BurnedCrepe, size: size);
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.45f, 0.2f), size: new Vector2(0.32f, 0.32f));
        for (var i = 1; i <= 2; i++)
        {
            // Here x comes to -0.2 and 0.2, so the puffs stand evenly about the middle of the pan.
            rig.AddPart($"steam{i}", BakeryArt.Steam, at: new Vector2(-0.6f + 0.4f * i, 0.3f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", BakeryArt.Smoke, at: new Vector2(-0.6f + 0.4f * i, 0.25f), size: new(0.5f, 0.38f));
        }
        // Levels count from 1 and CrepeGold from 0, so level 3 reads entry 2. Only the finished
        // crêpe changes with the level; batter and burnt crêpe do not.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set(
                    "crepe",
                    BakeryArt.FlatCrepe.With("batter", BakeryArt.CrepeGold[level - 1])
                )
            );
        foreach (var part in PanFood)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(RigClips.Showing(BreadMachine.Idle, 0.5f, PanFood));
        // The batter grows from half size to full by 0.5 and then holds. Start and end differ, so
        // each new play of the clip spreads it afresh.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(BreadMachine.Cooking, 1.0f, PanFood, "batter", "steam1", "steam2"),
                    1.0f,
                    "steam"
                )
                .Scale("batter", Ease.OutSine, (0, 0.5f), (0.5f, 1f), (1.0f, 1f))
        );
        // Steam belongs to the cooking clip here, unlike in the oven, so a finished crêpe shows
        // only its sparkle.
        rig.AddClip(
            RigClips
                .Showing(BreadMachine.Ready, 1.2f, PanFood, "crepe", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(BreadMachine.Burned, 1.1f, PanFood, "burnt", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -2f), (0.55f, 2f), (1.1f, -2f))
        );
        return rig;
    }

    /// <summary>The orange press, skinned "1" to "3" by station level: while it presses ("doing") its oranges turn
    /// in the dome and juice runs from the spout; a batch done, it rests ("idle").</summary>
    public static Rig OrangePress()
    {
        // Drawn on the Station layer, not StationPart, because this rig is the whole station, body
        // included.
        var rig = new Rig("Press") { SortingOrder = KitchenLayers.Station };
        var size = new Vector2(2.0f, 2.5f);
        rig.AddPart("body", BakeryArt.Press[0], size: size);
        rig.AddPart("oranges", BakeryArt.Oranges, at: new Vector2(0, 0.55f), size: new Vector2(1.05f, 0.75f));
        rig.AddPart("stream", BakeryArt.Stream, at: new Vector2(0, -0.35f), size: new Vector2(0.14f, 0.42f));
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.55f, 0.9f), size: new Vector2(0.36f, 0.36f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("body", BakeryArt.ByLevel(BakeryArt.Press, level)));
        // Only these two start hidden; the body and the oranges stay in view in both clips.
        rig.Part("stream")!.SetActive(false);
        rig.Part("shine")!.SetActive(false);
        // The stream stops at 2.9, just before the clip ends at 3. The sparkle is hidden at 0 in
        // case the idle clip was cut off before hiding it, and the oranges swing 8 degrees each
        // way and end upright, as the idle clip holds them.
        rig.AddClip(
            new Clip(OvenMachineController.Doing, 3f)
                .Show("stream", (0, true), (2.9f, false))
                .Show("shine", (0, false))
                .Rotate(
                    "oranges",
                    Ease.InOutSine,
                    (0, 0f),
                    (0.5f, 8f),
                    (1f, -8f),
                    (1.5f, 8f),
                    (2f, -8f),
                    (2.5f, 8f),
                    (3f, 0f)
                )
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.25f, 0.7f), (0.5f, 1f), (0.75f, 0.7f), (1f, 1f))
        );
        // Stream and oranges are reset at time 0, so the press comes to rest properly even when
        // the pressing clip is left midway. The sparkle pops from 0.4 to 1.2 by 0.3 and is gone at
        // 0.5.
        rig.AddClip(
            new Clip(BatchCooker.Idle, 0.5f)
                .Show("stream", (0, false))
                .Show("shine", (0, true), (0.5f, false))
                .Rotate("oranges", Keys.At(0, 0f))
                .Scale("shine", Ease.OutBack, (0, 0.4f), (0.3f, 1.2f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(BakeryArt.Bin, BakeryArt.BinShut, BakeryArt.BinOpen, new(1.3f, 1.58f));
}
