namespace PepperLagoon.Game;

/// <summary>
/// The barbecue's progress shown when its continue offer is declined (<see cref="LossProgressPanel{TView}"/>): the
/// four levels around the highest one won, and the ways on of the event lose panel (retry for rubies, home), whose
/// rules it borrows. The back key leads on to the lose panel.
/// </summary>
public sealed class EventLossProgressPanel : LossProgressPanel<EventLossProgressView>
{
    public const string LayerName = "EventLossProgressLayer";

    /// <summary>An inactive layer over the canvas, shown by the level loop of a declined offer.</summary>
    public static EventLossProgressPanel Create(Canvas canvas, EventLosePanel losePanel) =>
        AddTo(canvas, LayerName, new EventLossProgressPanel { losePanel = losePanel });

    /// <summary>The four levels shown for the highest level won: 7 to 10 from 6 on, else 1 to 4 or 4 to 7.</summary>
    public static IReadOnlyList<int> RowLevels(int highest) =>
        [
            .. Enumerable.Range(
                highest >= 6 ? 7
                    : highest < 3 ? 1
                    : 4,
                4
            ),
        ];

    /// <summary>How full the bar is for the highest level won, from 0 to 1.</summary>
    public static float BarFraction(int highest) =>
        highest >= 6 ? (highest - 6) * 0.25f : (highest - (highest < 3 ? 0 : 3)) / 3f;

    protected override int Chapter => EventDataController.BarbecueChapter;

    protected override EventLossProgressView MakeView() => new();

    protected override IReadOnlyList<int> Row(int highest) => RowLevels(highest);

    protected override float Fraction(int highest) => BarFraction(highest);

    protected override void Dress(EventLossProgressView view)
    {
        view.Retry.Clicked += OnClickRetry;
        view.Quit.Clicked += OnClickQuit;
    }

    /// <summary>Plays the level again for rubies; with too few the panel stays and a note says so.</summary>
    public void OnClickRetry() => losePanel?.OnClickRetry();

    public void OnClickQuit() => losePanel?.OnClickQuit();

    /// <summary>The back key leads on to the lose panel, where every way on is offered.</summary>
    public override void OnHide() => ToLosePanel();
}
