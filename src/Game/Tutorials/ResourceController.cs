namespace PepperLagoon.Game;

/// <summary>
/// The shared tutorial resources kept for the whole run: the objective icons, the in-level tutorial lock, and the
/// prompts tied to fixed levels (the start-game hints, the heart-goal hint, the upgrade-tool and Play-button
/// overlays), which the level and the key box ask for.
/// </summary>
public sealed class ResourceController : PersistentSingleton<ResourceController>, IMessageHandle
{
    public const string HeartTut = "HeartTut";
    public const string UpgradeTut = "UpgradeTut_1_4";
    public const string PlayBtnTut = "PlayBtnTut_1_2";

    /// <summary>The objective icons by objective type - 1: gold, hearts, dishes.</summary>
    public Artwork[] objectiveSprites = [LevelArt.Gold, LevelArt.Hearts, LevelArt.Dishes];

    public Func<HeartTutorialPanel> heartTutorialPanel = () => new HeartTutorialPanel();

    /// <summary>The start-game hints: index 0 the time limit, index 1 the level conditions.</summary>
    public Func<ConditionTutorialPanelController>[] conditionTutorialPrefabs =
    [
        () => new ConditionTutorialPanelController(ConditionTutorialLook.TimeLimit),
        () => new ConditionTutorialPanelController(ConditionTutorialLook.Condition),
    ];

    public Func<PlayBtnTutorialPanel> playBtnTutorialPrefab = () => new PlayBtnTutorialPanel();
    public Func<ToolPanelTutorial> upgradeToolTutorialPrefab = () => new ToolPanelTutorial();

    bool locked;
    Component? lockOwner;
    Scene? lockScene;

    /// <summary>The level scene in which the first customer was pointed out.</summary>
    Scene? customerShownIn;

    public static ResourceController instance => Instance;

    protected override void OnStart()
    {
        if (!IsDuplicate)
            MessageManager.Instance?.AddSubcriber(CookingMessageType.OnFoodOrder, this);
    }

    protected override void OnDestroy()
    {
        MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnFoodOrder, this);
        base.OnDestroy();
    }

    /// <summary>The first order of level 1-2's first play: the customer who has come is pointed out.</summary>
    public void Handle(Message message)
    {
        var at = message.Position(1);
        if (at == Vector3.Zero || customerShownIn == App.Scenes.Active || App.Find<HintPanel>() is not null)
            return;
        if (!CheckLevel(LevelDataController.Instance.currentLevel, 1, 2, 0))
            return;
        customerShownIn = App.Scenes.Active;
        var customer = App.FindAll<CustomerController>()
            .Where(waiting => waiting.IsAlive && waiting.isWaiting)
            .MinBy(waiting => Vector3.DistanceSquared(waiting.Node.Position, at));
        CustomerHasCome.Spawn(at, customer);
    }

    /// <summary>
    /// A step tutorial holds the level: the application pause opens no pause panel. The lock belongs to whoever
    /// set it and goes with it, so a tutorial left midway (its scene unloaded, its controller destroyed) never
    /// leaves it set; a lock set without an owner belongs to the level's scene (the active one when there is none).
    /// </summary>
    public bool lockUIGameplayTUT
    {
        get
        {
            if (locked && (lockOwner is { IsAlive: false } || lockScene is { IsLoaded: false }))
                ReleaseLock();
            return locked;
        }
        set
        {
            if (value)
                HoldLock(App.Find<GameController>()?.Node.Scene ?? App.Scenes.Active);
            else
                ReleaseLock();
        }
    }

    /// <summary>Sets the lock for as long as the owner lives, or until it is cleared.</summary>
    public void HoldLock(Component owner)
    {
        HoldLock(owner.Node.Scene);
        lockOwner = owner;
    }

    void HoldLock(Scene? scene)
    {
        locked = true;
        lockOwner = null;
        lockScene = scene;
    }

    void ReleaseLock()
    {
        locked = false;
        lockOwner = null;
        lockScene = null;
    }

    /// <summary>The level is (chapter, id) and its saved state is the one given.</summary>
    public bool CheckLevel(LevelData? levelData, int chapter, int id, int state) =>
        levelData is not null
        && levelData.chapter == chapter
        && levelData.id == id
        && DataController.Instance.GetLevelState(chapter, id) == state;

    /// <summary>The first seated customer of level 1-7's first play shows where hearts come from, once.</summary>
    public void SpawnHeartTut(LevelData? levelData, Vector3 heartPos)
    {
        if (!CheckLevel(levelData, 1, 7, 0) || App.Settings.Has(HeartTut))
            return;
        heartTutorialPanel().Spawn(heartPos);
        App.Settings.SetInt(HeartTut, 1);
    }

    /// <summary>
    /// At the start of a level, right before the first customers: the hint of each start-game case that holds, and
    /// the level-start notice that a trigger waiting for this level hears (chapter at item 3, level at item 4).
    /// </summary>
    public void SpawnStartGameTut(LevelData? levelData)
    {
        if (levelData is null)
            return;
        foreach (var hint in StartGameHints.All)
            if (CheckLevel(levelData, hint.Chapter, hint.Level, hint.Stage) && hint.Holds(levelData))
                ShowStartGameHint(hint);
        MessageManager.Instance?.SendMessage(
            new Message(
                CookingMessageType.OnOpenLevelSelect,
                [
                    levelData.ObjectiveType(),
                    levelData.LimitType(),
                    levelData.ConditionType(),
                    levelData.chapter,
                    levelData.id,
                ]
            )
        );
    }

    void ShowStartGameHint(StartGameHint hint)
    {
        if (hint.Funnel is { } funnel)
            OrbitController.TrackingFunnel(funnel.Priority, funnel.Name);
        conditionTutorialPrefabs[hint.Template]().Spawn(App.Texts.Get(hint.TextKey));
    }

    /// <summary>After a key collection with level 1-4 current at its first play: the upgrade tool, once.</summary>
    public void SpawnUpgradeTut(LevelData? levelData)
    {
        if (!CheckLevel(levelData, 1, 4, 0) || App.Settings.Has(UpgradeTut))
            return;
        upgradeToolTutorialPrefab().Spawn();
        App.Settings.SetInt(UpgradeTut, 1);
    }

    /// <summary>After a key collection with level 1-2 current at its first play: the Play button, once.</summary>
    public void SpawnPlayButtonTut(LevelData? levelData)
    {
        if (!CheckLevel(levelData, 1, 2, 0) || App.Settings.Has(PlayBtnTut))
            return;
        playBtnTutorialPrefab().Spawn();
        App.Settings.SetInt(PlayBtnTut, 1);
    }
}
