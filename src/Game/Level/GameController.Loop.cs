using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

public partial class GameController
{
    public const string OnClickQuitKey = "on_click_quit";

    /// <summary>Scaled seconds before the first wave, and the more the goals intro takes.</summary>
    const float StartWait = 0.5f;
    const float IntroWait = 3.5f;

    /// <summary>Scaled seconds of play after a customer limit is reached, and before the clock stops.</summary>
    const float LastSecond = 1;
    const float StopWait = 0.35f;

    /// <summary>Real seconds between looks at the continue offer.</summary>
    const float OfferPoll = 0.1f;

    /// <summary>
    /// After the stop, the real seconds that a dish served just before it needs to count: it pops to the customer
    /// and its coin, heart or dish flies to the top bar, about 0.96 s in all. The verdict waits that long, and
    /// longer while rewards are still reported in flight, up to <see cref="LongestSettle"/>.
    /// </summary>
    public const float RewardSettleSeconds = 1.1f;

    const float LongestSettle = 4;

    Routine? pendingEscape;

    protected override void OnStart()
    {
        UIController.Instance?.ClearStack();
        AudioController.Instance?.PlayMusic(backgroundMusic, isLoop: true);
        levelData = Levels.currentLevel;
        if (ToppanelController.Instance is { } bar)
        {
            closeIcon = bar.CloseIcon;
            objectiveProgressText = bar.objectiveProgressText;
            limitText = bar.limitText;
            objectiveProgress = bar.objectiveProgress;
        }
        if (SceneController.Instance is { } scenes)
            scenes.IsMenuLoaded = !(levelData.chapter == 1 && levelData.id == 1 && StoredState == 0);
        App.Settings.Delete(OnClickQuitKey);
        OrbitController.Instance?.TrackingLevel(
            levelData.chapter,
            levelData.id,
            StoredState,
            LevelTrackingStatus.start
        );
        if (App.Network.IsReachable)
            APIController.Instance?.GetListEventRanking(levelData.chapter == 2 && levelData.id == 10);
        if (isTut)
        {
            if (UIController.Instance is { } panels)
                panels.CanBack = false;
        }
        else
            StartRoutine(GameLoop());
        if (levelData.chapter == DataController.SeasonalRestaurant)
            TimeCounterOnPanelForTracking.StartTimeHolidayNewMode();
        LevelFunnel.SendStart(levelData.chapter, levelData.id, StoredState);
    }

