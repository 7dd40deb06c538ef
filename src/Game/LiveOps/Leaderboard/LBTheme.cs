namespace PepperLagoon.Game;

/// <summary>
/// The four looks of the world championship, picked by the running event's score type: "G001" the lagoon,
/// "G002" France, "G003" the USA, "G004" Japan; any other type wears the first.
/// </summary>
public static class LBTheme
{
    public static readonly IReadOnlyList<string> ScoreTypes = ["G001", "G002", "G003", "G004"];

    public static readonly IReadOnlyList<Artwork> Banners =
    [
        "Boards/lb-default",
        "Boards/lb-fr",
        "Boards/lb-usa",
        "Boards/lb-jp",
    ];

    /// <summary>What the week's cooks make, standing on the banner.</summary>
    public static readonly IReadOnlyList<Artwork> Emblems =
    [
        "emoji/trophy",
        "emoji/croissant",
        "emoji/hamburger",
        "emoji/sushi",
    ];

    public static readonly IReadOnlyList<Colour> Accents =
    [
        Palette.Lagoon,
        Colour.Rgb(0x2E5FD8),
        Colour.Rgb(0xE8343B),
        Colour.Rgb(0xE8343B),
    ];

    public static int IndexOf(string? scoreType) => Math.Max(0, ScoreTypes.ToList().IndexOf(scoreType ?? ""));
}
