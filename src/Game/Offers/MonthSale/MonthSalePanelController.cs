namespace PepperLagoon.Game;

/// <summary>
/// A sale's panel: the three packs of the current sale, each taken once through the reward dialog, and the time
/// left to the sale's end (it stays open at 0). Once the third pack's dialog has closed, the panel closes and the
/// icon goes. It closes once and runs its close action once.
/// </summary>
public sealed class MonthSalePanelController : UIView
{
    const float CloseDelay = 0.2f;

    public MonthSalePanelView view = null!;
    public Sound? appearClip = Sounds.Open;
    public string HashEventID = "";
    public string eventID = "";
    public List<MonthSaleElement> monthSaleElements = [];
    public Action? callBack;
    MonthSaleController owner = null!;
    bool closing;

    public bool IsClosing => closing;

    public static MonthSalePanelController Open(
        Widget parent,
        MonthSalePanelTemplate template,
        MonthSaleController owner,
        Action? callBack
    )
    {
        var view = new MonthSalePanelView(template.Theme);
        var panel = view.AddComponent(
            new MonthSalePanelController
            {
                view = view,
                owner = owner,
                HashEventID = template.HashEventID,
            }
        );
        view.Closer!.Clicked -= view.Close;
        view.Closer.Clicked += panel.OnHide;
        for (var i = 0; i < MonthSaleController.Packs; i++)
        {
            var card = view.Packs.Add(new MonthSalePackView($"Pack{i + 1}", template.Theme, i + 1));
            panel.monthSaleElements.Add(card.AddComponent(new MonthSaleElement { view = card }));
        }
        view.Open(parent);
        panel.Init(callBack);
        return panel;
    }

    public void Init(Action? callBack)
    {
        if (appearClip is { } clip)
            App.Audio.Play(clip);
        eventID = owner.currentEventConfig.ID;
        this.callBack = callBack;
        StartRoutine(Countdown());
        InitPacks();
    }

    /// <summary>The time left to the sale's end each real second; at 0 it stays at 0 and the panel stays open.</summary>
    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            var left = Math.Truncate(
                DataController.ConvertToUnixTime(owner.endTime) - DataController.ConvertToUnixTime(App.Time.Now)
            );
            view.timeCountDownTxt.Counter.ShowTextTime(Math.Max(0, left));
            if (left <= 0)
                yield break;
            yield return Wait.Real(1);
        }
    }

    public void InitPacks()
    {
        for (var i = 0; i < monthSaleElements.Count; i++)
            monthSaleElements[i].Init($"{eventID}_{i}", owner.RewardsOf(i), OnPackTaken);
    }

    /// <summary>A pack's reward dialog has closed: the packs are laid out again; after the third the sale is over.</summary>
    public void OnPackTaken()
    {
        if (view.IsDestroyed)
            return;
        InitPacks();
        if (!owner.CanShowPack())
        {
            OnHide();
            owner.CheckCanShowPacks();
        }
    }

    public override void OnHide()
    {
        if (closing)
            return;
        closing = true;
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
        var action = callBack;
        callBack = null;
        HomePopup.FollowUp(this, view, CloseDelay, action);
    }
}
