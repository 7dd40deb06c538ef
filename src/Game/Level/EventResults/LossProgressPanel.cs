namespace PepperLagoon.Game;

/// <summary>What every loss progress view shows: the restaurant's row of levels with its gift box, the live-event
/// points the level still earned, and the way back to play.</summary>
public interface ILossProgressView
{
    EventProgressRow Progress { get; }
    IconButton Gift { get; }
    EventPointRow Points { get; }
    KitButton KeepPlay { get; }
}

/// <summary>
/// A lost event level's progress, shown before its lose panel: an inactive layer that, each time it is shown,
/// draws a fresh view with the levels around the highest one won and their bar, the level's live-event points and
/// the next gift's bubble; keep playing goes back to the continue offer. A restaurant says which levels its row
/// shows, how full the bar is and what its other buttons do.
/// </summary>
public abstract class LossProgressPanel<TView> : UIView
    where TView : Dialog, ILossProgressView
{
    public Sound? popUpClip = Sounds.Popup;
    public EventLosePanel? losePanel;
    public TView? view;

    /// <summary>The event restaurant whose levels the row shows.</summary>
    protected abstract int Chapter { get; }

    protected abstract TView MakeView();

    /// <summary>The levels of the row for the highest level won.</summary>
    protected abstract IReadOnlyList<int> Row(int highest);

    /// <summary>How full the bar is for the highest level won, from 0 to 1.</summary>
    protected abstract float Fraction(int highest);

    /// <summary>The restaurant's own parts of a new view: its other buttons and notes.</summary>
    protected abstract void Dress(TView view);

    /// <summary>Puts the panel on an inactive layer over the parent.</summary>
    protected static TPanel AddTo<TPanel>(Widget parent, string layerName, TPanel panel)
        where TPanel : LossProgressPanel<TView>
    {
        var root = parent.Add(new Widget(layerName));
        root.Stretch();
        root.SetActive(false);
        return root.AddComponent(panel);
    }

    protected Widget Root => (Widget)Node;

    protected override void OnEnable()
    {
        if (view is null)
            Draw();
    }

    void Draw()
    {
        AudioController.Instance?.PlaySfx(popUpClip);
        var shown = view = MakeView();
        if (EventDataController.Instance is { } events)
        {
            var highest = events.GetHighestLevel(Chapter);
            shown.Progress.Draw(events, Chapter, Row(highest));
            shown.Progress.Bar.SetFraction(Math.Clamp(Fraction(highest), 0, 1), glides: false);
        }
        shown.Points.Show();
        shown.Gift.Clicked += OnClickGiftBtn;
        shown.KeepPlay.Clicked += OnClickKeepPlay;
        Dress(shown);
        UIController.Instance?.PushUitoStack(UIType.EventLosePanel);
        shown.Open(Root);
    }

    /// <summary>What the restaurant's next gift holds.</summary>
    public void OnClickGiftBtn()
    {
        if (view is null)
            return;
        EventNextGift.Show(Root, view.Gift, Chapter);
    }

    /// <summary>Back to the level with the continue offer.</summary>
    public void OnClickKeepPlay()
    {
        Hide();
        GameController.Instance?.OnEventKeepPlay();
    }

    /// <summary>On to the lose panel, with keep playing while the level can still go on.</summary>
    protected void ToLosePanel()
    {
        Hide();
        losePanel?.Init(canKeepPlaying: GameController.Instance is { isEnded: false });
    }

    void Hide()
    {
        UIController.Instance?.PopUiOutStack();
        view?.Destroy();
        view = null;
        Root.SetActive(false);
    }
}
