namespace PepperLagoon.Game;

/// <summary>
/// One stall of the food market: a striped awning over a wooden counter with the stall's good on it, its button
/// (free or by video) on the counter's front, the "x2" tag when it grants twice over, and its state: a gold sign
/// over the stall to take now, a shade and a padlock over those still to come.
/// </summary>
public sealed class FoodMarketStallView : Group
{
    public static readonly Vector2 StallSize = new(280, 310);

    public FoodMarketStallView(int index)
        : base($"Stall{index}")
    {
        SizeDelta = StallSize;
        selectedObj = Add(
            new Face(Palette.Gold.Light, radius: 40, name: "Selected") { Lip = 0, BlocksPointer = false }
        );
        selectedObj.Stretch(-12, -12, -12, -8);
        var stall = Add(
            new Image("StallArt", LadderArt.Stall.With("awning", AwningOf(index))) { BlocksPointer = false }
        );
        stall.Stretch();
        rewardElementController = Add(new GoodChip(120, "Good"));
        rewardElementController.Anchor(new Vector2(0.5f, 0), new Vector2(0, 170));
        freeBtn = Add(new KitButton("FreeBtn", ButtonKind.Go, "ladder_free", "Free", size: ButtonSize));
        watchBtn = Add(new KitButton("WatchBtn", ButtonKind.Video, "ladder_watch", "Watch", Art.Clapper, ButtonSize));
        foreach (var button in new[] { freeBtn, watchBtn })
            button.Anchor(new Vector2(0.5f, 0), new Vector2(0, 62));
        x2TagObj = Add(new Face(Palette.Ruby, FaceShape.Pill, name: "X2Tag") { Lip = 4, BlocksPointer = false });
        x2TagObj.SizeDelta = new Vector2(96, 52);
        x2TagObj.Anchor(new Vector2(1, 1), new Vector2(-44, -104));
        x2TagObj.Add(new Label("X2Text", "x2", TextStyles.Counter.Sized(32))).Stretch(2, 2, 0, 4);
        unSelectedObj = Add(
            new Face(Palette.Ink.Faded(0.28f), radius: 30, name: "UnSelected")
            {
                Lip = 0,
                Strip = false,
                BlocksPointer = false,
            }
        );
        unSelectedObj.Stretch(6, 6, 70, 10);
        lockObj = Add(new Image("Lock", LadderArt.Lock) { PreserveAspect = true, BlocksPointer = false });
        lockObj.SizeDelta = new Vector2(70);
        lockObj.Anchor(new Vector2(0, 1), new Vector2(44, -100));
    }

    static readonly Vector2 ButtonSize = new(210, 92);

    /// <summary>Awnings in turn, so that neighbouring stalls differ.</summary>
    static Colour AwningOf(int index) =>
        (index % 3) switch
        {
            0 => Palette.Pepper,
            1 => Palette.Lagoon,
            _ => Palette.Go,
        };

    public readonly Face selectedObj;
    public readonly Face unSelectedObj;
    public readonly Image lockObj;
    public readonly GoodChip rewardElementController;
    public readonly KitButton freeBtn;
    public readonly KitButton watchBtn;
    public readonly Face x2TagObj;
}
