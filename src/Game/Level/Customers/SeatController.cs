namespace PepperLagoon.Game;

/// <summary>
/// A seat at the counter and its order board: five order slots (a customer uses one, two or three), the patience
/// bar in three colours, the heart a customer may still give, and the event markers.
/// </summary>
public sealed class SeatController : Component
{
    public const string TickName = "Tick";

    public Node[] productsPos = [];
    public Node? spriteMask;
    public Node? orderBoard;
    public Node? heartIcon;
    public Animator? orderAnimator;

    /// <summary>The bar's colours: plenty of patience, half gone, nearly out.</summary>
    public Artwork[] frontBars = PropArt.BarFills;
    public Sprite? frontBar;
    public Node? GoWCFood;
    public RollDiceCollectToken? RollDiceToken;

    public void UpdateWaitBar(float fill)
    {
        if (frontBar is { } bar)
            bar.Art = frontBars[
                fill > 0.5f ? 0
                : fill > 0.2f ? 1
                : 2
            ];
        spriteMask?.LocalScale = new Vector3(1, Math.Clamp(fill, 0, 1), 1);
    }

    public void Show(bool hasWCFood)
    {
        GoWCFood?.SetActive(hasWCFood);
        if (RollDiceToken is { } token)
        {
            token.Node.SetActive(true);
            token.CheckRateAndShow();
        }
        orderAnimator?.Play(Moves.Appear);
    }

    public void Hide() => orderAnimator?.Play(Moves.Disappear);

    public void EarnWCFood() => GoWCFood?.SetActive(false);

    public void CheckCanCollecRollDiceTokenAndCollect() => RollDiceToken?.CheckCanCollectAndCollect();
}
