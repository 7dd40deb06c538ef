/*
 * Builds a new Rig per call from BarbecueArt pictures: named parts first, then a skin for each
 * level from 1 to 3, then one clip per machine state. Rack and Skewer hide their parts and let the
 * clips reveal them, while both clips of Tap set every part themselves. Clip names come from
 * constants of the machine classes, and part names are strings that must agree between AddPart,
 * the skins, the clips and the part lists.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the backyard barbecue: the rack on one place of the barrel grill (raw and spitting flames,
/// glazed and glistening, charred and smoking), a skewer on the brazier, the lemonade tap filling a glass, and the
/// bin with its lid.
/// </summary>
public static class BarbecueRigs
{
    /// <summary>
    /// Names each part Rack adds; Hide and the clips work from this list, so a new part belongs
    /// here too.
    /// </summary>
    static readonly string[] RackParts = ["raw", "cooked", "burnt", "flame1", "flame2", "smoke1", "smoke2", "sparkle"];
    /// <summary>
    /// A skewer has no burnt picture, and Skewer accordingly has no burnt clip.
    /// </summary>
    static readonly string[] SkewerParts = ["raw", "cooked", "flame1", "flame2", "smoke", "sparkle"];
    static readonly Vector2 RackSize = new(1.3f, 0.65f);

    /// <summary>A rack of ribs on one place of the grate, dressed by the skins "1" to "3" of the ribs' level.</summary>
    public static Rig Rack()
    {
        var rig = new Rig("Rack") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("raw", BarbecueArt.RibsRaw, size: RackSize);
        rig.AddPart("cooked", BarbecueArt.RibsCooked, size: RackSize);
        rig.AddPart("burnt", BarbecueArt.RibsBurnt, size: RackSize);
        rig.AddPart("flame1", BarbecueArt.Flame, at: new Vector2(-0.35f, -0.2f), size: new(0.3f, 0.38f));
        rig.AddPart("flame2", BarbecueArt.Flame, at: new Vector2(0.35f, -0.22f), size: new(0.28f, 0.35f));
        // Puts the two puffs at x -0.2 and 0.2, evenly about the middle of the rack.
        for (var i = 1; i <= 2; i++)
            rig.AddPart(
                $"smoke{i}",
                BarbecueArt.Smoke,
                at: new Vector2(-0.6f + 0.4f * i, 0.3f),
                size: new(0.5f, 0.38f)
            );
        rig.AddPart("sparkle", BarbecueArt.Sparkle, at: new Vector2(0.5f, 0.3f), size: new Vector2(0.3f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("cooked", BarbecueArt.RibsCooked));
        // Runs after all parts are added, because Hide looks each one up by name.
        Hide(rig, RackParts);
        rig.AddClip(RigClips.Showing(BreadMachine.Idle, 0.3f, RackParts));
        // The flames move in opposite phase: one is at 0.7 of its height while the other is at
        // 1.2, and they trade places at 0.3. Each ends as it began, so the clip can repeat
        // smoothly.
        rig.AddClip(
            RigClips
                .Showing(BreadMachine.Cooking, 0.6f, RackParts, "raw", "flame1", "flame2")
                .ScaleY("flame1", Ease.InOutSine, (0, 0.7f), (0.3f, 1.2f), (0.6f, 0.7f))
                .ScaleY("flame2", Ease.InOutSine, (0, 1.2f), (0.3f, 0.7f), (0.6f, 1.2f))
        );
        rig.AddClip(
            RigClips
                .Showing(BreadMachine.Ready, 1.2f, RackParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.2f), (1.2f, 0.7f))
        );
        // Both calls need the same length, 1.1, and the bare word "smoke" stands for smoke1 and
        // smoke2. The charred rack rocks once from -2 to 2 degrees and back.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(BreadMachine.Burned, 1.1f, RackParts, "burnt", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -2f), (0.55f, 2f), (1.1f, -2f))
        );
        return rig;
    }

    /// <summary>A skewer lying across the coals: raw over licking flames while it cooks, browned and shining once
    /// it is done.</summary>
    public static Rig Skewer(string name)
    {
        // The caller names the rig, while the part names inside are the same for every skewer.
        var rig = new Rig(name) { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.2f, 0.9f);
        // Raw and cooked share size, place and a tilt of -20, so the skewer does not shift when it
        // is done.
        rig.AddPart("raw", BarbecueArt.SkewerRaw, rotation: -20, size: size);
        rig.AddPart("cooked", BarbecueArt.SkewerCooked, rotation: -20, size: size);
        rig.AddPart("flame1", BarbecueArt.Flame, at: new Vector2(-0.2f, -0.2f), size: new(0.26f, 0.33f));
        rig.AddPart("flame2", BarbecueArt.Flame, at: new Vector2(0.2f, -0.18f), size: new(0.24f, 0.3f));
        rig.AddPart("smoke", BarbecueArt.Smoke, at: new Vector2(0, 0.4f), size: new(0.4f, 0.3f));
        rig.AddPart("sparkle", BarbecueArt.Sparkle, at: new Vector2(0.35f, 0.3f), size: new Vector2(0.28f, 0.28f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("cooked", BarbecueArt.SkewerCooked));
        Hide(rig, SkewerParts);
        rig.AddClip(RigClips.Showing(BatchCooker.Idle, 0.3f, SkewerParts));
        // The lone puff is keyed by hand: it climbs 0.25 while fading in to 0.8 and out again. It
        // is fully clear at both ends, which hides its drop back to the start when the clip
        // repeats.
        rig.AddClip(
            RigClips
                .Showing(TrayFiller.Cooking, 0.5f, SkewerParts, "raw", "flame1", "flame2", "smoke")
                .ScaleY("flame1", Ease.InOutSine, (0, 0.7f), (0.25f, 1.2f), (0.5f, 0.7f))
                .ScaleY("flame2", Ease.InOutSine, (0, 1.2f), (0.25f, 0.7f), (0.5f, 1.2f))
                .MoveY("smoke", Ease.OutSine, (0, 0f), (0.5f, 0.25f))
                .Fade("smoke", Ease.InOutSine, (0, 0f), (0.2f, 0.8f), (0.5f, 0f))
        );
        // Flames and smoke are left out of the shown parts, so they vanish as the browned skewer
        // appears.
        rig.AddClip(
            RigClips
                .Showing(YakitoriMachineController.Done, 1f, SkewerParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.5f, 1.25f), (1f, 0.7f))
        );
        return rig;
    }

    /// <summary>The jar's tap over a glass: lemonade runs into it ("lv1"), then the full jar glass stands ready
    /// ("lv4"), dressed by the skins "1" to "3" of the lemonade's level.</summary>
    public static Rig Tap()
    {
        var rig = new Rig("Tap") { SortingOrder = KitchenLayers.StationPart };
        var glass = new Vector2(0.5f, 0.66f);
        rig.AddPart("stream", BarbecueArt.Stream, at: new Vector2(0, 0.5f), size: new Vector2(0.1f, 0.4f));
        rig.AddPart("glass", BarbecueArt.GlassEmpty, size: glass);
        rig.AddPart("full", BarbecueArt.Lemonade[0], at: new Vector2(0, 0.1f), size: new Vector2(1.0f, 0.75f));
        // Only the full glass changes with the lemonade's level; the stream and the empty glass
        // look the same throughout.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("full", BarbecueArt.ByLevel(BarbecueArt.Lemonade, level)));
        // Each of the two clips sets all three parts at time 0, so either can follow the other
        // without leftovers. A part added to this rig needs a Show in both.
        rig.AddClip(
            new Clip(WaterMachine.Filling, 1)
                .Show("stream", (0, true))
                .Show("glass", (0, true))
                .Show("full", (0, false))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.5f, 0.7f), (1, 1f))
        );
        // The full glass replaces the empty one and grows from 0.8 to its normal size, with
        // OutBack carrying it slightly past before it settles.
        rig.AddClip(
            new Clip(WaterMachine.Full, 0.4f)
                .Show("stream", (0, false))
                .Show("glass", (0, false))
                .Show("full", (0, true))
                .Scale("full", Ease.OutBack, (0, 0.8f), (0.4f, 1f))
        );
        return rig;
    }

    /// <summary>
    /// Passes the barbecue's own bin pictures and size to the shared KitchenBin, which puts the
    /// lidded bin together.
    /// </summary>
    public static Rig TrashBin() =>
        KitchenBin.Lidded(BarbecueArt.Bin, BarbecueArt.BinShut, BarbecueArt.BinOpen, new(1.2f, 1.46f));

    /// <summary>
    /// Expects every name to exist in the rig; an unknown one gives null from Part and fails at
    /// once.
    /// </summary>
    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }
}
