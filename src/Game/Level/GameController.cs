namespace PepperLagoon.Game;

/// <summary>
/// The level loop of a level scene: it waits out the goals intro, starts the customer waves, counts what happens
/// in play, stops the level when its limit runs out or its condition breaks, offers up to three continues, and
/// judges the result and hands it to the result panels. Customers, props, stations, trash bins and the panels
/// report to it. Nothing of it is saved; the result reaches the save through the win panel and the home screen.
/// </summary>
public partial class GameController : Component
{
    /// <summary>The scene is a tutorial level whose last step starts the loop.</summary>
    public bool isTut;

    /// <summary>The scene is an event-restaurant level (chapters 51, 52, 1402).</summary>
    public bool isEvent;

    public Sound? winAudio = Sounds.Win;
    public Sound? loseAudio = Sounds.Lose;
    public Sound? backgroundMusic = Tunes.BreakfastCafe;
    public Sound? objectiveUpdateAudio = Sounds.ObjectiveTick;

    // The scene's panels; a scene without one of them goes on without it.
    public PausePanelController? pausePanel;
    public WinPanelController? winPanel;
    public LosePanelController? losePanel;
    public EventWinPanelController? eventWinPanel;
    public EventLosePanel? eventLosePanel;
    public EndGameItemPanel? itemPanel;

    /// <summary>Stops taps on the kitchen while the level stands still: from the stop to the offer or the result,
    /// because the plates and stations do not look at the time scale.</summary>
    public Widget? kitchenShield;

    public Label? objectiveProgressText;
    public Label? limitText;
    public ProgressBar? objectiveProgress;
    public Widget? closeIcon;

    public float currentFillAmount;
    public float targetFillAmount;
    public float currentScale = 1;
    public float timeStamp;
    public int tmpGain;
    public int objectiveGain;

    public List<int> servedFoods = [];
    public List<int> throwFoods = [];
    public List<int> burnedFoods = [];

    /// <summary>Customers lost during play.</summary>
    public int totalUnservedCustomer;

    /// <summary>Customers that have begun to leave, served or not; the customer limit counts these.</summary>
    public int totalServerCustomer;

    /// <summary>Of <see cref="totalServerCustomer"/>, those who left with every order served: counted at the same
    /// moment, so that a report of customers served never outruns the customers who came.</summary>
    public int totalHappyCustomer;

    /// <summary>Customers that have finished walking out.</summary>
    public int totalCustomerVisited;

    /// <summary>All gold collected, combo bonuses included.</summary>
    public int totalGold;

    public int comboGold;
    public int totalHeart;
    public int bonusCustomer;
    public int bonusTime;

    /// <summary>Continues taken, 0 to 3.</summary>
    public int itemUsed;

    public LevelData levelData = new();

    /// <summary>The continue offer is open.</summary>
    public bool waiting;

    public bool isShowAds;

    /// <summary>Boosters used in this level, handed to the achievements at a win.</summary>
    public List<int> activeItems = [];

    /// <summary>Seconds of scaled play since the first wave.</summary>
    public float playTime;

    /// <summary>Set by the testers' quick win: a broken condition no longer prevents the win.</summary>
    public bool isCheat;

    public bool isPlaying;
    public bool isWarningLimit;

    /// <summary>The level has ended (<see cref="CookingMessageType.OnGameEnd"/> was sent): burned and thrown dishes
    /// no longer count, and the pause button no longer pauses.</summary>
    public bool isEnded;

    /// <summary>Rewards on their way to a counter: a prop in flight, a dish on its way to a customer. The verdict
    /// waits for them.</summary>
    public int rewardsInFlight;

    /// <summary>The running level's controller.</summary>
    public static GameController? Instance => Application.Current?.Instance<GameController>();

    public static GameController? instance => Instance;

    public bool IsShowAds
    {
        get => isShowAds;
        set => isShowAds = value;
    }

    public bool IsPlaying => isPlaying;

