using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's controller. Back from a won level it credits the win as its panel showed it (gold, rubies
/// and experience), with coins, rubies and sparkles flying to their counters, clears what the level left behind
/// and saves. The counters of the top bar follow the save by themselves.
/// </summary>
public sealed partial class MainMenuController : Component
{
    /// <summary>Real seconds between the kinds of reward of the collection.</summary>
    const float CollectStep = 0.5f;

    const int CoinProps = 10;
    const int ExperienceProps = 7;

    /// <summary>Where home-screen popups are placed; the controller's own object when unset.</summary>
    public Node? cameraCanvas;

    /// <summary>Where the zone's map is made, behind everything else.</summary>
    public Widget? zoneCanvas;

    public RestaurantPanel? detailPanel;
    public LevelSelectorController? levelSelector;
    public RestaurantCollection? activeRestaurantCollection;

    /// <summary>Points at the first restaurant until its second level is won.</summary>
    public Image? firstRestaurantPointer;

    /// <summary>Game time of the last restaurant tap that was taken.</summary>
    double clickTimeStamp = -10;

    /// <summary>The restaurant the player is in; the one of the level just won.</summary>
    public int currentChapter = 1;

    const float RestaurantTapGuard = 0.5f;
    const float OpeningBlock = 0.75f;

    public static MainMenuController? Instance => Application.Current?.Find<MainMenuController>();

    public HomeTopBar? topBar;

    /// <summary>The player's level and experience, beside the counters.</summary>
    public ExperienceBar? experienceBar;

    /// <summary>Taps wait while the win is collected.</summary>
    public Widget? blockLayer;

    /// <summary>The experience still flying to its bar, which the bar holds back until it lands. Gold and rubies
    /// need no such count: their counters wait before they count up.</summary>
    int experienceInFlight;

    public bool IsCollecting { get; private set; }

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    Routine? pendingBack;

    protected override void OnEnable() => App.Input.Back += OnBackKey;

    protected override void OnDisable() => App.Input.Back -= OnBackKey;

    /// <summary>With nothing open to go back from and no scene change under way, the back key asks whether to close
    /// the game. The panel manager answers the same key by closing its topmost panel, so this looks after the
    /// frame's input.</summary>
    void OnBackKey()
    {
        StopRoutine(pendingBack);
        var pressed = App.Clock.Frame;
        pendingBack = After(0, () => AskToQuit(pressed), realTime: true);
    }

    void AskToQuit(long pressed)
    {
        if (
            IsCollecting
            || panelClosedFrame >= pressed
            || UIController.Instance?.TopmostPanel is not null
            // From the change's start, not only once its cover is in: a question asked in between would go with
            // the home screen.
            || SceneController.Instance is { HaveSceneLoading: true }
            || App.Scenes.Get(SceneController.LoadingScene) is not null
        )
            return;
        if (cameraCanvas is Widget canvas)
            QuitPanelController.Show(canvas);
    }

    protected override void OnStart()
    {
        // Whatever a level left switched off, the home screen starts with the back key working.
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        AudioController.Instance?.PlayHomeMusic();
        // After a cold start no restaurant is current yet: the home screen stands in the latest one.
        if (Hub.currentChapter <= 0)
            Hub.currentChapter = LatestOpen();
        currentChapter = Hub.currentChapter;
        currentLevel = Hub.Level;
        PendingWin.Restore(App, Levels);
        lastestPassedLevel = Levels.lastestPassedLevel;
        IsCollecting = Levels.lastestPassedLevel is { chapter: <= 50 } && HasSomethingToCollect();
        LoadZone();
        StartRoutine(Opening());
    }