    /// <summary>The last step of a tutorial scene's tutorial starts the loop.</summary>
    public void ManualStartGameLoop()
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        StartRoutine(GameLoop());
    }

    IEnumerable<Wait> GameLoop()
    {
        yield return Wait.For(GameStart());
        var won = false;
        while (itemUsed < 4)
        {
            yield return Wait.For(GamePlay());
            yield return Wait.For(SettleRewards());
            won = IsWon();
            if (itemUsed == 3 || won)
            {
                Clock.TimeScale = 1;
                break;
            }
            // Set before the offer opens, so that an offer that answers at once is not overwritten.
            waiting = true;
            var used = itemUsed;
            if (itemPanel is null)
                waiting = false;
            else
                itemPanel.Init(ContinueItem());
            while (waiting)
                yield return Wait.Real(OfferPoll);
            Clock.TimeScale = 1;
            if (itemUsed == used)
                break;
            // Play resumes: the kitchen takes taps again and the application pause may open the pause panel.
            isShowAds = false;
            kitchenShield?.SetActive(false);
        }
        yield return Wait.For(GameEnd(won));
    }

    IEnumerable<Wait> GameStart()
    {
        yield return Wait.Scaled(StartWait);
        if (App.Find<GoalsTarget>() is not null)
            yield return Wait.Scaled(IntroWait);
        // The goals intro switched back navigation off; play gives it back before any hint can need it.
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        SendNewDishTrigger();
        ResourceController.Instance.SpawnStartGameTut(levelData);
        playTime = 0;
        CustomerFactory.Instance?.SpawnWave();
    }

    IEnumerable<Wait> GamePlay()
    {
        isPlaying = true;
        while (true)
        {
            playTime += Clock.DeltaTime;
            if (levelData.LimitType() == Objectives.SecondsLimit && CanSpawnNewWave())
                CustomerFactory.Instance?.SpawnWave();
            DisplayGameLimit();
            if (!CheckGameLimit() || !CheckGameCondition())
                break;
            yield return Wait.NextFrame;
        }
        if (levelData.LimitType() == Objectives.CustomersLimit && !CheckGameLimit())
            yield return Wait.Scaled(LastSecond);
        isPlaying = false;
        yield return Wait.Scaled(StopWait);
        Clock.TimeScale = 0;
        kitchenShield?.SetActive(true);
    }

    /// <summary>Waits in real time for the rewards of the last serves to land, so that they count.</summary>
    IEnumerable<Wait> SettleRewards()
    {
        var start = Clock.RealTime;
        while (true)
        {
            var waited = Clock.RealTime - start;
            if (waited >= LongestSettle || (waited >= RewardSettleSeconds && rewardsInFlight == 0))
                yield break;
            yield return Wait.NextFrame;
        }
    }

    // ---- checks ----

    public bool CheckGameLimit() =>
        levelData.LimitType() switch
        {
            Objectives.CustomersLimit => totalServerCustomer < levelData.Limit() + bonusCustomer,
            Objectives.SecondsLimit => !(playTime >= levelData.Limit() + bonusTime),
            _ => true,
        };

    public bool CheckGameCondition() =>
        levelData.ConditionType() switch
        {
            Objectives.NoBurn => burnedFoods.Count == 0,
            Objectives.NoThrow => throwFoods.Count == 0,
            Objectives.NoLostCustomer => totalUnservedCustomer == 0,
            _ => true,
        };

    /// <summary>How far the objective has come: dishes served, hearts or gold, by the objective's type.</summary>
    public int ObjectiveCount() =>
        levelData.ObjectiveType() switch
        {
            Objectives.Dishes => servedFoods.Count,
            Objectives.Hearts => totalHeart,
            Objectives.Gold => totalGold,
            _ => 0,
        };

    public bool CheckObjective() => ObjectiveCount() >= levelData.Objective();

    public bool CanSpawnNewWave() =>
        CustomerFactory.Instance?.isWorking != true
        && levelData.LimitType() == Objectives.SecondsLimit
        && CheckGameLimit();

    bool IsWon() => (CheckGameCondition() || isCheat) && CheckObjective();

    /// <summary>The continue to offer: a second chance for a broken condition, else more of the limit.</summary>
    int ContinueItem() =>
        !CheckGameCondition() ? (int)ItemType.Second_Chance
        : levelData.LimitType() == Objectives.SecondsLimit ? (int)ItemType.Add_Seconds
        : (int)ItemType.Add_Customers;

    // ---- continues ----

    public void OnClickAddSeconds(int seconds)
    {
        waiting = false;
        bonusTime += seconds;
        itemUsed++;
        activeItems.Add((int)ItemType.Add_Seconds);
        if (seconds > 10)
            CalmLimit();
    }

    public void OnClickAddCustomer(int customers)
    {
        waiting = false;
        itemUsed++;
        // Customers who began to leave in the second still played after the limit passed it; the customers bought
        // come on top of them, or the level would end before the last of them had been served.
        var passed = Math.Max(0, totalServerCustomer - (levelData.Limit() + bonusCustomer));
        bonusCustomer += customers + passed;
        CustomerFactory.Instance?.SpawnAdditionWave(customers);
        activeItems.Add((int)ItemType.Add_Customers);
        if (customers > 3)
            CalmLimit();
    }

    public void OnClickSecondChance()
    {
        foreach (var machine in App.FindAll<Machine>())
            if (machine.state is MachineStates.Completed or MachineStates.Burned)
            {
                machine.state = MachineStates.Working;
                machine.ResetTimeRemain();
            }
        burnedFoods.Clear();
        throwFoods.Clear();
        totalUnservedCustomer = 0;
        itemUsed++;
        CustomerFactory.Instance?.OnUseSeconChance();
        waiting = false;
    }

    void CalmLimit()
    {
        limitText?.Get<Animator>()?.Play(Moves.Idle);
        isWarningLimit = false;
    }

    /// <summary>The continue offer was declined: on to the quit warnings, whose last step shows the loss.</summary>
    public virtual void OnPlayerCancelItemPanel()
    {
        if (isEvent && eventLosePanel is not null)
        {
            eventLosePanel.Init(canKeepPlaying: !isEnded);
            return;
        }
        if (itemUsed < 4 && pausePanel is not null)
            pausePanel.InitLose();
        else
            waiting = false;
    }

    /// <summary>The keep-playing buttons: the continue offer opens again.</summary>
    public void OnEventKeepPlay() => itemPanel?.Init(ContinueItem());

    // ---- pausing ----

    bool IntroShowing => App.Find<GoalsTarget>() is not null;

    /// <summary>The pause button: the pause panel, with an interstitial allowed.</summary>
    public void OnClickPause()
    {
        if ((IntroShowing && !isPlaying) || isEnded || waiting || Clock.TimeScale == 0)
            return;
        pausePanel?.Init(true);
    }

    /// <summary>Play stops and the pause panel opens when the game goes to the background or loses focus, unless
    /// something else holds the screen.</summary>
    void PauseFromOutside()
    {
        if (
            Clock.TimeScale == 0
            || isShowAds
            || ResourceController.Instance.lockUIGameplayTUT
            || isTut
            || IntroShowing
            || !isPlaying
            || pausePanel is null
        )
            return;
        Clock.TimeScale = 0;
        pausePanel.Init(false);
    }

    protected override void OnPause(bool paused) => PauseFromOutside();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            PauseFromOutside();
    }

    /// <summary>Escape pauses like the pause button. The panel manager answers the same key by closing the topmost
    /// panel, so this waits for the frame's updates, when a panel that key closed has already started to go.</summary>
    void OnBackKey()
    {
        StopRoutine(pendingEscape);
        pendingEscape = After(
            0,
            () =>
            {
                // Only where nothing else is open: the key closes a panel before it pauses play.
                if (UIController.Instance?.TopmostPanel is null)
                    PauseFromOutside();
            },
            realTime: true
        );
    }

    // ---- testers ----

    /// <summary>The testers' quick win: the objective is met and the limit runs out on the next frame of play.</summary>
    public void OnClickCompleteLevel()
    {
        isCheat = true;
        switch (levelData.ObjectiveType())
        {
            case Objectives.Gold:
                totalGold = levelData.Objective();
                break;
            case Objectives.Hearts:
                totalHeart = levelData.Objective();
                break;
            case Objectives.Dishes:
                servedFoods.AddRange(Enumerable.Repeat(1, levelData.Objective()));
                break;
        }
        switch (levelData.LimitType())
        {
            case Objectives.CustomersLimit:
                totalServerCustomer = totalCustomerVisited = levelData.Limit();
                break;
            case Objectives.SecondsLimit:
                playTime = levelData.Limit() + 1;
                break;
        }
    }

    /// <summary>At the first stage of three early levels, the new dish's tutorial hears of it as an order.</summary>
    void SendNewDishTrigger()
    {
        if (levelData.chapter != 1 || StoredState != 0)
            return;
        var food = levelData.id switch
        {
            3 => 1130,
            5 => 1115,
            9 => 1165,
            _ => 0,
        };
        if (food != 0)
            Send(CookingMessageType.OnFoodOrder, food, Vector3.Zero);
    }
}
