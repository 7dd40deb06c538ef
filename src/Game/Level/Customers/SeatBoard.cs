namespace PepperLagoon.Game;

/// <summary>
/// Builds a seat: the place a customer stands on the counter line, and to its left the order board, a speech
/// bubble with the patience bar down its side and the order slots in a column.
/// </summary>
public static class SeatBoard
{
    /// <summary>Where the board's middle is, from the seat.</summary>
    public static readonly Vector3 BoardAt = new(-1.72f, 1.86f, -0.5f);

    /// <summary>The slots' heights on the board, top to bottom; one order uses the middle one.</summary>
    static readonly float[] SlotHeights = [0.66f, 0.33f, 0, -0.33f, -0.66f];

    const float SlotX = 0.14f;

    /// <summary>Order icons are the kitchen's dishes, drawn at this share of their size on the board.</summary>
    public const float SlotScale = 0.72f;
    const float BarX = -0.4f;
    const float BarHeight = 1.6f;

    public static SeatController Build(string name, Vector3 position)
    {
        var seat = new Node(name) { LocalPosition = position };
        var board = seat.Add(new Node("OrderBoard") { LocalPosition = BoardAt });
        board.Add(new Sprite("Bubble", PropArt.Bubble) { LocalPosition = new(0, 0, 0) });
        board.Add(new Sprite("BarTrack", PropArt.BarTrack) { LocalPosition = new(BarX, 0, -0.01f) });
        var mask = board.Add(new Node("BarMask") { LocalPosition = new(BarX, -BarHeight / 2, -0.02f) });
        var fill = mask.Add(
            new Sprite("BarFill", PropArt.BarFills[0]) { Pivot = new(0.5f, 0), Size = new(0.16f, BarHeight) }
        );
        var slots = new Node[SlotHeights.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = board.Add(
                new Node($"Slot{i}")
                {
                    LocalPosition = new(SlotX, SlotHeights[i], -0.03f),
                    LocalScale = new(SlotScale, SlotScale, 1),
                }
            );
            var tick = slot.Add(
                new Sprite(SeatController.TickName, PropArt.Tick)
                {
                    Size = new(0.34f / SlotScale),
                    LocalPosition = new(0.26f / SlotScale, -0.16f / SlotScale, -0.02f),
                    SortingOrder = KitchenLayers.Dish + 1,
                }
            );
            tick.SetActive(false);
            slots[i] = slot;
        }
        var wc = board.Add(
            new Sprite("WCFood", PropArt.WorldCuisinePoint)
            {
                Size = new(0.4f),
                LocalPosition = new(-0.42f, -1.02f, -0.05f),
            }
        );
        wc.SetActive(false);
        var dice = board.Add(
            new Sprite("Dice", PropArt.Dice) { Size = new(0.4f), LocalPosition = new(0.44f, -1.02f, -0.05f) }
        );
        var token = dice.Add<RollDiceCollectToken>();
        dice.SetActive(false);
        var heart = seat.Add(
            new Sprite("Heart", PropArt.Heart)
            {
                Size = new(0.46f),
                LocalPosition = BoardAt + new Vector3(0.6f, 1.02f, -0.06f),
            }
        );
        heart.SetActive(false);
        var animator = board.AddComponent(new Animator());
        animator.AddState(Moves.Appearing(0.3f)).AddState(Moves.Disappearing(0.2f));
        board.SetActive(false);
        return seat.AddComponent(
            new SeatController
            {
                productsPos = slots,
                spriteMask = mask,
                orderBoard = board,
                heartIcon = heart,
                orderAnimator = animator,
                frontBar = fill,
                GoWCFood = wc,
                RollDiceToken = token,
            }
        );
    }
}
