namespace PepperLagoon.Game;

/// <summary>
/// A still life among the trays, for the look of the place: a board, a basket or a bowl with a few things on it. It
/// takes no taps and changes nothing in play.
/// </summary>
public static class StillLife
{
    /// <summary>One thing on it, placed from its middle, drawn the given number of layers over the trays.</summary>
    public readonly record struct Piece(
        string Name,
        Artwork Art,
        Vector2 Size,
        Vector2 At,
        float Turn = 0,
        int Layer = 1
    );

    /// <summary>The still life at its place, its base lowered a little under the things on it.</summary>
    public static Node Place(
        string name,
        Vector3 at,
        (string Name, Artwork Art, Vector2 Size, float Drop) stand,
        params ReadOnlySpan<Piece> pieces
    )
    {
        var still = new Node(name) { LocalPosition = at };
        still.Add(
            new Sprite(stand.Name, stand.Art)
            {
                Size = stand.Size,
                LocalPosition = new(0, stand.Drop, 0),
                SortingOrder = KitchenLayers.Tray,
            }
        );
        foreach (var piece in pieces)
            still.Add(
                new Sprite(piece.Name, piece.Art)
                {
                    Size = piece.Size,
                    LocalPosition = new(piece.At.X, piece.At.Y, 0),
                    LocalRotation = piece.Turn,
                    SortingOrder = KitchenLayers.Tray + piece.Layer,
                }
            );
        return still;
    }
}
