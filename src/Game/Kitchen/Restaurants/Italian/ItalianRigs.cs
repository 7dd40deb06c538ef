/*
 * Builds the animated figures that the kitchen hangs on its stations. Most builders follow the
 * same path: add the named parts, add a skin for each level or pizza, hide the parts that come and
 * go, then add one clip for each state of the machine. The clips take their names from constants
 * of the machine classes, which ties a figure to the machine it is used with. Parts are found by
 * name, so the names in the part lists, skins and clips must match those given to AddPart. Hide
 * and Rising serve the oven pizza and the cup alike.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the trattoria: the pizza in an oven's mouth (raw over the flames, baked and steaming, charred and
/// smoking) dressed by the skin of the pizza it bakes, the panna cotta under the whipper, the wine cask's tap and
/// the gelato cart's scoop, and the bin with its lid.
/// </summary>
public static class ItalianRigs
{
    /// <summary>
    /// Names all the parts of the oven pizza. Hide walks this list, and each clip gets it whole,
    /// followed by the parts that clip shows, so a part added to the figure belongs here too or it
    /// would stay visible.
    /// </summary>
    static readonly string[] OvenParts =
    [
        "raw",
        "baked",
        "burnt",
        "flame1",
        "flame2",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];
    static readonly string[] CupParts = ["raw", "set", "burnt", "steam1", "steam2", "smoke1", "smoke2", "sparkle"];

    /// <summary>The pizza in one oven's mouth; the skins "1" to "3" are the pizzas of the oven's list.</summary>
    public static Rig OvenPizza()
    {
        var rig = new Rig("Pizza") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.2f, 0.6f);
        // The flames are added before the pizza because parts draw in the order they are added,
        // which puts the fire behind it.
        rig.AddPart("flame1", ItalianArt.Flame, at: new Vector2(-0.45f, 0.1f), size: new(0.3f, 0.38f));
        rig.AddPart("flame2", ItalianArt.Flame, at: new Vector2(0.45f, 0.12f), size: new(0.28f, 0.35f));
        rig.AddPart("raw", ItalianArt.PieRaw[0], size: size);
        rig.AddPart("baked", ItalianArt.PieBaked[0], size: size);
        rig.AddPart("burnt", ItalianArt.PieBurnt, size: size);
        // The two puffs stand at x -0.15 and 0.2. Steam and smoke share these spots, as no clip
        // shows both.
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart(
                $"steam{i}",
                ItalianArt.Steam,
                at: new Vector2(-0.5f + 0.35f * i, 0.3f),
                size: new(0.36f, 0.27f)
            );
            rig.AddPart(
                $"smoke{i}",
                ItalianArt.Smoke,
                at: new Vector2(-0.5f + 0.35f * i, 0.3f),
                size: new(0.45f, 0.34f)
            );
        }
        // Pizza numbers start at 1 and the arrays at 0, so skin "2" takes index 1, the basil
        // pizza. The burnt picture is in no skin, so the three pizzas char alike.
        for (var pizza = 1; pizza <= ItalianArt.PieRaw.Length; pizza++)
            rig.AddSkin(
                new Skin(RigClips.Level(pizza))
                    .Set("raw", ItalianArt.PieRaw[pizza - 1])
                    .Set("baked", ItalianArt.PieBaked[pizza - 1])
            );
        // Nothing may show before the first clip plays, or raw, baked and burnt would lie on top
        // of each other.
        Hide(rig, OvenParts);
        rig.AddClip(RigClips.Showing(PizzaMachine.Idle, 0.3f, OvenParts));
        // The flames flicker in opposite phase: at 0.3 seconds the first is at 1.2 of its height
        // and the second at 0.7. Each ends on the value it began with, so a repeat has no jump.
        rig.AddClip(
            RigClips
                .Showing(PizzaMachine.Baking, 0.6f, OvenParts, "raw", "flame1", "flame2")
                .ScaleY("flame1", Ease.InOutSine, (0, 0.7f), (0.3f, 1.2f), (0.6f, 0.7f))
                .ScaleY("flame2", Ease.InOutSine, (0, 1.2f), (0.3f, 0.7f), (0.6f, 1.2f))
        );
        // The length is given twice, to the clip and to Rising, and the two must agree for the
        // puffs to fade out just as the clip ends.
        rig.AddClip(
            Rising(RigClips.Showing(PizzaMachine.Ready, 1.2f, OvenParts, "baked", "steam1", "steam2"), 1.2f, "steam")
        );
        rig.AddClip(
            Rising(RigClips.Showing(PizzaMachine.Burned, 1.1f, OvenParts, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
        );
        return rig;
    }

    /// <summary>The panna cotta setting under the whipper, dressed by the skins "1" to "3" of its level.</summary>
    public static Rig Cup()
    {
        var rig = new Rig("Cup") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(0.9f, 0.6f);
        rig.AddPart("raw", ItalianArt.CreamRaw, size: size);
        rig.AddPart("set", ItalianArt.CreamSet, size: size);
        rig.AddPart("burnt", ItalianArt.CreamBurnt, size: size);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", ItalianArt.Steam, at: new Vector2(-0.4f + 0.3f * i, 0.3f), size: new(0.3f, 0.22f));
            rig.AddPart($"smoke{i}", ItalianArt.Smoke, at: new Vector2(-0.4f + 0.3f * i, 0.3f), size: new(0.4f, 0.3f));
        }
        rig.AddPart("sparkle", ItalianArt.Sparkle, at: new Vector2(0.4f, 0.25f), size: new Vector2(0.26f, 0.26f));
        // The three skins set the same picture, so the level does not change the look of the cup,
        // but a skin exists under each level's name.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("set", ItalianArt.CreamSet));
        Hide(rig, CupParts);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.3f, CupParts));
        rig.AddClip(
            Rising(RigClips.Showing(StoringCooker.Cooking, 1.0f, CupParts, "raw", "steam1", "steam2"), 1.0f, "steam")
        );
        // The sparkle swells from 0.7 to 1.2 and back over 1.2 seconds, ending where it began so
        // that the clip can repeat smoothly.
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Ready, 1.2f, CupParts, "set", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.2f), (1.2f, 0.7f))
        );
        rig.AddClip(
            Rising(RigClips.Showing(StoringCooker.Burned, 1.1f, CupParts, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
        );
        return rig;
    }

    /// <summary>The wine cask on its cradle, its picture by the station's level: wine runs from its tap while it
    /// pours ("lv1"), a last drop falls ("lv4"), then it rests ("idle").</summary>
    public static Rig Cask()
    {
        var rig = new Rig("Cask") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("cask", ItalianArt.Cask[0], size: new Vector2(2.4f, 2.3f));
        rig.AddPart("stream", ItalianArt.Stream, at: new Vector2(0, -0.75f), size: new Vector2(0.12f, 0.45f));
        rig.AddPart("drop", "emoji/droplet", at: new Vector2(0, -0.85f), size: new Vector2(0.16f, 0.2f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("cask", ItalianArt.ByLevel(ItalianArt.Cask, level)));
        // The cask itself stays visible in every state, so only the stream and the drop are hidden
        // here, and no list of parts is needed.
        rig.Part("stream")!.SetActive(false);
        rig.Part("drop")!.SetActive(false);
        // The stream thins to three quarters of its width at 0.2 seconds and widens again. The
        // drop is switched off as well, in case the last clip left it showing.
        rig.AddClip(
            new Clip(WineMachine.Pouring, 0.4f)
                .Show("stream", (0, true))
                .Show("drop", (0, false))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.2f, 0.75f), (0.4f, 1f))
        );
        // The drop moves down by 0.2 in 0.3 seconds and vanishes on the last key, so it does not
        // hang in the air afterwards.
        rig.AddClip(
            new Clip(WineMachine.Poured, 0.3f)
                .Show("stream", (0, false))
                .Show("drop", (0, true), (0.3f, false))
                .MoveY("drop", Keys.At(0, 0f), Keys.At(0.3f, -0.2f))
        );
        rig.AddClip(new Clip(WineMachine.Idle, 0.1f).Show("stream", (0, false)).Show("drop", (0, false)));
        return rig;
    }

    /// <summary>The gelato cart's scoop: it rolls over the tubs while it works ("lv1") and a sparkle marks a batch
    /// done ("lv4").</summary>
    public static Rig Scoop()
    {
        var rig = new Rig("Scoop") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("scoop", ItalianArt.Scoop, size: new(0.4f, 0.4f));
        rig.AddPart("sparkle", "emoji/sparkles", at: new Vector2(0.4f, 0.2f), size: new Vector2(0.4f, 0.4f));
        // These skins are empty: the scoop looks the same at each level, and only the names "1" to
        // "3" are provided.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)));
        rig.Part("scoop")!.SetActive(false);
        rig.Part("sparkle")!.SetActive(false);
        // The scoop swings from -0.5 to 0.5 and back in 0.8 seconds, starting and ending on the
        // left.
        rig.AddClip(
            new Clip(IceCreamMachine.Cooking, 0.8f)
                .Show("scoop", (0, true))
                .MoveX("scoop", Ease.InOutSine, (0, -0.5f), (0.4f, 0.5f), (0.8f, -0.5f))
        );
        // The sparkle grows from 0.4 to 1.2 by 0.3 seconds, overshooting a little through OutBack,
        // and is gone at 0.4.
        rig.AddClip(
            new Clip(IceCreamMachine.Done, 0.4f)
                .Show("scoop", (0, false))
                .Show("sparkle", (0, true), (0.4f, false))
                .Scale("sparkle", Ease.OutBack, (0, 0.4f), (0.3f, 1.2f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("scoop", (0, false)).Show("sparkle", (0, false)));
        return rig;
    }

    /// <summary>
    /// The lid's shut and open pictures and the size go to KitchenBin, which builds the figure, so
    /// no clips are set up here.
    /// </summary>
    public static Rig TrashBin() =>
        KitchenBin.Lidded(ItalianArt.Bin, ItalianArt.BinShut, ItalianArt.BinOpen, new(1.2f, 1.46f));

    /// <summary>
    /// Switches off each named part. The lookup result is used without a null check, so a name that
    /// was never added breaks the building of the figure at once.
    /// </summary>
    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }

    /// <summary>
    /// Adds two staggered puffs to the clip, using the parts named by the prefix plus 1 and 2. It
    /// changes the clip it is given and returns the same one, so that the call can be nested in
    /// AddClip.
    /// </summary>
    static Clip Rising(Clip clip, float seconds, string puff)
    {
        for (var i = 1; i <= 2; i++)
        {
            // The second puff starts halfway: with 1.2 seconds the starts are 0 and 0.6. Each
            // reaches 0.9 opacity 0.1 seconds after its start, so the clip must last longer than
            // 0.2 seconds to keep the keys in order.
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
