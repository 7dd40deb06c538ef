namespace PepperLagoon.Game;

/// <summary>The snowman of the winter pass and its eight pieces, drawn in one frame so that each lands in its place,
/// and the tree beside it.</summary>
public static class SnowmanArt
{
    public const int Pieces = 8;
    const string Sheet = "Season/Decoration/snowman#";

    public static readonly Artwork Body = Sheet + "body";
    public static readonly Artwork Tree = "Season/Decoration/tree";

    /// <summary>Piece 1 to 8 in its place on the snowman.</summary>
    public static Artwork Piece(int piece) =>
        Sheet + "piece" + piece.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Piece 1 to 8 on its own, for a hint.</summary>
    public static Artwork Icon(int piece) =>
        Sheet + "icon" + piece.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Where each piece lands, as a share of the figure's frame from its middle (x right, y up), so
    /// that its flight ends on it.</summary>
    public static readonly Vector2[] Landing =
    [
        new(0.12f, 0.33f),
        new(0f, -0.05f),
        new(0f, 0.16f),
        new(0.02f, 0.13f),
        new(0f, 0.19f),
        new(0f, 0.43f),
        new(0.12f, 0.45f),
        new(0f, 0.1f),
    ];
}
