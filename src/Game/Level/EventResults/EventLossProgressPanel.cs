namespace PepperLagoon.Game;

/// <summary>
/// The barbecue's progress shown when its continue offer is declined: the four levels around the highest one won
/// with their bar, the live-event points the level still earned, and the ways on of the event lose panel (retry for
/// rubies, keep playing, home), whose rules it borrows. It draws itself each time it is shown.
/// </summary>
public sealed class EventLossProgressPanel : UIView
{
    public const string LayerName = "EventLossProgressLayer";

    public Sound? popUpClip = Sounds.Popup;
    public EventLosePanel? losePanel;
    public EventLossProgressView? view;

    /// <summary>An inactive layer over the canvas, shown by the level loop of a declined offer.</summary>
    public static EventLossProgressPanel Create(Canvas canvas, EventLosePanel losePanel)
    {
        var root = canvas.Add(new Widget(LayerName));
        root.Stretch();
        root.SetActive(false);
        return root.AddComponent(new EventLossProgressPanel { losePanel = losePanel });
    }

    Widget Root => (Widget)Node;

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

    protected override void OnEnable()
    {
        if (view is null)
            Draw();
    }

    void Draw()
    {
        AudioController.Instance?.PlaySfx(popUpClip);
        view = new EventLossProgressView();
        if (EventDataController.Instance is { } events)
        {
            var chapter = EventDataController.BarbecueChapter;
            var highest = events.GetHighestLevel(chapter);
            view.Progress.Draw(events, chapter, RowLevels(highest));
            view.Progress.Bar.SetFraction(Math.Clamp(BarFraction(highest), 0, 1), glides: false);
        }
        view.Points.Show();
        view.Gift.Clicked += OnClickGiftBtn;
        view.Retry.Clicked += OnClickRetry;
        view.Quit.Clicked += OnClickQuit;
        view.KeepPlay.Clicked += OnClickKeepPlay;
        UIController.Instance?.PushUitoStack(UIType.EventLosePanel);
        view.Open(Root);
    }

    /// <summary>What the restaurant's next gift holds.</summary>
    public void OnClickGiftBtn()
    {
        if (view is null)
            return;
        EventNextGift.Show(Root, view.Gift, EventDataController.BarbecueChapter);
    }

    /// <summary>Plays the level again for rubies; with too few the panel stays and a note says so.</summary>
    public void OnClickRetry() => losePanel?.OnClickRetry();

    public void OnClickQuit() => losePanel?.OnClickQuit();

    /// <summary>Back to the level with the continue offer.</summary>
    public void OnClickKeepPlay()
    {
        Hide();
        GameController.Instance?.OnEventKeepPlay();
    }

    void Hide()
    {
        UIController.Instance?.PopUiOutStack();
        view?.Destroy();
        view = null;
        Root.SetActive(false);
    }

    /// <summary>The back key leads on to the lose panel, where every way on is offered.</summary>
    public override void OnHide()
    {
        Hide();
        losePanel?.Init(canKeepPlaying: GameController.Instance is { isEnded: false });
    }
}
