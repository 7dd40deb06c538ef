namespace PepperLagoon.Game;

/// <summary>The pictures of what flies in a level and of the marks over a seat.</summary>
public static class PropArt
{
    public static readonly Artwork Coin = "emoji/coin";
    public static readonly Artwork Heart = "emoji/red-heart";
    public static readonly Artwork LeaderboardPoint = "emoji/trophy";
    public static readonly Artwork WorldCuisinePoint = "emoji/globe-showing-europe-africa";
    public static readonly Artwork Dice = "emoji/game-die";
    public static readonly Artwork Tick = "emoji/check-mark-button";
    public static readonly Artwork Pudding = "emoji/custard";
    public static readonly Artwork Frost = "emoji/snowflake";
    public static readonly Artwork Sparkles = "emoji/sparkles";
    public static readonly Artwork Star = "emoji/glowing-star";
    public static readonly Artwork Burst = "emoji/collision";

    /// <summary>The badge on a coin earned under double coins.</summary>
    public static readonly Artwork Double = "Props/props#double";

    /// <summary>The seat's order board: a speech bubble, the patience bar's track and its fill.</summary>
    public static readonly Artwork Bubble = "Props/props#bubble";
    public static readonly Artwork BarTrack = "Props/props#bar-track";
    public static readonly Artwork BarFill = "Props/props#bar-fill";

    /// <summary>The patience bar's three colours: plenty, half gone, nearly out.</summary>
    public static readonly Artwork[] BarFills =
    [
        BarFill.With("bar", Colour.Rgb(0x5CC93B)),
        BarFill.With("bar", Colour.Rgb(0xFFC233)),
        BarFill.With("bar", Colour.Rgb(0xF4604C)),
    ];

    /// <summary>The rays behind a combo's word.</summary>
    public static readonly Artwork ComboRays = "Props/props#combo-rays";
}
