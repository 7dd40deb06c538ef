/*
 * Builds the animated figures of the breakfast stations out of named parts, skins and clips. Skins
 * decide which picture each part wears for a state and level, while clips decide when parts are
 * shown and how they move, so one clip can serve several skins. Parts, skins and clips refer to
 * one another by string, so a renamed part must be renamed in its skins and clips too. Each call
 * returns a new rig, which lets the griddle hold several cookers. Skin and clip names come from
 * Donut and CoffeeCup where those classes define them.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the breakfast stations: the bread on its hot plate (raw and steaming, golden and shining, or
/// charred and smoking), the coffee spout and cup, and the bin with its lid.
/// </summary>
public static class BreakfastRigs
{
    /// <summary>
    /// Shared by the parts, the skins and the clips, so the three stay in step. Its length also
    /// sets how the puffs' starts are spread in Rising.
    /// </summary>
    static readonly string[] Puffs = ["puff1", "puff2", "puff3"];

    /// <summary>One cooker of the griddle, dressed by the skins "song/L", "chin/L" and "chay/L".</summary>
    public static Rig BreadCooker()
    {
        var rig = new Rig("BreadCooker") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("bread", BreakfastArt.Toast[0], at: new Vector2(0, 0.3f), size: BreakfastDishes.Size);
        // Sits at the same point as the bread but is smaller, so the char mark stays within the
        // slice.
        rig.AddPart("char", BreakfastArt.Char, at: new Vector2(0, 0.3f), size: new Vector2(1.0f, 0.62f));
        rig.AddPart("shine", BreakfastArt.Sparkle, at: new Vector2(0.55f, 0.85f), size: new Vector2(0.42f, 0.42f));
        // Puts the puffs at x -0.45, 0 and 0.45 above the bread; a fourth name would land at 0.9,
        // off to the right.
        for (var i = 0; i < Puffs.Length; i++)
            rig.AddPart(
                Puffs[i],
                BreakfastArt.Steam,
                at: new Vector2(-0.45f + 0.45f * i, 0.95f),
                size: new Vector2(0.62f, 0.46f)
            );
        // Adds nine skins, three states for each of three levels. The range must match the three
        // pictures that each upgradable piece has.
        for (var level = 1; level <= 3; level++)
        {
            rig.AddSkin(
                Dress(
                    Donut.RawSkin,
                    level,
                    BreakfastArt.RawToast(level),
                    BreakfastArt.Steam,
                    shine: false,
                    burned: false
                )
            );
            // Passing null for the puff leaves golden bread without steam, so the shine alone
            // marks it as ready.
            rig.AddSkin(
                Dress(
                    Donut.CookedSkin,
                    level,
                    BreakfastArt.Level(BreakfastArt.Toast, level),
                    null,
                    shine: true,
                    burned: false
                )
            );
            rig.AddSkin(
                Dress(
                    Donut.BurnedSkin,
                    level,
                    BreakfastArt.BurnedToast(level),
                    BreakfastArt.Smoke,
                    shine: false,
                    burned: true
                )
            );
        }
        // An empty cooker hides all six parts, whatever skin it still wears.
        rig.AddClip(Hidden(Donut.Empty, ["bread", "char", "shine", .. Puffs]));
        rig.AddClip(Rising(Donut.Baking, 1.4f, tremble: 0));
        rig.AddClip(Rising(Donut.Charred, 1.1f, tremble: 3));
        return rig;
    }

    /// <summary>
    /// Fills the level into the pattern to get the skin's name, in the invariant culture so the
    /// name doesn't vary with the player's language. Each of the six slots is set, with null for an
    /// empty one, so no slot is left to the picture its part was built with.
    /// </summary>
    static Skin Dress(string pattern, int level, Artwork bread, Artwork? puff, bool shine, bool burned)
    {
        var skin = new Skin(string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, level))
            .Set("bread", bread)
            .Set("char", burned ? BreakfastArt.Char : null)
            .Set("shine", shine ? BreakfastArt.Sparkle : null);
        foreach (var slot in Puffs)
            skin.Set(slot, puff);
        return skin;
    }

    /// <summary>
    /// One key at time 0 is enough, since nothing changes during the clip.
    /// </summary>
    static Clip Hidden(string name, string[] parts)
    {
        var clip = new Clip(name, 1);
        foreach (var part in parts)
            clip.Show(part, (0, false));
        return clip;
    }

    /// <summary>Puffs drift up and fade one after another; burned bread trembles as it smokes.</summary>
    static Clip Rising(string name, float seconds, float tremble)
    {
        // Shows char and shine in every state, because the skin leaves the unwanted one empty. The
        // shine and bread scales end on their starting values, so a repeat joins without a jump.
        var clip = new Clip(name, seconds)
            .Show("bread", (0, true))
            .Show("char", (0, true))
            .Show("shine", (0, true))
            .Scale("shine", Ease.InOutSine, (0, 0.8f), (seconds / 2, 1.15f), (seconds, 0.8f))
            .ScaleY("bread", Ease.InOutSine, (0, 1f), (seconds / 2, 1.03f), (seconds, 1f));
        for (var i = 0; i < Puffs.Length; i++)
        {
            // Multiplying first keeps this in floating point; i / Puffs.Length alone would be
            // integer division and give 0 each time. With 1.4 seconds the starts are 0, about 0.47
            // and about 0.93.
            var start = seconds * i / Puffs.Length;
            // Later puffs have less time left, so they climb less: 0.6, 0.4, then 0.2. Each is
            // fully faded at both ends, which hides its drop back to the bottom on a repeat. The
            // last fade-in ends at two thirds of the clip plus 0.1, so the clip must last longer
            // than 0.3 seconds to keep the keys in order.
            clip.Show(Puffs[i], (0, true))
                .MoveY(Puffs[i], Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.6f - 0.2f * i, Ease.OutSine))
                .Fade(Puffs[i], Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(start + 0.1f, 0.9f), Keys.At(seconds, 0f));
        }
        // Baking passes 0 and gets no rotation track. Charred passes 3, and the bread swings twice
        // between -3 and 3, ending where it began.
        if (tremble > 0)
            clip.Rotate(
                "bread",
                Ease.InOutSine,
                (0, -tremble),
                (seconds / 4, tremble),
                (seconds / 2, -tremble),
                (3 * seconds / 4, tremble),
                (seconds, -tremble)
            );
        return clip;
    }

    /// <summary>The spout over a cup place: coffee runs while it brews ("doing") and stops ("idle").</summary>
    public static Rig CoffeeSpout()
    {
        var rig = new Rig("Spout") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("stream", BreakfastArt.Stream, at: new Vector2(0, 0.35f), size: new Vector2(0.12f, 0.6f));
        // All three skins wear the same stream, so a skin named for the level exists here just as
        // it does on the cup.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin($"lv{level}").Set("stream", BreakfastArt.Stream));
        rig.AddClip(
            new Clip(CoffeeCup.Doing, 0.4f)
                .Show("stream", (0, true))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.2f, 0.8f), (0.4f, 1f))
        );
        rig.AddClip(new Clip(CoffeeCup.Idle, 0.1f).Show("stream", (0, false)));
        return rig;
    }

    /// <summary>The cup filling while it brews; once ready the coffee dish takes its place.</summary>
    public static Rig CoffeeCupFigure()
    {
        // One step above the spout's order, so the cup is drawn over the running coffee.
        var rig = new Rig("Cup") { SortingOrder = KitchenLayers.StationPart + 1 };
        rig.AddPart("cup", BreakfastArt.Cup[0], size: CupSize);
        rig.AddPart("fill", BreakfastArt.CupFill, size: CupSize);
        rig.AddPart("steam", BreakfastArt.Puff, at: new Vector2(0, 0.45f), size: new Vector2(0.36f, 0.27f));
        // Only the cup changes with the level; the fill and steam keep the pictures given to their
        // parts.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin($"lv{level}").Set("cup", BreakfastArt.Level(BreakfastArt.Cup, level)));
        // The fill rises from 0.3 below its place and is solid by 0.3, while steam holds back
        // until 0.6, when the cup looks nearly full.
        rig.AddClip(
            new Clip(CoffeeCup.Doing, 1)
                .Show("cup", (0, true))
                .Show("fill", (0, true))
                .Show("steam", (0, true))
                .MoveY("fill", Keys.At(0, -0.3f), Keys.At(1, 0f, Ease.OutSine))
                .Fade("fill", Keys.At(0, 0f), Keys.At(0.3f, 1f))
                .Fade("steam", Keys.At(0, 0f), Keys.At(0.6f, 0f), Keys.At(1, 0.8f))
        );
        rig.AddClip(Hidden(CoffeeCup.Idle, ["cup", "fill", "steam"]));
        return rig;
    }

    /// <summary>The size of a cup on the coffee machine.</summary>
    public static readonly Vector2 CupSize = new(1.15f, 0.86f);

    public static Rig TrashBin() =>
        KitchenBin.Lidded(
            BreakfastArt.Bin,
            BreakfastArt.LidShut,
            BreakfastArt.LidOpen,
            new(1.3f, 1.58f),
            hideOpen: false
        );
}
