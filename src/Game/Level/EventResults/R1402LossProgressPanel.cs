using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The loss progress of the seasonal restaurant, shown when one of its levels is lost: the block of five around the
/// highest level won, its bar in quarters, the notes of the live-event points still earned and the rubies. Closing
/// opens the lose panel; keep playing, offered only while the level can still go on, goes back to the continue offer.
/// It draws itself each time it is shown.
/// </summary>
public sealed class R1402LossProgressPanel : UIView
{
    public const string LayerName = "R1402LossProgressLayer";

    public Sound? popUpClip = Sounds.Popup;
    public Sound? loseAudio = Sounds.Lose;
    public EventLosePanel? losePanel;
    public R1402LossProgressView? view;

    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>An inactive layer over the canvas of the lose panel, shown by a declined offer or a lost level.</summary>
    public static R1402LossProgressPanel Create(Widget parent, EventLosePanel losePanel)
    {
        var root = parent.Add(new Widget(LayerName));
        root.Stretch();
        root.SetActive(false);
        return root.AddComponent(new R1402LossProgressPanel { losePanel = losePanel });
    }

    protected override void OnEnable()
    {
        if (view is null)
            Draw();
    }

    Widget Root => (Widget)Node;

    /// <summary>The levels of the block of five that the highest won level closes or opens.</summary>
    public static IReadOnlyList<int> BlockOf(int highest)
    {
        var first = highest - highest % 5 + 1;
        return [.. Enumerable.Range(first, 5)];
    }

    void Draw()
    {
        AudioController.Instance?.PlaySfx(popUpClip);
        view = new R1402LossProgressView();
        if (EventDataController.Instance is { } events)
        {
            var chapter = EventDataController.SeasonalChapter;
            var highest = events.GetHighestLevel(chapter);
            view.Progress.Draw(events, chapter, BlockOf(highest));
            view.Progress.Bar.SetFraction(highest % 5 * 0.25f, glides: false);
        }
        view.Points.Show();
        view.Rubies.Amount.Text = DataController.Instance.Ruby.ToString(CultureInfo.InvariantCulture);
        // Once the level has ended, no continue can bring it back.
        view.KeepPlay.SetActive(GameController.Instance is { isEnded: false });
        view.Gift.Clicked += OnClickSSEventGiftBtn;
        view.Close.Clicked += OnClickClose;
        view.KeepPlay.Clicked += OnClickKeepPlay;
        UIController.Instance?.PushUitoStack(UIType.EventLosePanel);
        view.Open(Root);
    }

    /// <summary>On to the lose panel.</summary>
    public void OnClickClose()
    {
        Hide();
        losePanel?.Init(canKeepPlaying: GameController.Instance is { isEnded: false });
        AudioController.Instance?.PlaySfx(loseAudio);
    }

    /// <summary>Back to the level with the continue offer.</summary>
    public void OnClickKeepPlay()
    {
        Hide();
        GameController.Instance?.OnEventKeepPlay();
    }

    /// <summary>What the restaurant's next box holds.</summary>
    public void OnClickSSEventGiftBtn()
    {
        if (view is null)
            return;
        EventNextGift.Show(Root, view.Gift, EventDataController.SeasonalChapter);
    }

    void Hide()
    {
        UIController.Instance?.PopUiOutStack();
        view?.Destroy();
        view = null;
        Root.SetActive(false);
    }

    /// <summary>The back key closes to the lose panel.</summary>
    public override void OnHide() => OnClickClose();
}
