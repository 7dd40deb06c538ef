using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The loss progress of the seasonal restaurant, shown when one of its levels is lost
/// (<see cref="LossProgressPanel{TView}"/>): the block of five around the highest level won, its bar in quarters,
/// and the rubies. Closing, or the back key, opens the lose panel; keep playing is offered only while the level can
/// still go on.
/// </summary>
public sealed class R1402LossProgressPanel : LossProgressPanel<R1402LossProgressView>
{
    public const string LayerName = "R1402LossProgressLayer";

    public Sound? loseAudio = Sounds.Lose;

    /// <summary>An inactive layer over the canvas of the lose panel, shown by a declined offer or a lost level.</summary>
    public static R1402LossProgressPanel Create(Widget parent, EventLosePanel losePanel) =>
        AddTo(parent, LayerName, new R1402LossProgressPanel { losePanel = losePanel });

    /// <summary>The levels of the block of five that the highest won level closes or opens.</summary>
    public static IReadOnlyList<int> BlockOf(int highest)
    {
        var first = highest - highest % 5 + 1;
        return [.. Enumerable.Range(first, 5)];
    }

    protected override int Chapter => EventDataController.SeasonalChapter;

    protected override R1402LossProgressView MakeView() => new();

    protected override IReadOnlyList<int> Row(int highest) => BlockOf(highest);

    protected override float Fraction(int highest) => highest % 5 * 0.25f;

    protected override void Dress(R1402LossProgressView view)
    {
        view.Rubies.Amount.Text = DataController.Instance.Ruby.ToString(CultureInfo.InvariantCulture);
        // Once the level has ended, no continue can bring it back.
        view.KeepPlay.SetActive(GameController.Instance is { isEnded: false });
        view.Close.Clicked += OnClickClose;
    }

    /// <summary>On to the lose panel.</summary>
    public void OnClickClose()
    {
        ToLosePanel();
        AudioController.Instance?.PlaySfx(loseAudio);
    }

    /// <summary>The back key closes to the lose panel.</summary>
    public override void OnHide() => OnClickClose();
}
