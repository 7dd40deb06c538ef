/*
 * Builds the moving figures of the parlour's stations, a fresh Rig on each call, for
 * Restaurant3Kitchen to place and wire to machines. A method adds its parts from back to front,
 * adds a skin for each level from 1 to 3, hides what should not show at rest, and then adds the
 * motions. Motions are named by constants of the cooker and machine classes, which ties a figure
 * to the states of its machine. The cake oven carries its own Animator with looping states, while
 * the other figures only hold clips for a controller to play.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the cake parlour's stations: a cake oven's window (batter rising in the glow, a golden cake
/// steaming, a charred one smoking), a waffle iron's body with its lid and the waffle in it, the wine cask's spout,
/// the freezer's nozzle and the bin with its lid.
/// </summary>
public static class CafeRigs
{
    /// <summary>
    /// The glow, the glare and the door share this size, so the three cover the same window.
    /// </summary>
    static readonly Vector2 WindowSize = new(1.3f, 1.2f);
    static readonly Vector2 FoodSize = new(1.15f, 0.86f);
    /// <summary>
    /// The parts that come and go with the oven's state. The whole list goes to each Showing call,
    /// followed by the names that state shows. Each name needs a part added under the same name,
    /// because the loop that hides them uses rig.Part(part) without a null check. The glare and the
    /// door are left out, so they stay in view in every state.
    /// </summary>
    static readonly string[] OvenFood =
    [
        "glow",
        "batter",
        "cake",
        "burnt",
        "shine",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];
    /// <summary>
    /// Plays the same role for the waffle as OvenFood does for the cake, so a part added to
    /// WaffleFood that should come and go belongs here too.
    /// </summary>
    static readonly string[] WaffleParts = ["waffle", "burnt", "shine", "smoke1", "smoke2"];

    /// <summary>One oven of the bank, driven by the states of its animator, dressed by the skins "1" to "3".</summary>
    public static Rig CakeOven()
    {
        var rig = new Rig("CakeOven") { SortingOrder = KitchenLayers.StationPart };
        // Parts draw in the order they are added: the glow lies behind the food, and the glare and
        // the door, added last, lie over it.
        rig.AddPart("glow", CafeArt.Glow, size: WindowSize);
        // Batter, cake and burnt cake share one place and size, so a change of state swaps the
        // picture without a jump.
        rig.AddPart("batter", CafeArt.RawCake(1), at: new Vector2(0, -0.1f), size: FoodSize);
        rig.AddPart("cake", CafeArt.Cake[0], at: new Vector2(0, -0.1f), size: FoodSize);
        rig.AddPart("burnt", CafeArt.BurnedCake(1), at: new Vector2(0, -0.1f), size: FoodSize);
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.38f, 0.3f), size: new Vector2(0.34f, 0.34f));
        // The numbers make the names "steam1", "steam2", "smoke1" and "smoke2", which must match
        // OvenFood and the names given to Showing below.
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", CafeArt.Steam, at: new Vector2(-0.5f + 0.5f * i, 0.3f), size: new(0.42f, 0.32f));
            rig.AddPart($"smoke{i}", CafeArt.Smoke, at: new Vector2(-0.5f + 0.5f * i, 0.25f), size: new(0.56f, 0.42f));
        }
        rig.AddPart("glare", CafeArt.Glare, size: WindowSize);
        rig.AddPart("door", CafeArt.Door[0], size: WindowSize);
        // The skins change the door alone. The food behind it is built from level 1 art.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("door", CafeArt.ByLevel(CafeArt.Door, level)));
        // Hidden here as well, so that a new oven looks empty before any state has played.
        foreach (var part in OvenFood)
            rig.Part(part)!.SetActive(false);

        var animator = rig.Add<Animator>();
        // No names follow OvenFood, so an idle oven shows none of its food parts.
        animator.AddState(RigClips.Showing(StoringCooker.Idle, 0.5f, OvenFood), loop: true);
        // The glow and the batter's height end on the values they start with (0.6 and 0.88) and
        // peak at 0.6 of the 1.2 seconds, so the loop repeats without a jump.
        animator.AddState(
            RigClips
                .Showing(StoringCooker.Cooking, 1.2f, OvenFood, "glow", "batter")
                .Fade("glow", Ease.InOutSine, (0, 0.6f), (0.6f, 1f), (1.2f, 0.6f))
                .ScaleY("batter", Ease.InOutSine, (0, 0.88f), (0.6f, 1f), (1.2f, 0.88f)),
            loop: true
        );
        // The length 1.4 is given to Showing and to Rising and is also the last key of the shine,
        // so all three need changing together. "steam" is the shared start of the names "steam1"
        // and "steam2".
        animator.AddState(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Ready, 1.4f, OvenFood, "cake", "shine", "steam1", "steam2"),
                    1.4f,
                    "steam"
                )
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.7f, 1.2f), (1.4f, 0.8f)),
            loop: true
        );
        // The keys split 1.1 seconds into quarters of 0.275, so the burnt cake rocks from -3 to 3
        // and back twice in each loop and ends where it began.
        animator.AddState(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Burned, 1.1f, OvenFood, "burnt", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -3f), (0.275f, 3f), (0.55f, -3f), (0.825f, 3f), (1.1f, -3f)),
            loop: true
        );
        // Names a state added above, so the oven starts out empty.
        animator.DefaultState = StoringCooker.Idle;
        return rig;
    }

    /// <summary>The waffle lying in an iron, dressed by the skins "1" to "3" of the waffle's level.</summary>
    public static Rig WaffleFood()
    {
        // Holds only the food, as the iron around it is the separate rig of WaffleIron. It has
        // clips for idle, ready and burned, and the shut lid of the iron stands for the time
        // between.
        var rig = new Rig("Waffle") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("waffle", CafeArt.Waffle[0], at: new Vector2(0, 0.05f), size: FoodSize);
        rig.AddPart("burnt", CafeArt.BurnedWaffle(1), at: new Vector2(0, 0.05f), size: FoodSize);
        rig.AddPart("shine", "emoji/sparkles", at: new Vector2(0.45f, 0.35f), size: new Vector2(0.32f, 0.32f));
        rig.AddPart("smoke1", CafeArt.Smoke, at: new Vector2(-0.25f, 0.45f), size: new Vector2(0.44f, 0.33f));
        rig.AddPart("smoke2", CafeArt.Smoke, at: new Vector2(0.25f, 0.45f), size: new Vector2(0.44f, 0.33f));
        // Unlike the oven's skins, these set the food itself. The good and the burnt waffle change
        // together, so a waffle that burns keeps the shape of its level.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("waffle", CafeArt.ByLevel(CafeArt.Waffle, level))
                    .Set("burnt", CafeArt.BurnedWaffle(level))
            );
        // Nothing lies in a new iron, and the loop also fails at once if a name in WaffleParts has
        // no part.
        foreach (var part in WaffleParts)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, WaffleParts));
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Ready, 1.2f, WaffleParts, "waffle", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.6f, 1.2f), (1.2f, 0.8f))
        );
        // Here the burnt waffle makes one swing, from -2 to 2 and back, in the 1.1 seconds in
        // which the smoke rises.
        rig.AddClip(
            RigClips
                .Rising(
                    RigClips.Showing(StoringCooker.Burned, 1.1f, WaffleParts, "burnt", "smoke1", "smoke2"),
                    1.1f,
                    "smoke"
                )
                .Rotate("burnt", Ease.InOutSine, (0, -2f), (0.55f, 2f), (1.1f, -2f))
        );
        return rig;
    }

    /// <summary>The iron itself, skinned "1" to "3" by station level: its lid shuts ("off") and opens ("on").</summary>
    public static Rig WaffleIron()
    {
        // Drawn in the Station layer, below the waffle's StationPart, so the two can be placed as
        // separate figures.
        var rig = new Rig("Iron") { SortingOrder = KitchenLayers.Station };
        var size = new Vector2(1.6f, 1.4f);
        // The open lid is added before the iron and so stands behind it, while the shut lid is
        // added after and covers it.
        rig.AddPart("lidOpen", CafeArt.LidOpen, at: new Vector2(0, 0.55f), size: size);
        rig.AddPart("iron", CafeArt.Iron[0], size: size);
        rig.AddPart("lidShut", CafeArt.LidShut, size: size);
        rig.AddPart("steam", CafeArt.Steam, at: new Vector2(0, 0.45f), size: new Vector2(0.5f, 0.38f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("iron", CafeArt.ByLevel(CafeArt.Iron, level)));
        // With the shut lid and the steam hidden, a new iron stands open before any clip plays.
        rig.Part("lidShut")!.SetActive(false);
        rig.Part("steam")!.SetActive(false);
        // The lid drops from 0.3 to 0 in the first 0.25 seconds and bounces as it lands. The steam
        // appears at 0.3, only after that, and drifts up and fades in until the clip ends at 0.6.
        rig.AddClip(
            new Clip(WaffleMachine.LidShut, 0.6f)
                .Show("lidOpen", (0, false))
                .Show("lidShut", (0, true))
                .Show("steam", (0, false), (0.3f, true))
                .MoveY("lidShut", Keys.At(0, 0.3f), Keys.At(0.25f, 0f, Ease.OutBounce))
                .MoveY("steam", Keys.At(0.3f, 0f), Keys.At(0.6f, 0.15f, Ease.OutSine))
                .Fade("steam", Keys.At(0.3f, 0f), Keys.At(0.6f, 0.9f))
        );
        // Hides the steam as well as the shut lid, since the shutting clip leaves both in view.
        // The open lid then grows from 0.4 of its height to full, and OutBack carries it a little
        // past before it settles.
        rig.AddClip(
            new Clip(WaffleMachine.LidOpen, 0.3f)
                .Show("lidShut", (0, false))
                .Show("steam", (0, false))
                .Show("lidOpen", (0, true))
                .ScaleY("lidOpen", Keys.At(0, 0.4f), Keys.At(0.3f, 1f, Ease.OutBack))
        );
        return rig;
    }

    /// <summary>The wine cask on its stand, skinned "1" to "3" by the wine's level: wine runs from the spout while
    /// it pours ("lv1"), a last drop falls ("lv4") and it stops ("idle").</summary>
    public static Rig WineCask()
    {
        var rig = new Rig("Cask") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("cask", CafeArt.Cask[0], size: new Vector2(2.6f, 2.6f));
        rig.AddPart("stream", CafeArt.Stream, at: new Vector2(0, -0.28f), size: new Vector2(0.16f, 0.5f));
        rig.AddPart("drop", "emoji/droplet", at: new Vector2(0, -0.45f), size: new Vector2(0.16f, 0.2f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("cask", CafeArt.ByLevel(CafeArt.Cask, level)));
        // The spout is dry until a clip shows the stream or the drop.
        rig.Part("stream")!.SetActive(false);
        rig.Part("drop")!.SetActive(false);
        // The stream thins to 0.75 of its width at 0.2 seconds and is full again at 0.4, so the
        // clip can repeat without a jump. It never hides the stream; the next clip has to.
        rig.AddClip(
            new Clip(WineMachine.Pouring, 0.4f)
                .Show("stream", (0, true))
                .Show("drop", (0, false))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.2f, 0.75f), (0.4f, 1f))
        );
        // Takes over from the pouring clip by hiding the stream. The drop falls for the whole 0.3
        // seconds and vanishes at the last key.
        rig.AddClip(
            new Clip(WineMachine.Poured, 0.3f)
                .Show("stream", (0, false))
                .Show("drop", (0, true), (0.3f, false))
                .MoveY("drop", Keys.At(0, 0f), Keys.At(0.3f, -0.2f))
        );
        // Clears both parts, whichever clip was cut short before it.
        rig.AddClip(new Clip(WineMachine.Idle, 0.1f).Show("stream", (0, false)).Show("drop", (0, false)));
        return rig;
    }

    /// <summary>The freezer's nozzle: soft serve curls out while it works ("lv1") and a sparkle marks a batch done
    /// ("lv4"). The skins "1" to "3" give the flavour of the ice cream's level.</summary>
    public static Rig FreezerNozzle()
    {
        var rig = new Rig("Nozzle") { SortingOrder = KitchenLayers.StationPart };
        // The pivot lies on the edge at y = 1, so that edge stays at the nozzle while ScaleY
        // stretches the swirl downwards. A pivot in the middle would make it grow both ways.
        rig.AddPart(
            "swirl",
            CafeArt.Swirl,
            at: new Vector2(0, -0.25f),
            pivot: new Vector2(0.5f, 1f),
            size: new(0.3f, 0.4f)
        );
        rig.AddPart("sparkle", "emoji/sparkles", at: new Vector2(0.4f, 0f), size: new Vector2(0.4f, 0.4f));
        // One swirl picture is recoloured for each level. Levels start at 1 and the array at 0, so
        // level 3 takes Flavours[2], and Flavours needs as many entries as there are levels here.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set("swirl", CafeArt.Swirl.With("flavour", CafeArt.Flavours[level - 1]))
            );
        rig.Part("swirl")!.SetActive(false);
        rig.Part("sparkle")!.SetActive(false);
        rig.AddClip(
            new Clip(IceCreamMachine.Cooking, 0.8f)
                .Show("swirl", (0, true))
                .ScaleY("swirl", Ease.InOutSine, (0, 0.3f), (0.4f, 1f), (0.8f, 0.3f))
        );
        // The sparkle grows from 0.4 to 1.2 in 0.3 seconds, holds for the last 0.1 and is then
        // hidden, so it needs no later clip to clear it.
        rig.AddClip(
            new Clip(IceCreamMachine.Done, 0.4f)
                .Show("swirl", (0, false))
                .Show("sparkle", (0, true), (0.4f, false))
                .Scale("sparkle", Ease.OutBack, (0, 0.4f), (0.3f, 1.2f))
        );
        // The swirl is left showing by the working clip, so going idle has to hide it.
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("swirl", (0, false)).Show("sparkle", (0, false)));
        return rig;
    }

    public static Rig TrashBin() => KitchenBin.Lidded(CafeArt.Bin, CafeArt.BinShut, CafeArt.BinOpen, new(1.3f, 1.58f));
}
