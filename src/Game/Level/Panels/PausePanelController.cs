using System.Globalization;
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The pause panel of a level: the pause page, and the quit page with its chain of warnings (what a quit gives up,
/// the Master Chef medals, the truck race) that a player passes one tap at a time before the level is left. A
/// declined continue offer opens the quit page directly, and then its last step shows the loss instead.
/// </summary>
public sealed class PausePanelController : UIView
{
    public const string PauseSource = "Pause";

    public Sound? popUpClip = Sounds.Popup;

    /// <summary>The two pages while they are open.</summary>
    public PausePage? pausePanel;

    public QuitPage? quitPanel;

    /// <summary>Warning steps passed since the quit page opened.</summary>
    public int index;

    /// <summary>The quit page came from a declined continue offer.</summary>
    public bool isLose;

    public bool isPause;
    public GameController? gameController;

    Routine? pendingAds;
    Routine? resuming;

    /// <summary>The level has been left or lost through this panel; nothing more is taken.</summary>
    bool left;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    /// <summary>The panel's layer, inactive while no page is open.</summary>
    public static PausePanelController Create(Canvas canvas)
    {
        var root = canvas.Add(new Widget("PausePanel"));
        root.Stretch();
        var panel = root.AddComponent(new PausePanelController());
        root.SetActive(false);
        return panel;
    }

    Widget Root => (Widget)Node;

    /// <summary>Pauses the level and opens the pause page; the pause button allows an interstitial.</summary>
    public void Init(bool canShowAds)
    {
        index = 0;
        isPause = true;
        left = false;
        gameController = GameController.Instance;
        UIController.Instance?.PushUitoStack(UIType.PauseGamePanel);
        Clock.TimeScale = 0;
        ShowPausePage();
        if (canShowAds)
            pendingAds = StartRoutine(InterstitialAfterPause());
    }

    IEnumerable<Wait> InterstitialAfterPause()
    {
        yield return Wait.Real(0.1);
        if (AdsController.Instance is { } ads && ads.CanShowIntersAds(Level.chapter, Level.id, 0))
            ads.ShowInterstitial(null, PauseSource);
    }

    void CancelAds()
    {
        StopRoutine(pendingAds);
        pendingAds = null;
    }

    void ShowPausePage()
    {
        Open();
        if (pausePanel is { IsOpen: true })
            return;
        pausePanel = new PausePage();
        pausePanel.Exit.Clicked += OnClickExit;
        pausePanel.Resume.Clicked += OnClickContinue;
        pausePanel.Message.Show("level_number", "Level {0}", Level.id);
        var anyBooster = false;
        foreach (var (id, button) in pausePanel.BoosterButtons)
        {
            var unlocked = DataController.Instance.IsItemUnlocked(id);
            button.SetActive(unlocked);
            anyBooster |= unlocked;
            button.Clicked += () => OnClickOpenBuyItemPanel(id);
        }
        pausePanel.Boosters.SetActive(anyBooster);
        FillGoals(pausePanel);
        pausePanel.Open(Root);
    }

    /// <summary>A booster button of the pause page: its shop opens over the pause.</summary>
    public void OnClickOpenBuyItemPanel(int itemId)
    {
        if (Root.Parent is Widget parent)
            GamePlayBuyItemPanelController.Spawn(itemId, parent);
    }

    /// <summary>The goals as they stand: the objective's progress and what is left of the limit.</summary>
    static void FillGoals(PausePage page)
    {
        var level = Level;
        var controller = GameController.Instance;
        page.Objective.Icon.Art = LevelArt.ByCode(LevelArt.Objectives, level.ObjectiveType());
        page.Objective.Text.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{controller?.ObjectiveCount() ?? 0}/{level.Objective()}"
        );
        page.Limit.Icon.Art = LevelArt.ByCode(LevelArt.Limits, level.LimitType());
        var left = controller?.limitText?.Text ?? level.Limit().ToString(CultureInfo.InvariantCulture);
        if (level.LimitType() == Objectives.CustomersLimit)
            page.Limit.Text.Show("pause_customers_left", "{0} customers left", left);
        else
            page.Limit.Text.Show("pause_seconds_left", "{0} seconds left", left);
        var condition = level.ConditionType();
        page.Condition.SetActive(condition > 0);
        if (condition is > 0 and <= 3)
        {
            page.Condition.Icon.Art = LevelArt.ByCode(LevelArt.Conditions, condition);
            page.Condition.Text.Show(GoalsTarget.ConditionKeys[condition - 1]);
        }
    }

    QuitPage ShowQuitPage()
    {
        Open();
        // The pause page waits behind, out of sight, so that only one panel shows.
        pausePanel?.SetActive(false);
        if (quitPanel is { IsOpen: true })
            return quitPanel;
        quitPanel = new QuitPage();
        quitPanel.KeepPlaying.Clicked += OnClickContinue;
        quitPanel.Quit.Clicked += OnClickQuit;
        quitPanel.Description.Show("quit_sure", "Do you really want to leave this level?");
        quitPanel.HideBlocks();
        quitPanel.Open(Root);
        return quitPanel;
    }

    void Open()
    {
        StopRoutine(resuming);
        Root.SetActive(true);
    }

    static void Hide(Dialog? page) => page?.Close();

    /// <summary>The pause page's quit: on most chapters straight into the warnings.</summary>
    public void OnClickExit()
    {
        CancelAds();
        if (Level.chapter is 51 or DataController.SeasonalRestaurant)
        {
            ShowQuitPage();
            return;
        }
        OnClickQuit();
    }

    /// <summary>One warning step; a warning that does not apply is passed in the same tap, and after the last
    /// the level is left.</summary>
    public void OnClickQuit()
    {
        if (left)
            return;
        var events = GameController.Instance?.EventPointGameplay;
        var levels = LevelDataController.Instance;
        var hub = DataController.Instance;
        var wc = events is { HasWCPoints: true };
        var lb = events is { HasLBPoints: true };
        var rd = levels.IsRDEvent && events is { RDPoint: > 0 };
        var sslb = events is { IsInLBSSEvent: true };
        var bp = SSEventDataController.Instance.CanClaimExp;
        var th = levels.IsTHLevel;
        var energy = !hub.IsUnlimitedEnergy();
        var collectible = wc || lb || rd || sslb || bp || th;
        var medals = hub.EventSystemData.MCPoint % 5;
        while (true)
        {
            index++;
            if (index == 1 && (collectible || energy))
            {
                var page = ShowWarning(
                    collectible && energy ? "Quit_Panel_Item_Collectible_With_Energy"
                    : collectible ? "Quit_Panel_Item_Collectible_Without_Energy"
                    : "Quit_Panel_Only_Energy"
                );
                page.Points.Show();
                page.Points.Row.SetActive(true);
                Point(
                    page.BPPoint,
                    bp,
                    "x" + SSEventDataController.PassPointsOf(Level.id).ToString(CultureInfo.InvariantCulture)
                );
                Point(page.LBSSEvent, sslb, "1");
                Point(page.RDPoint, rd, events?.RDPoint.ToString(CultureInfo.InvariantCulture));
                Point(page.EnergyPoint, energy, "1");
                return;
            }
            if (index == 2 && levels.IsMCLevel && medals > 0)
            {
                var page = ShowWarning("Quit_Panel_Master_Chef");
                page.MasterChef.SetActive(true);
                for (var i = 0; i < page.MedalPictures.Length; i++)
                    page.MedalPictures[i].SetActive(i < medals);
                for (var i = 0; i < page.Gifts.Length; i++)
                    page.Gifts[i].SetActive(i == hub.EventSystemData.MCThreshold);
                return;
            }
            if (index == 3 && levels.IsTRLevel)
            {
                ShowWarning("Quit_Panel_Truck_Race").TruckRace.SetActive(true);
                return;
            }
            if (index >= 4)
            {
                Leave();
                return;
            }
        }
    }

    /// <summary>The quit page with one warning and none of the blocks of the others.</summary>
    QuitPage ShowWarning(string key)
    {
        var page = ShowQuitPage();
        page.HideBlocks();
        page.Description.Show(key);
        return page;
    }

    static void Point(RewardCell cell, bool shown, string? amount)
    {
        cell.SetActive(shown);
        cell.Amount.Text = amount ?? "";
    }

    void Leave()
    {
        left = true;
        Clock.TimeScale = 1;
        LevelDataController.Instance.ConsumeItems();
        FirebaseServiceController.Instance.LogEvent("pause_panel", "quit_level", 1);
        App.Settings.SetInt(GameController.OnClickQuitKey, 1);
        if (isPause)
        {
            OrbitController.Instance?.TrackingLevel(
                Level.chapter,
                Level.id,
                DataController.Instance.GetLevelState(Level.chapter, Level.id),
                LevelTrackingStatus.quit
            );
            SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
        }
        else
        {
            gameController?.ShowLosePanel();
            Hide(quitPanel);
            quitPanel = null;
            FinishWhenClosed();
        }
    }

    /// <summary>Back into play, back from the quit page to the pause page, or back to the continue offer.</summary>
    public void OnClickContinue()
    {
        if (left)
            return;
        if (isLose)
        {
            isLose = false;
            UIController.Instance?.PopUiOutStack();
            Hide(quitPanel);
            quitPanel = null;
            FinishWhenClosed();
            gameController?.OnEventKeepPlay();
        }
        else if (quitPanel is not { IsOpen: true })
        {
            UIController.Instance?.PopUiOutStack();
            App.Find<BuyBoostController>()?.OnContinue();
            CancelAds();
            resuming = StartRoutine(Resume());
        }
        else
        {
            Hide(quitPanel);
            quitPanel = null;
            index = 0;
            pausePanel?.SetActive(true);
        }
    }

    IEnumerable<Wait> Resume()
    {
        Hide(pausePanel);
        Hide(quitPanel);
        (pausePanel, quitPanel) = (null, null);
        yield return Wait.Real(0.2);
        Clock.TimeScale = 1;
        App.Find<BuyBoostController>()?.DisplayActiveIcon();
        yield return Wait.Real(0.1);
        PutAway();
    }

    /// <summary>Deactivates the layer, which ends this panel's routines, so it is done outside them; never while a
    /// later resume is still on its way to letting time run, which it would end with time stopped.</summary>
    void PutAway() =>
        App.Tweens.Delay(
            null,
            0,
            () =>
            {
                if (
                    pausePanel is not { IsOpen: true }
                    && quitPanel is not { IsOpen: true }
                    && resuming is not { IsRunning: true }
                )
                    Root.SetActive(false);
            },
            realTime: true
        );

    /// <summary>The layer goes once its last page has closed.</summary>
    void FinishWhenClosed() => resuming = StartRoutine(CloseWhenEmpty());

    IEnumerable<Wait> CloseWhenEmpty()
    {
        yield return Wait.Real(0.3);
        if (pausePanel is not { IsOpen: true } && quitPanel is not { IsOpen: true })
            PutAway();
    }

    /// <summary>Back from the quit page to the pause page.</summary>
    public void OnClickKeepPlay()
    {
        CancelAds();
        Hide(quitPanel);
        quitPanel = null;
        ShowPausePage();
        pausePanel?.SetActive(true);
    }

    /// <summary>The quit page straight away, after a declined continue offer.</summary>
    public void InitLose()
    {
        isLose = true;
        isPause = false;
        left = false;
        gameController = GameController.Instance;
        UIController.Instance?.PushUitoStack(UIType.PauseGamePanel);
        index = 0;
        Hide(pausePanel);
        pausePanel = null;
        ShowQuitPage();
        OnClickQuit();
    }

    /// <summary>The back key does what the resume button does.</summary>
    public override void OnHide() => OnClickContinue();
}
