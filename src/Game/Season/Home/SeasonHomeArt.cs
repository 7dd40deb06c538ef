namespace PepperLagoon.Game;

/// <summary>The season's pictures and colours outside the pass panel: its buttons, intro, poster and boards.</summary>
public static class SeasonHomeArt
{
    public static readonly Artwork Pass = "Season/Home/pass";
    public static readonly Artwork Locked = "Season/Home/locked";
    public static readonly Artwork Ranking = "Season/Home/ranking";
    public static readonly Artwork Intro = "Season/Home/intro";
    public static readonly Artwork Poster = "Season/Home/poster";
    public static readonly Artwork Board = "Season/Home/lb-season";
    public static readonly Artwork Emblem = "emoji/snowflake";

    /// <summary>Winter night blue, the season's own colour.</summary>
    public static readonly Colour Frost = Colour.Rgb(0x2F6BC4);

    /// <summary>Holly red, its second colour.</summary>
    public static readonly Colour Holly = Colour.Rgb(0xC8283E);
}
