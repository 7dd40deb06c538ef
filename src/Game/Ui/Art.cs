namespace PepperLagoon.Game;

/// <summary>
/// The pictures the interface kit shows. The flat emoji set gives what it has the right thing for; the rest is
/// our own art under <c>resources/Art</c>, drawn in the house style with named colours so it can be recoloured.
/// </summary>
public static class Art
{
    // ---- from the emoji set ----

    public static readonly Artwork Coin = "emoji/coin";
    public static readonly Artwork Clock = "emoji/alarm-clock";
    public static readonly Artwork Lightning = "emoji/high-voltage";
    public static readonly Artwork Clapper = "emoji/clapper-board";
    public static readonly Artwork Sparkles = "emoji/sparkles";
    public static readonly Artwork Heart = "emoji/red-heart";
    public static readonly Artwork Gift = "emoji/wrapped-gift";
    public static readonly Artwork Pepper = "emoji/hot-pepper";
    public static readonly Artwork Gear = "emoji/gear";
    public static readonly Artwork Trophy = "emoji/trophy";
    public static readonly Artwork Crab = "emoji/crab";
    public static readonly Artwork Shell = "emoji/spiral-shell";
    public static readonly Artwork Sailboat = "emoji/sailboat";

    // ---- our own ----

    /// <summary>The red ruby, the game's hard currency; the emoji gem is a blue diamond.</summary>
    public static readonly Artwork Ruby = "Icons/ruby";

    /// <summary>The energy bolt, gold with a dark lip, plainer than the emoji's.</summary>
    public static readonly Artwork Energy = "Icons/energy";

    /// <summary>A star of a level's result; <see cref="EmptyStar"/> is the one not earned.</summary>
    public static readonly Artwork Star = "Icons/star";
    public static readonly Artwork EmptyStar = Star.With("star", Colour.Rgb(0xF7E6B5));

    /// <summary>White glyphs for round buttons; the button's face gives the colour.</summary>
    public static readonly Artwork Close = "Icons/close";
    public static readonly Artwork Plus = "Icons/plus";
    public static readonly Artwork Pause = "Icons/pause";

    // ---- backdrops and dressing ----

    /// <summary>The sunny lagoon behind the start, loading and sign-in screens: sky, sea and beach.</summary>
    public static readonly Artwork Lagoon = "Backdrops/lagoon";

    /// <summary>A palm that leans to the right; mirrored, it stands at the right edge.</summary>
    public static readonly Artwork Palm = "Backdrops/palm";

    /// <summary>Soft rays that turn slowly behind a logo or a prize.</summary>
    public static readonly Artwork Rays = "Ui/rays";

    /// <summary>The picture of what a price is paid in.</summary>
    public static Artwork Of(Currency currency) =>
        currency switch
        {
            Currency.Ruby => Ruby,
            Currency.Energy => Energy,
            _ => Coin,
        };
}