    public EventPointGameplay EventPointGameplay { get; set; } = null!;

    protected override void OnCreate()
    {
        App.SetInstance(this);
        EventPointGameplay =
            App.Find<EventPointGameplay>()
            ?? (Node.Scene ?? App.Scenes.Active).Add(new Node(nameof(EventPointGameplay))).Add<EventPointGameplay>();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<GameController>() == this)
            App.SetInstance<GameController>(null);
        // The goals intro and the tutorials switch back navigation off for a while; a level left meanwhile must
        // not leave it off for the screens after it.
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
    }

    protected override void OnEnable() => App.Input.Back += OnBackKey;

    protected override void OnDisable() => App.Input.Back -= OnBackKey;

    static LevelDataController Levels => LevelDataController.Instance;
    static DataController Hub => DataController.Instance;

    /// <summary>The stored wins of the level being played.</summary>
    int StoredState => Hub.GetLevelState(levelData.chapter, levelData.id);

    static void Send(CookingMessageType type, params object?[] data) =>
        MessageManager.Instance?.SendMessage(new Message(type, data.Length == 0 ? null : data));

    // ---- what others report ----

    /// <summary>A customer begins to leave; served is true when all its orders were served.</summary>
    public void OnCustomerServed(bool isSuccess, Vector3 position)
    {
        totalServerCustomer++;
        if (!isSuccess)
            return;
        totalHappyCustomer++;
        EventPointGameplay.OnCustomerServed(position);
    }

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    /// <summary>A customer has walked out.</summary>
    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnCustomerGiveHeart()
    {
        totalHeart++;
        Send(CookingMessageType.OnHeartReceived);
        if (levelData.ObjectiveType() == Objectives.Hearts)
            UpdateObjectiveGain();
    }

    public void IncreaseGold(int value, bool isCombo, Vector3 position)
    {
        totalGold += value;
        EventPointGameplay.OnEarnGold(position);
        if (isCombo)
        {
            comboGold += value;
            EventPointGameplay.OnCombo(position);
        }
        if (levelData.ObjectiveType() == Objectives.Gold)
            UpdateObjectiveGain();
    }

    public void OnFoodServed(int foodId, Vector3 position, CustomerController? customer = null)
    {
        servedFoods.Add(foodId);
        if (levelData.ObjectiveType() == Objectives.Dishes)
            UpdateObjectiveGain();
        EventPointGameplay.OnFoodServed(position);
    }

    /// <summary>A station burned a dish. Once the level has ended it no longer counts.</summary>
    public void OnFoodBurned(int foodId)
    {
        if (!isEnded)
            burnedFoods.Add(foodId);
    }

    /// <summary>A dish went into a trash bin. Once the level has ended it no longer counts, so a dish thrown while
    /// the result is on its way cannot turn a win into a loss.</summary>
    public void OnPlayerThrowFood(int id)
    {
        if (!isEnded)
            throwFoods.Add(id);
    }

    /// <summary>A serve links the combo; its effect shows over the customer's first order slot.</summary>
    public void DoCombo(CustomerController customer) =>
        DoCombo(customer.productsPos.Length > 0 ? customer.productsPos[0].Position : customer.Node.Position);

    public void DoCombo(Vector3 firstOrderSlot)
    {
        if (App.Find<ComboBarController>() is not { } bar)
            return;
        bar.Combo += 1;
        bar.SpawnComboEffect(firstOrderSlot + new Vector3(0, 0.2f, -0.1f), bar.Combo);
    }

    /// <summary>A reward has set off towards a counter; <see cref="OnRewardLanded"/> when it arrives.</summary>
    public void OnRewardLaunched() => rewardsInFlight++;

    public void OnRewardLanded() => rewardsInFlight = Math.Max(0, rewardsInFlight - 1);

    public bool Waiting() => waiting;

    public int TotalGold => totalGold;

    public int TotalServedFood => servedFoods.Count;
}
