/*
 * Builds the animated figures of the kitchen's stations, with a fresh rig from each call. A
 * builder adds the parts, then a skin per station or food level that swaps one part's picture,
 * sets which parts start hidden, and adds clips under names taken from the machine classes. Those
 * shared clip names are the link to the machines, and part names are the link inside a rig: skins,
 * clips and hiding all find a part by its string. Hide and Rising serve the builders here.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the sweet shop's stations: the heart waffle iron with its lid and the waffle in it, the ice
/// shaver with its wheel and the ice piling under it, the juice press with its spinning fruit, and the bin.
/// </summary>
public static class HarajukuRigs
{
    /// <summary>
    /// The full list of parts in the waffle rig, used both to hide them at the start and to build
    /// the state clips. A part added to WaffleFood must be listed here too, or the states will not
    /// take it into account.
    /// </summary>
    static readonly string[] WaffleParts = ["waffle", "burnt", "shine", "smoke1", "smoke2"];
    static readonly Vector2 FoodSize = new(1.05f, 0.79f);

    /// <summary>The iron, skinned "1" to "3" by station level: its lid shuts ("off") and opens ("on").</summary>
    public static Rig WaffleIron()
    {
        // Parts draw in the order they are added, so the open lid stands behind the iron while the
        // shut lid and the steam lie in front of it.
        var rig = new Rig("Iron") { SortingOrder = KitchenLayers.Station };
        var size = new Vector2(1.6f, 1.4f);
        rig.AddPart("lidOpen", HarajukuArt.LidOpen, at: new Vector2(0, 0.5f), size: size);
        rig.AddPart("iron", HarajukuArt.Iron[0], size: size);
        rig.AddPart("lidShut", HarajukuArt.LidShut, size: size);
        rig.AddPart("steam", HarajukuArt.Steam, at: new Vector2(0, 0.5f), size: new Vector2(0.5f, 0.38f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("iron", HarajukuArt.ByLevel(HarajukuArt.Iron, level)));
        // The iron starts open, before any clip has played: only the shut lid and the steam are
        // hidden. Both names must match parts added above, since the lookup can give null.
        rig.Part("lidShut")!.SetActive(false);
        rig.Part("steam")!.SetActive(false);
        // The lid drops from 0.3 to 0 in the first 0.25 seconds and bounces; steam appears only at
        // 0.3, once the lid is down, then rises and fades in until 0.6. Hiding the steam at time 0
        // lets a repeat start without it.
        rig.AddClip(
            new Clip(WaffleMachine.LidShut, 0.6f)
                .Show("lidOpen", (0, false))
                .Show("lidShut", (0, true))
                .Show("steam", (0, false), (0.3f, true))
                .MoveY("lidShut", Keys.At(0, 0.3f), Keys.At(0.25f, 0f, Ease.OutBounce))
                .MoveY("steam", Keys.At(0.3f, 0f), Keys.At(0.6f, 0.15f, Ease.OutSine))
                .Fade("steam", Keys.At(0.3f, 0f), Keys.At(0.6f, 0.9f))
        );
        // Reverses every switch the shutting clip makes, steam included, so one lid shows
        // whichever clip played last. The open lid then stretches from 0.4 to full height with a
        // slight overshoot.
        rig.AddClip(
            new Clip(WaffleMachine.LidOpen, 0.3f)
                .Show("lidShut", (0, false))
                .Show("steam", (0, false))
                .Show("lidOpen", (0, true))
                .ScaleY("lidOpen", Keys.At(0, 0.4f), Keys.At(0.3f, 1f, Ease.OutBack))
        );
        return rig;
    }

    /// <summary>The waffle lying in an iron, dressed by the skins "1" to "3" of the waffle's level.</summary>
    public static Rig WaffleFood()
    {
        var rig = new Rig("Waffle") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("waffle", HarajukuArt.Waffle[0], at: new Vector2(0, 0.02f), size: FoodSize);
        rig.AddPart("burnt", HarajukuArt.BurntWaffle, at: new Vector2(0, 0.02f), size: FoodSize);
        rig.AddPart("shine", HarajukuArt.Sparkle, at: new Vector2(0.45f, 0.35f), size: new Vector2(0.3f, 0.3f));
        rig.AddPart("smoke1", HarajukuArt.Smoke, at: new Vector2(-0.25f, 0.45f), size: new Vector2(0.44f, 0.33f));
        rig.AddPart("smoke2", HarajukuArt.Smoke, at: new Vector2(0.25f, 0.45f), size: new Vector2(0.44f, 0.33f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("waffle", HarajukuArt.ByLevel(HarajukuArt.Waffle, level)));
        // Nothing shows until a clip puts the rig into a state, so a new iron looks empty.
        Hide(rig, WaffleParts);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, WaffleParts));
        // Each state clip is given the whole part list and then the parts it wants seen: none for
        // idle, the waffle and its shine for ready. The shine goes from 0.8 to 1.2 and back to
        // 0.8, so the clip can repeat without a jump.
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Ready, 1.2f, WaffleParts, "waffle", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        // The burnt waffle has one picture for all levels, as the skins change only the "waffle"
        // part. It rocks between -2 and 2 degrees and ends where it began.
        rig.AddClip(
            Rising(RigClips.Showing(StoringCooker.Burned, 1.1f, WaffleParts, "burnt", "smoke1", "smoke2"), 1.1f)
                .Rotate("burnt", Ease.InOutSine, (0, -2f), (0.55f, 2f), (1.1f, -2f))
        );
        return rig;
    }

    public static readonly Vector2 ShaverSize = new(1.6f, 1.95f);

    /// <summary>The ice shaver, skinned "1" to "3" by station level: its wheel turns once a batch ("lv1").</summary>
    public static Rig Shaver()
    {
        var rig = new Rig("Shaver") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("machine", HarajukuArt.Shaver[0], size: ShaverSize);
        rig.AddPart("wheel", HarajukuArt.Wheel, at: new(0.36f, 0.24f), size: new(0.42f, 0.42f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("machine", HarajukuArt.ByLevel(HarajukuArt.Shaver, level)));
        // A full turn ends at the angle it started from, so batches can follow one another without
        // a jerk; the idle clip sets the wheel back to 0.
        rig.AddClip(new Clip(KachangMachine.Cooking, 1.0f).Rotate("wheel", Ease.InOutSine, (0, 0f), (1.0f, -360f)));
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Rotate("wheel", Keys.At(0, 0f)));
        return rig;
    }

    /// <summary>The ice piling under the blade, skinned "1" to "3" by the shaved ice's level.</summary>
    public static Rig IcePile()
    {
        var rig = new Rig("Ice") { SortingOrder = KitchenLayers.StationPart };
        // The pivot is at the bottom edge, so scaling the height makes the ice grow upward from
        // the cup and not from its middle.
        rig.AddPart("ice", HarajukuArt.Ice[0], pivot: new(0.5f, 0f), size: new(0.8f, 0.6f));
        rig.AddPart("flakes", HarajukuArt.Flakes, at: new(0, 0.6f), size: new(0.4f, 0.27f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("ice", HarajukuArt.ByLevel(HarajukuArt.Ice, level)));
        Hide(rig, ["ice", "flakes"]);
        // Goes by the same clip name as the shaver's wheel but is a clip of its own, 0.8 seconds
        // long against 1.0. The pile swells from half height to full and back while the flakes
        // fall and fade.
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

    public static readonly Vector2 JuicerSize = new(1.7f, 2.08f);

    /// <summary>The juice press, skinned "1" to "3" by station level: the fruit spins and juice runs while it
    /// presses ("on"), and both stop ("off").</summary>
    public static Rig Juicer()
    {
        var rig = new Rig("Juicer") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("machine", HarajukuArt.Juicer[0], size: JuicerSize);
        rig.AddPart("fruit", HarajukuArt.Fruit, at: new(0, 0.3f), size: new(0.5f, 0.5f));
        rig.AddPart("drop", HarajukuArt.Drop, at: new(0, -0.42f), size: new(0.1f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("machine", HarajukuArt.ByLevel(HarajukuArt.Juicer, level)));
        rig.Part("drop")!.SetActive(false);
        // The drop pulses from 0.8 to 1.1 and back within one turn of the fruit, so both end as
        // they began.
        rig.AddClip(
            new Clip(JuiceMachineController.Pressing, 0.6f)
                .Show("drop", (0, true))
                .Rotate("fruit", Keys.At(0, 0f), Keys.At(0.6f, -360f))
                .ScaleY("drop", Ease.InOutSine, (0, 0.8f), (0.3f, 1.1f), (0.6f, 0.8f))
        );
        // The fruit starts again from 0, which looks the same as the -360 where a full pressing
        // turn ends, and slows to a halt at -40. The drop stays until the last moment of the clip.
        rig.AddClip(
            new Clip(JuiceMachineController.Stopping, 0.3f)
                .Show("drop", (0, true), (0.3f, false))
                .Rotate("fruit", Ease.OutSine, (0, 0f), (0.3f, -40f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(HarajukuArt.Bin, HarajukuArt.BinShut, HarajukuArt.BinOpen, new(1.3f, 1.58f));

    /// <summary>
    /// Every name must belong to a part already added, so this has to run after the AddPart calls.
    /// </summary>
    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }

    /// <summary>Two puffs of smoke drift up and fade one after the other.</summary>
    static Clip Rising(Clip clip, float seconds)
    {
        // With 1.1 seconds the first puff starts at 0 and the second at 0.55; both reach 0.4 and
        // vanish at 1.1, so the second rises faster. The fade peaks 0.1 after the start, so the
        // clip must last longer than 0.2 seconds to keep the keys in order.
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"smoke{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.4f, Ease.OutSine))
                .Fade(
                    $"smoke{i}",
                    Keys.At(0, 0f),
                    Keys.At(start, 0f),
                    Keys.At(start + 0.1f, 0.9f),
                    Keys.At(seconds, 0f)
                );
        }
        // The results of the chained calls above are dropped, so this relies on them changing the
        // clip itself.
        return clip;
    }
}
