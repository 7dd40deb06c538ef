namespace PepperLagoon.Game;

/// <summary>
/// The mini event's pack offered on its lose panel: the tier of the player's segment ("event_pack_id"), counted
/// down to the event's end, taken through the reward dialog. Taking it is free and may be done again the next time
/// the pack is opened; once taken here its button greys out.
/// </summary>
public sealed class EventPackEndGameController : UIView
{
    public const string PackIdKey = "event_pack_id";
    public const string BoughtKey = "is_buy_event_pack";
    public const string Source = "EventPackEndGame";

    /// <summary>Seconds between the take and the greyed button, while the reward dialog opens.</summary>
    const float DisableDelay = 0.15f;

    public EventPackView view = null!;
    HomePanel panel = null!;

    /// <summary>Which of the four packs shows, 0 to 3.</summary>
    public int Shown { get; private set; }

    /// <summary>Opens the pack over the parent.</summary>
    public static EventPackEndGameController Open(Widget parent)
    {
        var app = Application.Current!;
        var tier = app.Settings.GetInt(PackIdKey, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
        var shown = EventPack.ShownFor(tier);
        var view = new EventPackView(EventPack.Tiers[shown], LevelDataController.Instance.currentLevel.chapter);
        var controller = view.AddComponent(new EventPackEndGameController { view = view, Shown = shown });
        controller.panel = HomePanel.Open(view, parent, UIType.EventRewardPanel);
        view.Take.Clicked += () => controller.OnBuy(EventPack.ButtonOf(shown));
        return controller;
    }

    /// <summary>The time to the mini event's end, counted down until it reads "00:00".</summary>
    protected override void OnStart() => StartRoutine(EndCountdown.On(view.Countdown.Counter, EndCountdown.ToMiniEnd));

    /// <summary>Takes the pack behind a take button, through the reward dialog.</summary>
    public void OnBuy(int index)
    {
        if (!view.Take.ActiveSelf)
            return;
        var pack = EventPack.Tiers[EventPack.RowOf(index)];
        view.Take.Interactable = false;
        RewardPanelController.Instance?.Init(
            0,
            pack.Rubies,
            pack.UnlimitedMinutes,
            pack.ItemIds,
            pack.ItemAmounts,
            Source,
            canDouble: false
        );
        App.Settings.SetInt(BoughtKey, 0);
        After(
            DisableDelay,
            () =>
            {
                view.Take.SetActive(false);
                view.Taken.SetActive(true);
            },
            realTime: true
        );
    }

    public override void OnHide() => panel.Close();
}
