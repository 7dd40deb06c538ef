namespace PepperLagoon.Game;

/// <summary>The winter season's pictures that more than one of its screens show.</summary>
public static class SeasonArt
{
    /// <summary>A season point: a striped candy cane.</summary>
    public static readonly Artwork Candy = "emoji/candy";

    public static readonly Artwork TokenRanking = "emoji/snowflake";
    public static readonly Artwork PassButton = "emoji/christmas-tree";
    public static readonly Artwork RankingButton = "emoji/trophy";
    public static readonly Artwork SaleButton = "emoji/wrapped-gift";
}
