namespace PepperLagoon.Game;

/// <summary>
/// The in-level booster panel, opened by the top bar's boost button: the player ticks boosters to switch on for
/// the rest of the level, or opens the booster shop for one of which none is owned. Boosters switched on fly to
/// their icons beside the top bar.
/// </summary>
public sealed class BuyBoostController : Component
{
    /// <summary>Game seconds after the level starts before the boost button shows.</summary>
    public const float ButtonDelay = 4;
    public const float FlyGap = 0.6f;

    /// <summary>The boosters the panel offers.</summary>
    public static readonly IReadOnlyList<int> PanelItems =
    [
        (int)ItemType.Anti_OverCook,
        (int)ItemType.Double_Coin,
        (int)ItemType.Instant_Cook,
        (int)ItemType.AutoServe,
    ];

    public readonly record struct BoosterItem(int id, Widget booster);

    /// <summary>The top bar's boost button, shown once the anti-burn booster is unlocked.</summary>
    public Node? boostBtn;

    public Sound boostClip = Sounds.Boost;
    public Sound addBoostClip = Sounds.BoostLand;

    /// <summary>The icons of active boosters, and the flyers that light them, in the same order.</summary>
    public List<BoosterItem> boosterItems = [];
    public List<BoosterFly> boosterFly = [];

    public List<int> activeItems = [];
    public int addActiveAmount;
    public int indexOfBoost;

    BoosterPanelDialog? panel;
    bool closing;
    Routine? display;

    /// <summary>The panel now open, if any.</summary>
    public BoosterPanelDialog? Panel => panel is { IsOpen: true } ? panel : null;

    protected override void OnStart()
    {
        activeItems.Clear();
        boostBtn?.SetActive(false);
        StartRoutine(ShowButton());
    }

    IEnumerable<Wait> ShowButton()
    {
        yield return Wait.Scaled(ButtonDelay);
        DisplayActiveIcon();
        if (!DataController.Instance.IsItemUnlocked((int)ItemType.Anti_OverCook))
            yield break;
        boostBtn?.SetActive(true);
        yield return Wait.Scaled(0.33f);
        App.Audio.Play(boostClip);
    }

    public void Init()
    {
        if (Panel is not null)
            return;
        closing = false;
        addActiveAmount = 0;
        activeItems.Clear();
        if (BoosterCanvas.Of(this) is not { } parent)
            return;
        panel = new BoosterPanelDialog(PanelItems);
        panel.Message.Show("boost_panel_level", "Level {0}", LevelDataController.Instance.currentLevel.id);
        foreach (var view in panel.Buttons)
        {
            var id = PanelItems[panel.Buttons.ToList().IndexOf(view)];
            GamePlayItemBtn.On(view, id, this).onClickBuy = () => OnClickOpenBuyItemPanel(id);
        }
        panel.Continue.Clicked += OnClickContinue;
        panel.AddComponent(new BackKeyAction(OnClickContinue));
        panel.Open(parent);
        App.Clock.TimeScale = 0;
    }

    public void AddItem(int itemId)
    {
        activeItems.Add(itemId);
        addActiveAmount++;
    }

    public void RemoveItem(int itemId) => activeItems.Remove(itemId);

    public void OnClickContinue()
    {
        if (closing || panel is null)
            return;
        closing = true;
        OnContinue();
        StartRoutine(Closing());
    }

    /// <summary>Switches the ticked boosters on for the rest of the level.</summary>
    public void OnContinue()
    {
        var hub = DataController.Instance;
        foreach (var id in activeItems)
        {
            LevelDataController.Instance.AddItem(id);
            if (hub.GetTimeItem(id) <= 0)
                hub.UseItem(id, 1);
            hub.SaveData(false);
            if (id == (int)ItemType.Anti_OverCook)
                foreach (var clock in App.FindAll<MachineClockController>())
                    if (clock.isInRedFire)
                        clock.HideClock(true);
        }
        activeItems.Clear();
    }

    IEnumerable<Wait> Closing()
    {
        App.Clock.TimeScale = 1;
        panel?.Close();
        yield return Wait.Real(0.2f);
        DisplayActiveIcon();
        panel = null;
        if (addActiveAmount <= 0)
            yield break;
        yield return Wait.Real(0.1f);
        App.Audio.Play(addBoostClip);
        addActiveAmount = 0;
    }

    public void OnClickOpenBuyItemPanel(int itemId)
    {
        if (BoosterCanvas.Of(this) is { } parent)
            GamePlayBuyItemPanelController.Spawn(itemId, parent);
    }

    /// <summary>Lights the icon of each booster now active that does not show yet, one after another.</summary>
    public void DisplayActiveIcon()
    {
        if (display is { IsRunning: true })
            return;
        display = StartRoutine(Lighting());
    }

    IEnumerable<Wait> Lighting()
    {
        for (var i = 0; i < boosterItems.Count; i++)
        {
            var (id, icon) = boosterItems[i];
            if (!LevelDataController.Instance.CheckItemActive(id) || icon.ActiveSelf)
                continue;
            icon.SiblingIndex = indexOfBoost++;
            if (i < boosterFly.Count)
                boosterFly[i].Init();
            else
                icon.SetActive(true);
            yield return Wait.Real(FlyGap);
        }
    }
}