    /// <summary>Back from a mini-event level: the World Cuisine points it won are credited as on any win, and
    /// its restaurant's selector opens again.</summary>
    void BackFromEventLevel(LevelData won)
    {
        if (won.chapter == EventDataController.SeasonalChapter)
            BackFromSeasonalLevel();
        if (won.chapter is not (EventDataController.BarbecueChapter or EventDataController.ItalianChapter))
            return;
        foreach (var flight in CollectEventPoints(won).ToList())
            flight();
        Levels.WCPoint = Levels.RDPoint = 0;
        Levels.lastestPassedLevel = null;
        Hub.SaveData(false);
        if (cameraCanvas is Widget canvas)
            EventLevelSelectorController.Open(canvas, won.chapter);
    }

    /// <summary>Taps wait a moment; then a win is collected and its restaurant opened, or the start-up chain
    /// runs.</summary>
    IEnumerable<Wait> Opening()
    {
        BlockClick();
        yield return Wait.Scaled(OpeningBlock);
        var won = lastestPassedLevel;
        if (won is not null)
        {
            if (won.chapter > 50)
            {
                EndBlockClick();
                BackFromEventLevel(won);
                yield break;
            }
            if (HasSomethingToCollect())
                yield return Wait.For(OnBackHomeFromGamePlay());
            KeyBoxCount.OweBoxIfFilled(won);
            EndBlockClick();
            if (!CheckAndShowLevelUpPanel(DisplayMenuPanel))
                DisplayMenuPanel();
            yield break;
        }
        EndBlockClick();
        OnBackHomeWithoutLevelData();
    }

    /// <summary>Rubies a rise of the player's level pays, however many levels it gained.</summary>
    public const int LevelUpRubies = 3;

    /// <summary>The player level when the screen opened; a win that raised it shows the level-up panel.</summary>
    public int currentLevel;

    /// <summary>A risen player level opens the level-up panel, whose claim pays its rubies once and then runs
    /// the chain on.</summary>
    public bool CheckAndShowLevelUpPanel(Action next)
    {
        if (Hub.Level == currentLevel || cameraCanvas is not Widget canvas)
            return false;
        currentLevel = Hub.Level;
        var view = new LevelUpView(currentLevel, LevelUpRubies);
        var panel = HomePanel.Open(view, canvas, UIType.LevelUpPanel, next);
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        void Claim()
        {
            Hub.Ruby += LevelUpRubies;
            FirebaseServiceController.TrackingResourceEarn("Ruby", "level_up", LevelUpRubies);
            Hub.SaveData(true);
            IncreaseRuby(LevelUpRubies);
        }
        view.Claim.Clicked += () => panel.Act(Claim);
        panel.onHide = () => panel.Act(Claim);
        return true;
    }

