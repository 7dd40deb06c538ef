/*
 * Builds the layered, animated figures that Restaurant8Kitchen sets on its stations, plus its bin.
 * Each station figure is made in the same order: parts, then a skin per level, then a call that
 * hides what must not show at rest, then one clip per machine state. Skins, clips and hide lists
 * find parts by their name strings, so a part renamed in one place must be renamed in all of them.
 * Clip names come from constants on the machine controllers, which ties a machine's state to the
 * motion shown. The station methods share no changing state, and each call returns a new rig.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the quay's stations: the lobster in its pot of boiling water (going in grey, coming out red,
/// charring), a fryer well's basket with drumsticks or wings, a crab steamer with its lid, and the cocktail shaker
/// with its bottle; and the barrel bin.
/// </summary>
public static class QuayRigs
{
    /// <summary>
    /// The pot's back and front sprites in Restaurant8Kitchen use this size too, so the water stays
    /// lined up with the pot when it changes.
    /// </summary>
    public static readonly Vector2 PotSize = new(1.5f, 1.5f);
    public static readonly Vector2 WellSize = new(1.15f, 0.86f);
    /// <summary>
    /// Shared by the lid here and the steamer's body in Restaurant8Kitchen, so that the lid fits
    /// the body.
    /// </summary>
    public static readonly Vector2 SteamerSize = new(1.35f, 1.2f);

    /// <summary>
    /// Names all the parts that LobsterFood adds, the seven from Puffs included. The clips are
    /// built from this list plus the names to show, so a new part must be added here too or the
    /// clips will not manage it.
    /// </summary>
    static readonly string[] LobsterParts =
    [
        "water",
        "raw",
        "red",
        "burnt",
        "bubble1",
        "bubble2",
        "shine",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];

    /// <summary>What lies in a lobster pot, dressed by the skins "1" to "3" of the lobster's level.</summary>
    public static Rig LobsterFood()
    {
        var rig = new Rig("Lobster") { SortingOrder = KitchenLayers.StationPart };
        // Raw, red and burnt share this size and the same spot, so the lobster does not jump or
        // grow when one state replaces another.
        var shell = new Vector2(1.15f, 0.86f);
        rig.AddPart("water", QuayArt.Water, size: PotSize);
        rig.AddPart("raw", QuayArt.RawShell(QuayArt.BareLobster), at: new(0, 0.12f), size: shell);
        rig.AddPart("red", QuayArt.CookedShell(QuayArt.BareLobster, 1), at: new(0, 0.12f), size: shell);
        rig.AddPart("burnt", QuayArt.CharredShell(QuayArt.BareLobster), at: new(0, 0.12f), size: shell);
        Puffs(rig, 0.6f);
        // Only the red shell is skinned, so the level shows once the lobster is cooked; the raw
        // and burnt shells look the same at levels 1, 2 and 3.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("red", QuayArt.CookedShell(QuayArt.BareLobster, level)));
        RigClips.Hide(rig, LobsterParts);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, LobsterParts, "water"));
        // The length is given twice, to the clip and to the bubbling, and the two must agree. The
        // lobster rocks from -2 to 2 degrees and back, ending on the angle it began with, so a
        // repeat has no jerk.
        rig.AddClip(
            RigClips
                .Bubbling(
                    RigClips.Showing(StoringCooker.Cooking, 1.0f, LobsterParts, "water", "raw", "bubble1", "bubble2"),
                    1.0f
                )
                .Rotate("raw", Ease.InOutSine, (0, -2f), (0.5f, 2f), (1.0f, -2f))
        );
        // The word "steam" is the common start of "steam1" and "steam2", which is why numbered
        // puffs must keep that prefix. The sparkle peaks at 0.7, half of the 1.4 length, and ends
        // at its starting scale.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(
                        StoringCooker.Ready,
                        1.4f,
                        LobsterParts,
                        "water",
                        "red",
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
                RigClips.Showing(StoringCooker.Burned, 1.1f, LobsterParts, "water", "burnt", "smoke1", "smoke2"),
                1.1f,
                "smoke"
            )
        );
        return rig;
    }

    /// <summary>
    /// Covers all the parts of FryerFront, so a clip that names none of them, such as the idle one,
    /// leaves the well's front empty.
    /// </summary>
    static readonly string[] WellParts = ["basket", "raw", "oil", "burnt", "shine", "smoke1", "smoke2"];

    /// <summary>A fryer well's basket for one kind of chicken, skinned "1" to "3" by its level: it dips into the oil
    /// ("doing"), comes up with a sparkle as the dish is ready ("lv1"), or holds charred pieces ("lv2").</summary>
    public static Rig FryerFront(string name, Artwork pieces)
    {
        var rig = new Rig(name) { SortingOrder = KitchenLayers.StationPart };
        // Parts draw in the order they are added: oil at the back, then the pieces, then the
        // basket over them and the sparkle in front.
        rig.AddPart("oil", QuayArt.Oil, size: WellSize);
        rig.AddPart("raw", QuayArt.Raw(pieces), size: WellSize);
        rig.AddPart("burnt", QuayArt.Charred(pieces), size: WellSize);
        rig.AddPart("basket", QuayArt.FryBasket, size: WellSize);
        rig.AddPart("shine", "emoji/sparkles", at: new(0.42f, 0.3f), size: new(0.34f, 0.34f));
        for (var i = 1; i <= 2; i++)
            rig.AddPart($"smoke{i}", QuayArt.Smoke, at: new(-0.5f + 0.35f * i, 0.35f), size: new(0.5f, 0.38f));
        // The raw picture depends on the kind of chicken and not on the level, so the three skins
        // look alike.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("raw", QuayArt.Raw(pieces)));
        RigClips.Hide(rig, WellParts);
        rig.AddClip(RigClips.Showing(HauChickenMachineController.Idle, 0.3f, WellParts));
        // Basket and pieces are separate parts with identical keys, from 0.25 down to -0.05, so
        // they sink as one; change both together or the chicken slides out of its basket. The oil
        // swells to 1.05 halfway through and settles at 1.
        rig.AddClip(
            RigClips
                .Showing(HauChickenMachineController.Frying, 0.8f, WellParts, "basket", "raw", "oil")
                .MoveY("basket", Ease.InOutSine, (0, 0.25f), (0.8f, -0.05f))
                .MoveY("raw", Ease.InOutSine, (0, 0.25f), (0.8f, -0.05f))
                .Scale("oil", Ease.InOutSine, (0, 0.9f), (0.4f, 1.05f), (0.8f, 1f))
        );
        // Neither the basket nor the pieces are named here, so this front shows just the oil and
        // the sparkle when ready.
        rig.AddClip(
            RigClips
                .Showing(HauChickenMachineController.Ready, 1.2f, WellParts, "shine", "oil")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        rig.AddClip(
            RigClips.Rising(
                RigClips.Showing(
                    HauChickenMachineController.Burned,
                    1.1f,
                    WellParts,
                    "basket",
                    "burnt",
                    "smoke1",
                    "smoke2"
                ),
                1.1f,
                "smoke"
            )
        );
        return rig;
    }

    /// <summary>
    /// The lid is left out on purpose of use: it shows in each state and is moved by the clips
    /// instead of hidden. The bubbles are listed because Puffs adds them here as well, though no
    /// steamer clip shows them.
    /// </summary>
    static readonly string[] SteamerParts =
    [
        "raw",
        "red",
        "burnt",
        "shine",
        "bubble1",
        "bubble2",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];

    /// <summary>A crab steamer's lid and what lies under it, skinned "1" to "3" by the crab's level: the lid rattles
    /// over a grey crab ("lv1"), lifts off a red one ("lv2") or a charred one ("lv3"), and rests shut ("idle").</summary>
    public static Rig CrabSteamer()
    {
        var rig = new Rig("Crab") { SortingOrder = KitchenLayers.StationPart };
        var shell = new Vector2(1.2f, 0.9f);
        rig.AddPart("raw", QuayArt.RawShell(QuayArt.BareCrab), at: new(0, 0.28f), size: shell);
        rig.AddPart("red", QuayArt.CookedShell(QuayArt.BareCrab, 1), at: new(0, 0.28f), size: shell);
        rig.AddPart("burnt", QuayArt.CharredShell(QuayArt.BareCrab), at: new(0, 0.28f), size: shell);
        // Added after the three crabs, so the lid draws over them and covers them until a clip
        // moves it away.
        rig.AddPart("lid", QuayArt.SteamerLid, size: SteamerSize);
        Puffs(rig, 0.75f);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("red", QuayArt.CookedShell(QuayArt.BareCrab, level)));
        RigClips.Hide(rig, SteamerParts);
        // Ready and Burned leave the lid raised, shifted and tilted, so this clip keys all three
        // back to 0. A clip that moves the lid in a new way needs a matching reset here.
        rig.AddClip(
            RigClips
                .Showing(CrabMachineLevelController.Idle, 0.2f, SteamerParts)
                .MoveY("lid", Keys.At(0, 0f))
                .MoveX("lid", Keys.At(0, 0f))
                .Rotate("lid", Keys.At(0, 0f))
        );
        // The rattle keys only the lid's height, lifting it by 0.05 and then 0.04, and returns to
        // 0 at 0.8, so it can repeat without a jump.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(CrabMachineLevelController.Steaming, 0.8f, SteamerParts, "steam1", "steam2"),
                    0.8f,
                    "steam"
                )
                .MoveY("lid", Ease.InOutSine, (0, 0f), (0.2f, 0.05f), (0.4f, 0f), (0.6f, 0.04f), (0.8f, 0f))
        );
        // The lid opens within 0.3, its rise overshooting a little because of the OutBack ease.
        // The second key at 1.4 repeats each value, which holds the lid open for the rest of the
        // clip.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(
                        CrabMachineLevelController.Ready,
                        1.4f,
                        SteamerParts,
                        "red",
                        "shine",
                        "steam1",
                        "steam2"
                    ),
                    1.4f,
                    "steam"
                )
                .MoveY("lid", Ease.OutBack, (0, 0f), (0.3f, 0.42f), (1.4f, 0.42f))
                .MoveX("lid", Ease.OutSine, (0, 0f), (0.3f, 0.25f), (1.4f, 0.25f))
                .Rotate("lid", Ease.OutSine, (0, 0f), (0.3f, -18f), (1.4f, -18f))
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.7f, 1.2f), (1.4f, 0.8f))
        );
        // The lid is fixed at the pose where Ready ends (0.42 up, 0.25 aside, -18 degrees), so it
        // does not move as the crab turns from ready to burnt.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(
                        CrabMachineLevelController.Burned,
                        1.1f,
                        SteamerParts,
                        "burnt",
                        "smoke1",
                        "smoke2"
                    ),
                    1.1f,
                    "smoke"
                )
                .MoveY("lid", Keys.At(0, 0.42f))
                .MoveX("lid", Keys.At(0, 0.25f))
                .Rotate("lid", Keys.At(0, -18f))
        );
        return rig;
    }

    /// <summary>The shaker over the glass it fills: it shakes and pours ("doing"), then stands its bottle down while
    /// the cocktail settles ("idle_binh"), and waits upright ("idle"). Skinned "1" to "3" by its copy count, each
    /// adding a bottle beside it.</summary>
    public static Rig Shaker()
    {
        // One step below the clock's layer, so a clock is drawn over the shaker where they meet.
        var rig = new Rig("Shaker") { SortingOrder = KitchenLayers.Clock - 1 };
        var size = new Vector2(0.62f, 1.0f);
        rig.AddPart("shaker", QuayArt.Shaker, at: new(0, 1.05f), pivot: new(0.5f, 0.1f), size: size);
        rig.AddPart("pour", QuayArt.Pour, at: new(-0.05f, 0.8f), pivot: new(0.5f, 1f), size: new(0.1f, 0.4f));
        rig.AddPart("bottle", QuayArt.Bottle, at: new(0.42f, 1.05f), pivot: new(0.5f, 0.1f), size: size);
        rig.AddPart("spare", null, at: new(-0.4f, 0.85f), pivot: new(0.5f, 0.1f), size: size * 0.8f);
        // Level 1 gives the spare no picture, while levels 2 and 3 both give it the same single
        // bottle. No clip touches this part, so its picture alone decides whether it is seen.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("spare", level >= 2 ? QuayArt.Bottle : null));
        RigClips.Hide(rig, "pour", "bottle");
        rig.AddClip(
            new Clip(CocktailMachineController.Idle, 0.2f)
                .Show("pour", (0, false))
                .Show("bottle", (0, false))
                .Rotate("shaker", Keys.At(0, 0f))
        );
        // Two swings of 14 degrees each way run up to 0.5, with a hop of 0.1 on each forward
        // swing. The shaker is upright at 0.62 and tipped to 120 degrees at 0.75, the moment the
        // pour appears, so those two times must move together.
        rig.AddClip(
            new Clip(CocktailMachineController.Shaking, 1.0f)
                .Show("bottle", (0, false))
                .Show("pour", (0, false), (0.75f, true))
                .Rotate(
                    "shaker",
                    Ease.InOutSine,
                    (0, 0f),
                    (0.12f, 14f),
                    (0.25f, -14f),
                    (0.37f, 14f),
                    (0.5f, -14f),
                    (0.62f, 0f),
                    (0.75f, 120f),
                    (1.0f, 120f)
                )
                .MoveY("shaker", Ease.InOutSine, (0, 0f), (0.12f, 0.1f), (0.25f, 0f), (0.37f, 0.1f), (0.5f, 0f))
        );
        // Shaking ends with the shaker at 120 degrees and the pour showing, so both are reset here
        // before the bottle bobs.
        rig.AddClip(
            new Clip(CocktailMachineController.BottleDown, 0.8f)
                .Show("pour", (0, false))
                .Show("bottle", (0, true))
                .Rotate("shaker", Keys.At(0, 0f))
                .MoveY("bottle", Ease.InOutSine, (0, 0f), (0.4f, 0.05f), (0.8f, 0f))
        );
        return rig;
    }

    public static Rig TrashBin() => KitchenBin.Lidded(QuayArt.Bin, QuayArt.BinShut, QuayArt.BinOpen, new(1.3f, 1.58f));

    /// <summary>
    /// Adds the bubbles, steam, smoke and sparkle shared by the pot and the steamer. The height
    /// lifts steam, smoke and sparkle to suit the station; the bubbles stay at 0.3.
    /// </summary>
    static void Puffs(Rig rig, float height)
    {
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"bubble{i}", QuayArt.Bubble, at: new(-0.5f + 0.4f * i, 0.3f), size: new(0.24f, 0.24f));
            // Steam and smoke share their places, x -0.1 for the first and 0.35 for the second, as
            // a state shows one kind or the other.
            rig.AddPart($"steam{i}", QuayArt.Steam, at: new(-0.55f + 0.45f * i, height), size: new(0.46f, 0.34f));
            rig.AddPart($"smoke{i}", QuayArt.Smoke, at: new(-0.55f + 0.45f * i, height), size: new(0.6f, 0.45f));
        }
        rig.AddPart("shine", "emoji/sparkles", at: new(0.5f, height - 0.1f), size: new(0.36f, 0.36f));
    }
}
