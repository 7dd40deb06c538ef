/*
 * Builds the animated rigs for the stall's stations and its bin. Each of the three cooking rigs is
 * put together in the same order: parts first, then one skin per level, then the parts are hidden,
 * then one clip per cooking state. The clips take their names from constants of the cooker
 * classes, which ties a cooker's state to the picture shown for it. Every clip keys each part in
 * the rig's name list, so changing clips leaves nothing over from the one before. Each call
 * returns a new rig, and only the name lists and the griddle size are shared.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the street stall's stations: the takoyaki griddle's batter and balls under a turning pick, one
/// skewer over the coals, the pork sizzling in its pan, and the bin with its lid.
/// </summary>
public static class YataiRigs
{
    /// <summary>
    /// Batter and balls both fill this size. The pick, steam and sparkle are placed by fixed
    /// offsets, so they do not move when it changes.
    /// </summary>
    public static readonly Vector2 GriddleSize = new(2.4f, 1.4f);
    /// <summary>
    /// Each list must name all the parts of its rig. A part left out is neither hidden at the start
    /// nor switched off by a clip, and a name without a part fails in Hide.
    /// </summary>
    static readonly string[] GriddleParts = ["batter", "balls", "pick", "steam1", "steam2", "sparkle"];
    static readonly string[] SkewerParts = ["raw", "cooked", "flame1", "flame2", "smoke", "sparkle"];
    static readonly string[] PanParts = ["raw", "cooked", "burnt", "steam1", "steam2", "smoke1", "smoke2", "sparkle"];

    /// <summary>What lies in the griddle's hollows, dressed by the skins "1" to "3" of the takoyaki's level: the
    /// pick turns the batter ("lv1"), golden balls steam ("lv2"), then the hollows are empty ("idle").</summary>
    public static Rig TakoyakiGriddle()
    {
        var rig = new Rig("Hollows") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("batter", YataiArt.Batter, size: GriddleSize);
        rig.AddPart("balls", YataiArt.Balls[0], size: GriddleSize);
        // The pivot lies near one end, so the cooking clip swings the pick about that end and not
        // about its middle.
        rig.AddPart(
            "pick",
            YataiArt.Pick,
            at: new Vector2(0.3f, 0.45f),
            pivot: new Vector2(0.5f, 0.1f),
            size: new(0.25f, 0.5f)
        );
        // The puffs stand at x -0.3 and 0.3. Their numbered names are the ones Rising builds from
        // "steam".
        for (var i = 1; i <= 2; i++)
            rig.AddPart($"steam{i}", YataiArt.Steam, at: new Vector2(-0.9f + 0.6f * i, 0.55f), size: new(0.45f, 0.33f));
        rig.AddPart("sparkle", YataiArt.Sparkle, at: new Vector2(0.85f, 0.5f), size: new Vector2(0.35f, 0.35f));
        // Only the finished balls change with the level; the batter looks the same at all three.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("balls", YataiArt.ByLevel(YataiArt.Balls, level)));
        Hide(rig, GriddleParts);
        rig.AddClip(RigClips.Showing(BatchCooker.Idle, 0.3f, GriddleParts));
        // The length is given twice, to Showing and to Rising, and both must agree for the puffs
        // to end with the clip. The pick's first and last keys match, so a repeat shows no jump.
        rig.AddClip(
            Rising(
                    RigClips.Showing(TrayFiller.Cooking, 0.8f, GriddleParts, "batter", "pick", "steam1", "steam2"),
                    0.8f,
                    "steam"
                )
                .MoveX("pick", Ease.InOutSine, (0, 0f), (0.4f, -0.7f), (0.8f, 0f))
                .Rotate("pick", Ease.InOutSine, (0, -20f), (0.4f, 20f), (0.8f, -20f))
        );
        rig.AddClip(
            Rising(
                    RigClips.Showing(
                        TakoyakiMachineController.Done,
                        1f,
                        GriddleParts,
                        "balls",
                        "sparkle",
                        "steam1",
                        "steam2"
                    ),
                    1f,
                    "steam"
                )
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.5f, 1.2f), (1f, 0.7f))
        );
        return rig;
    }

    /// <summary>One skewer over the coals, dressed by the skins "1" to "3" of the chicken's level: flames lick the
    /// raw skewer ("lv1"), the grilled one shines ("lv2"), then the grill is bare ("idle").</summary>
    public static Rig Skewer(string name)
    {
        var rig = new Rig(name) { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.2f, 0.9f);
        var raw = rig.AddPart("raw", YataiArt.Yakitori[0], at: new Vector2(0, 0.1f), rotation: -55, size: size);
        // Raw and cooked share picture, place and angle. The tint alone tells them apart, so the
        // skewer seems to change colour where it lies.
        raw.Tint = Colour.Rgb(0xF6C4B8);
        rig.AddPart("cooked", YataiArt.Yakitori[0], at: new Vector2(0, 0.1f), rotation: -55, size: size);
        rig.AddPart("flame1", YataiArt.Flame, at: new Vector2(-0.18f, -0.12f), size: new(0.28f, 0.35f));
        rig.AddPart("flame2", YataiArt.Flame, at: new Vector2(0.18f, -0.1f), size: new(0.26f, 0.33f));
        rig.AddPart("smoke", YataiArt.Smoke, at: new Vector2(0, 0.45f), size: new(0.4f, 0.3f));
        rig.AddPart("sparkle", YataiArt.Sparkle, at: new Vector2(0.3f, 0.4f), size: new Vector2(0.28f, 0.28f));
        // Both parts take the same level's picture, or the skewer would change shape when it turns
        // from raw to cooked.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("raw", YataiArt.ByLevel(YataiArt.Yakitori, level))
                    .Set("cooked", YataiArt.ByLevel(YataiArt.Yakitori, level))
            );
        Hide(rig, SkewerParts);
        rig.AddClip(RigClips.Showing(BatchCooker.Idle, 0.3f, SkewerParts));
        // The flames run in opposite phase: one is at 0.7 of its height while the other is at 1.2,
        // and they swap at 0.25 seconds.
        rig.AddClip(
            RigClips
                .Showing(TrayFiller.Cooking, 0.5f, SkewerParts, "raw", "flame1", "flame2", "smoke")
                .ScaleY("flame1", Ease.InOutSine, (0, 0.7f), (0.25f, 1.2f), (0.5f, 0.7f))
                .ScaleY("flame2", Ease.InOutSine, (0, 1.2f), (0.25f, 0.7f), (0.5f, 1.2f))
                .MoveY("smoke", Ease.OutSine, (0, 0f), (0.5f, 0.25f))
                .Fade("smoke", Ease.InOutSine, (0, 0f), (0.2f, 0.8f), (0.5f, 0f))
        );
        rig.AddClip(
            RigClips
                .Showing(YakitoriMachineController.Done, 1f, SkewerParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.5f, 1.25f), (1f, 0.7f))
        );
        return rig;
    }

    /// <summary>What lies in the pork pan, dressed by the skins "1" to "3" of the pork's level: it sizzles raw
    /// ("lv1"), glistens cooked ("lv2") or smokes charred ("lv3"), and the pan is bare again ("idle").</summary>
    public static Rig PorkPan()
    {
        var rig = new Rig("Slices") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(2.0f, 1.1f);
        rig.AddPart("raw", YataiArt.PorkRaw, size: size);
        rig.AddPart("cooked", YataiArt.PorkCooked, size: size);
        rig.AddPart("burnt", YataiArt.PorkBurnt, size: size);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", YataiArt.Steam, at: new Vector2(-0.7f + 0.45f * i, 0.35f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", YataiArt.Smoke, at: new Vector2(-0.7f + 0.45f * i, 0.3f), size: new(0.5f, 0.38f));
        }
        rig.AddPart("sparkle", YataiArt.Sparkle, at: new Vector2(0.45f, 0.35f), size: new Vector2(0.3f, 0.3f));
        // The three skins carry the same picture, so the pork looks alike at each level.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("cooked", YataiArt.PorkCooked));
        Hide(rig, PanParts);
        rig.AddClip(RigClips.Showing(MergingCooker.Idle, 0.3f, PanParts));
        rig.AddClip(
            Rising(RigClips.Showing(MergingCooker.Cooking, 0.9f, PanParts, "raw", "steam1", "steam2"), 0.9f, "steam")
        );
        rig.AddClip(
            RigClips
                .Showing(MergingCooker.Ready, 1.2f, PanParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.2f), (1.2f, 0.7f))
        );
        rig.AddClip(
            Rising(RigClips.Showing(MergingCooker.Burned, 1.1f, PanParts, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
                .Rotate("burnt", Ease.InOutSine, (0, -2f), (0.55f, 2f), (1.1f, -2f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(YataiArt.Bin, YataiArt.BinShut, YataiArt.BinOpen, new(1.3f, 1.58f));

    /// <summary>
    /// Must run after the parts are added, since a missing part throws here, whereas RigClips.Hide
    /// skips it.
    /// </summary>
    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }

    /// <summary>Two puffs drift up and fade one after the other.</summary>
    static Clip Rising(Clip clip, float seconds, string puff)
    {
        // The clip passed in is changed and handed back. It needs parts named with the puff and 1
        // or 2.
        for (var i = 1; i <= 2; i++)
        {
            // The second puff waits half the clip: with 0.8 seconds they start at 0 and 0.4. The
            // fade peaks 0.1 seconds after the start, so a clip must last longer than 0.2 seconds
            // to keep the second puff's keys in order.
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"{puff}{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.4f, Ease.OutSine))
                .Fade(
                    $"{puff}{i}",
                    Keys.At(0, 0f),
                    Keys.At(start, 0f),
                    Keys.At(start + 0.1f, 0.9f),
                    Keys.At(seconds, 0f)
                );
        }
        return clip;
    }
}
