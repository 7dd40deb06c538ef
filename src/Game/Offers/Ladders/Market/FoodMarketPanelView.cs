namespace PepperLagoon.Game;

/// <summary>
/// The food market's panel: a market street under bunting that runs along a row of three stalls and bends back
/// under them along three more, the stall to take now always first at the top left.
/// </summary>
public sealed class FoodMarketPanelView : LadderDialog
{
    public static readonly Vector2 SceneSize = new(1140, 700);
    public const int Stalls = 6;
    const float Across = 370,
        Down = 172;

    public FoodMarketPanelView()
        : base("market_title", "Food Market", "FoodMarketPanel")
    {
        Stage = Body.Add(new Mask("Scene") { SizeDelta = SceneSize, CornerRadius = 36 });
        Stage.Add(new Image("Street", LadderArt.MarketStreet) { BlocksPointer = false }).Stretch();
        var stalls = new List<FoodMarketStallView>();
        for (var i = 0; i < Stalls; i++)
            stalls.Add(Stage.Add(new FoodMarketStallView(i)));
        StallViews = stalls;
        Finish();
    }

    public Mask Stage { get; }
    public IReadOnlyList<FoodMarketStallView> StallViews { get; }

    /// <summary>Place i along the street, from the scene's middle: left to right along the top row, then right
    /// to left along the bottom one.</summary>
    public static Vector2 PlaceOf(int place) =>
        place < 3 ? new((place - 1) * Across, Down) : new((4 - place) * Across, -Down);
}
