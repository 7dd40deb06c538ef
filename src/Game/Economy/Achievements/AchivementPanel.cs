namespace PepperLagoon.Game;

/// <summary>
/// The achievement list, opened from the home screen. It makes a row for every configured achievement, claimable
/// rows first and finished ones last, and takes the home screen's badge away while it is open. A claim's rubies
/// fly from the row to the top bar. The back key and the close button close it.
/// </summary>
public sealed class AchivementPanel : UIView
{
    /// <summary>Runs once, after the panel has gone.</summary>
    public Action? callBack;

    readonly List<ItemAchivement> itemAchivements = [];
    Widget overlay = null!;

    public AchivementPanelView View => (AchivementPanelView)Node;

    public IReadOnlyList<ItemAchivement> Rows => itemAchivements;

    public static AchivementPanel Open(Widget parent, Action? callBack = null)
    {
        var view = new AchivementPanelView();
        var panel = view.AddComponent(new AchivementPanel { callBack = callBack, overlay = parent });
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += panel.OnHide;
        }
        view.Closed += panel.AfterClose;
        panel.OnShow();
        view.Open(parent);
        return panel;
    }

    public override void OnShow()
    {
        if (UIController.Instance is { } panels)
            panels.UIAchivement = this;
        var achievements = AchivementController.Instance;
        foreach (var id in achievements.Configured)
        {
            var row = itemAchivements.FirstOrDefault(item => item.id == id) ?? AddRow(id);
            row.SetUpData();
        }
        ReSort();
    }

    ItemAchivement AddRow(AchivementID id)
    {
        var view = View.Conten.Add(
            new ItemAchivementView(((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture))
        );
        var row = view.AddComponent(
            new ItemAchivement
            {
                view = view,
                id = id,
                claimed = reward => OnClaimed(view, reward),
            }
        );
        itemAchivements.Add(row);
        return row;
    }

    /// <summary>Claimable rows move to the front, finished ones to the end; taken in id order, so the claimable
    /// row with the highest id leads.</summary>
    void ReSort()
    {
        foreach (var row in itemAchivements.OrderBy(item => item.id))
            row.ReSortItemAchivement();
    }

    void OnClaimed(ItemAchivementView row, int reward)
    {
        AudioController.Instance?.PlaySfx(Sounds.Gem);
        PropFlight.Fly(overlay, Art.Ruby, row.ImgRuby, MainMenuController.Instance?.topBar?.Ruby, reward + 2);
        ReSort();
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        View.Close();
    }

    void AfterClose()
    {
        var once = callBack;
        callBack = null;
        once?.Invoke();
    }
}