    /// <summary>Makes the map of the zone to show.</summary>
    public void LoadZone()
    {
        if (zoneCanvas is null)
            return;
        var zone = Zones.Choose(App.Settings);
        App.Settings.SetInt(Zones.ZoneIndexKey, zone);
        var map = zoneCanvas.Add(new RestaurantMap(zone));
        map.Stretch();
        activeRestaurantCollection = map.AddComponent(
            new RestaurantCollection { map = map, onSelect = OnSelectRestaurant }
        );
        activeRestaurantCollection.InitiateResBtns();
        firstRestaurantPointer = activeRestaurantCollection.GetRestaurantById(1) is { } first
            ? first.Add(
                new Image("Pointer", "emoji/backhand-index-pointing-down")
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                }
            )
            : null;
        if (firstRestaurantPointer is { } pointer)
        {
            pointer.SizeDelta = new Vector2(110);
            pointer.Anchor(new Vector2(0.5f, 1), new Vector2(0, 40));
            pointer.ScaleTo(1.15f, 0.4f).Real().Loop(-1, yoyo: true);
            pointer.SetActive(false);
        }
    }

    // ---- the start-up slots: each step runs the next once its popup has closed, or at once ----

    public void OnGameOpenSlot1() => MainMenuPopups.CheckShowLeaderBoard(OnGameOpenSlot2);

    public void OnGameOpenSlot2() =>
        MainMenuPopups.ShowComebackHomeGift(() => OnGameOpenSlot3(0), () => OnGameOpenSlot3(0));

    public void OnGameOpenSlot3(int position)
    {
        if (position == 0)
            MainMenuPopups.ShowSpecialSalePack(OnGameOpenSlot4, () => OnGameOpenSlot3(1));
        else
            MainMenuPopups.ShowNormalSalePack(OnGameOpenSlot4, OnGameOpenSlot4);
    }

    public void OnGameOpenSlot4() => MainMenuPopups.DislayDailyReward(OnGameOpenSlot5, OnGameOpenSlot5);

    public void OnGameOpenSlot5() => MainMenuPopups.ShowDailyLetter(OnGameOpenSlot6, OnGameOpenSlot6);

    public void OnGameOpenSlot6() => MainMenuPopups.ShowBattlePassPoster(OnGameOpenSlot7, OnGameOpenSlot7);

    public void OnGameOpenSlot7() => MainMenuPopups.ShowEventsPopup();

    /// <summary>A restaurant opened by the box of a zone's last restaurant is announced on the new zone's map,
    /// once the zone's own unlock has been seen.</summary>
    public bool CheckAndShowUnlockNewRes()
    {
        if (!App.Settings.Has(Zones.UnlockNewResKey) || Zones.IsShowPending(App.Settings))
            return false;
        App.Settings.Delete(Zones.UnlockNewResKey);
        var n = LatestOpen();
        Hub.currentChapter = n;
        currentChapter = n;
        CallBackOpenNextRestaurant(n);
        return true;
    }

    // ---- restaurants ----

    /// <summary>A restaurant tap: centres it, then opens its levels, or says what a closed one needs. Taps
    /// within half a second of the last are ignored; a restaurant without a record does nothing.</summary>
    public void OnSelectRestaurant(int chapter)
    {
        var now = App.Clock.Time;
        if (now - clickTimeStamp < RestaurantTapGuard)
            return;
        clickTimeStamp = now;
        activeRestaurantCollection?.SetResInCenterMap(chapter);
        if (Hub.GetRestaurantById(chapter) is not { } restaurant)
            return;
        if (Zones.IsOpenOnMap(chapter))
        {
            OpenDetailPanel(chapter);
            return;
        }
        if (cameraCanvas is not Widget canvas)
            return;
        var view = new RestaurantUnlockView(chapter, Hub.GetTotalKeyGranted(), restaurant.keyRequired);
        var panel = HomePanel.Open(view, canvas, UIType.RestaurantUnlockPanel);
        view.FindButton.Clicked += () => panel.Act(OpenLastestRestaurant);
    }

    /// <summary>
    /// Where the events send the player to play: the latest restaurant the keys have reached when its road is
    /// open; else the one before it, with its level list at the box still to open. Once the last restaurant is
    /// finished, the road is past every restaurant, and the last one opens.
    /// </summary>
    public void OpenLastestRestaurant()
    {
        if (detailPanel is { ActiveSelf: true })
        {
            levelSelector?.FocusCurrentLevel();
            return;
        }
        var n = Math.Max(1, Hub.LastestChapter);
        var road = Hub.KeyBoxChapter;
        if (road >= n)
        {
            OpenRestaurantNow(road == n && App.Settings.Has(Zones.UnlockNewResKey) ? n - 1 : n);
            return;
        }
        OpenRestaurantNow(Math.Max(1, n - 1));
        levelSelector?.FocusBoxKey();
    }

    /// <summary>Opens a restaurant as its tap would, without waiting out the tap guard.</summary>
    void OpenRestaurantNow(int chapter)
    {
        clickTimeStamp = -10;
        OnSelectRestaurant(Math.Max(1, chapter));
    }

    static int LatestOpen()
    {
        var n = 1;
        while (n < 16 && Zones.IsOpenOnMap(n + 1))
            n++;
        return n;
    }

    public void OpenDefaltRestaurant() => OpenDetailPanel(currentChapter);

    /// <summary>Opens a restaurant's detail panel on its level list.</summary>
    public void OpenDetailPanel(int chapter)
    {
        if (detailPanel is null || levelSelector is null)
            return;
        FollowedFirstRestaurantPointer();
        currentChapter = chapter;
        if (!detailPanel.ActiveSelf)
        {
            detailPanel.SetActive(true);
            UIController.Instance?.PushUitoStack(UIType.SelectLevelPanel);
        }
        detailPanel.Get<DetailPanelController>()?.OnOpened(chapter);
        levelSelector.Init(chapter);
    }

    public void CloseDetailPanel()
    {
        if (detailPanel is not { ActiveSelf: true })
            return;
        detailPanel.SetActive(false);
        UIController.Instance?.PopUiOutStack();
        NotePanelClosed();
    }

    /// <summary>The frame in which a home panel last closed: the back key that closed it asks nothing more.</summary>
    long panelClosedFrame = -1;

    public void NotePanelClosed() => panelClosedFrame = App.Clock.Frame;

    /// <summary>
    /// A restaurant's last box is opening: what it leads to is noted before its reward is claimed, so that a game
    /// closed meanwhile still shows the next restaurant, or the next zone, when it starts again.
    /// </summary>
    public void NoteRestaurantFinished(int chapter)
    {
        if (chapter is 4 or 8 or 12)
        {
            if (chapter == 4)
                App.Settings.SetInt(Zones.SwitchZoneTutorialKey, 1);
            App.Settings.SetInt(Zones.UnlockNewZoneKey, 1);
        }
        App.Settings.SetInt(Zones.UnlockNewResKey, 1);
    }

    /// <summary>After a restaurant's last box: the end of a zone leads to the zone list, else the next
    /// restaurant is announced.</summary>
    public void AfterRestaurant(int chapter)
    {
        NoteRestaurantFinished(chapter);
        if (chapter is 4 or 8 or 12)
        {
            CallBackOpenNewZone();
            return;
        }
        CallBackOpenNextRestaurant(chapter + 1);
    }

    /// <summary>The map slides to its zone list's button.</summary>
    public void CallBackOpenNewZone() => activeRestaurantCollection?.InitiateResBtns();

    /// <summary>Real seconds the unlock's sparkle plays on the map before the new restaurant is announced.</summary>
    const float UnlockShow = 2;

    /// <summary>
    /// A restaurant has just opened: its house on the map turns open under a burst of sparkles, then it is
    /// announced, and its level list opens. One on another zone's map is announced when that map opens.
    /// </summary>
    public void CallBackOpenNextRestaurant(int chapter)
    {
        if (cameraCanvas is not Widget canvas)
            return;
        if (Hub.GetRestaurantById(chapter) is null)
        {
            var soon = new RestaurantUnlockView(0, 0, 0);
            var closing = HomePanel.Open(soon, canvas, UIType.RestaurantUnlockPanel);
            soon.FindButton.Clicked += closing.Close;
            return;
        }
        activeRestaurantCollection?.InitiateResBtns();
        if (activeRestaurantCollection?.GetRestaurantById(chapter) is not { } house)
            return;
        activeRestaurantCollection.SetResInCenterMap(chapter);
        BlockClick();
        RestaurantUnlockBurst.Play(house);
        AudioController.Instance?.PlaySfx(Sounds.Unlock);
        After(
            UnlockShow,
            () =>
            {
                EndBlockClick();
                AudioController.Instance?.PlaySfx(Sounds.Reward);
                var view = new NewRestaurantView(chapter);
                var panel = HomePanel.Open(view, canvas, UIType.RestaurantUnlockPanel, OpenNewResPack);
                view.Go.Clicked += panel.Close;
            },
            realTime: true
        );
    }

    /// <summary>After the announcement: the restaurant's pending unlock is done, and its level list opens.</summary>
    public void OpenNewResPack()
    {
        App.Settings.Delete(Zones.UnlockNewResKey);
        BlockClick();
        After(
            0.5f,
            () =>
            {
                EndBlockClick();
                OpenLastestRestaurant();
            }
        );
    }

    /// <summary>The first zone's end: a note over the dimmed map points at the zone list; a tap takes it away and
    /// leaves the hint on the button.</summary>
    public void ShowTutSwitchZone()
    {
        if (cameraCanvas is not Widget canvas || activeRestaurantCollection is not { } map)
            return;
        var tutorial = canvas.Add(new SwitchZoneTutorial());
        tutorial.Stretch();
        tutorial.PointAt(map.SwitchZonePlace());
        tutorial.Tap.Clicked += () =>
        {
            tutorial.Destroy();
            map.ShowSoftHint();
        };
    }

    public void OpenZoneSwitch()
    {
        if (cameraCanvas is Widget canvas)
            ZoneSwitchPanelControler.OnShowPanel(canvas);
    }

    // ---- taps ----

    public void BlockClick() => blockLayer?.SetActive(true);

    /// <summary>Blocking does not nest: the first release frees the screen.</summary>
    public void EndBlockClick() => blockLayer?.SetActive(false);

    static bool HasSomethingToCollect() =>
        Levels.collectedGold != 0 || Levels.collectedRuby != 0 || Levels.collectedExperience != 0;

    /// <summary>The experience bar; the currency and energy counters keep themselves up to date.</summary>
    protected override void OnUpdate() => ShowExperience(Hub.Experience - experienceInFlight);

    /// <summary>Back from a won level: the collection, with taps held until it ends.</summary>
    public IEnumerable<Wait> OnBackHomeFromGamePlay()
    {
        IsCollecting = true;
        BlockClick();
        // The flights start once the loading cover has gone, so that the player sees them land.
        while (
            SceneController.Instance is { HaveSceneLoading: true }
            || App.Scenes.Get(SceneController.LoadingScene) is not null
        )
            yield return Wait.NextFrame;
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        yield return Wait.For(CollecRewardAnim());
        EndBlockClick();
        IsCollecting = false;
    }

    /// <summary>
    /// Credits the win as its panel showed it, and the points the level earned for the live events, all saved at
    /// once, so that quitting during the flights loses nothing and a second visit credits nothing again; then
    /// flies each kind to its counter in turn.
    /// </summary>
    public IEnumerable<Wait> CollecRewardAnim()
    {
        var level = Levels.lastestPassedLevel!;
        var source = string.Create(CultureInfo.InvariantCulture, $"Win_Level_{level.chapter}_{level.id}");
        var (gold, ruby, xp) = (Levels.collectedGold, Levels.collectedRuby, Levels.collectedExperience);
        var flights = new List<Action>();
        if (gold != 0)
        {
            Hub.Gold += gold;
            FirebaseServiceController.TrackingResourceEarn("Coin", source, gold);
            flights.Add(() => IncreaseCoin(Vector3.Zero, gold));
        }
        if (ruby != 0)
        {
            Hub.Ruby += ruby;
            FirebaseServiceController.TrackingResourceEarn("Ruby", source, ruby);
            flights.Add(() => IncreaseRuby(Vector3.Zero, ruby));
        }
        if (xp != 0)
        {
            experienceInFlight += xp;
            flights.Add(() => IncreaseExp(Vector3.Zero, xp, alreadyCounted: true));
        }
        flights.AddRange(CollectEventPoints(level));
        Levels.IsMCLevel = Levels.IsTHLevel = Levels.IsTRLevel = Levels.IsLBSSEventLevel = false;
        Levels.collectedGold = Levels.collectedRuby = Levels.collectedExperience = 0;
        PendingWin.Forget(App);
        Levels.LBPoint = Levels.WCPoint = Levels.RDPoint = 0;
        // The experience is written last: its setter saves everything with it.
        if (xp != 0)
            Hub.Experience += xp;
        else
            Hub.SaveData(false);
        foreach (var flight in flights)
        {
            flight();
            yield return Wait.Real(CollectStep);
        }
        yield return Wait.Real(CollectStep);
    }
}
