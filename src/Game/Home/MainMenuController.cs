using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's controller. Back from a won level it credits the win as its panel showed it (gold, rubies
/// and experience), with coins, rubies and sparkles flying to their counters, clears what the level left behind
/// and saves; it keeps the counters of the top bar up to date.
/// </summary>
public sealed class MainMenuController : Component
{
    /// <summary>Real seconds between the kinds of reward of the collection.</summary>
    const float CollectStep = 0.5f;

    const int CoinProps = 10;
    const int ExperienceProps = 7;

    /// <summary>Where home-screen popups are placed; the controller's own object when unset.</summary>
    public Node? cameraCanvas;

    public HomeTopBar? topBar;

    /// <summary>Taps wait while the win is collected.</summary>
    public Widget? blockLayer;

    /// <summary>What the counters show, which lags the save while rewards are flying in.</summary>
    int shownGold,
        shownRuby;

    public bool IsCollecting { get; private set; }

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    Routine? pendingBack;

    protected override void OnEnable() => App.Input.Back += OnBackKey;

    protected override void OnDisable() => App.Input.Back -= OnBackKey;

    /// <summary>With nothing open to go back from, the back key asks whether to close the game. The panel manager
    /// answers the same key by closing its topmost panel, so this looks after the frame's input.</summary>
    void OnBackKey()
    {
        StopRoutine(pendingBack);
        pendingBack = After(0, AskToQuit, realTime: true);
    }

    void AskToQuit()
    {
        if (
            IsCollecting
            || UIController.Instance?.TopmostPanel is not null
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
        shownGold = Hub.Gold;
        shownRuby = Hub.Ruby;
        AudioController.Instance?.PlayHomeMusic();
        if (Levels.lastestPassedLevel is { chapter: <= 50 } && HasSomethingToCollect())
            StartRoutine(OnBackHomeFromGamePlay());
    }

    static bool HasSomethingToCollect() =>
        Levels.collectedGold != 0 || Levels.collectedRuby != 0 || Levels.collectedExperience != 0;

    protected override void OnUpdate()
    {
        if (topBar is null)
            return;
        if (!IsCollecting)
            (shownGold, shownRuby) = (Hub.Gold, Hub.Ruby);
        topBar.Gold.Count = shownGold;
        topBar.Ruby.Count = shownRuby;
        var unlimited = Hub.IsUnlimitedEnergy();
        topBar.Energy.Counter.Text = unlimited ? "∞" : Hub.Energy.ToString(CultureInfo.InvariantCulture);
        var full = Hub.Energy >= GameData.MaxEnergy || unlimited;
        topBar.Refill.SetActive(!full);
        if (!full)
        {
            var elapsed = Utils.ConvertToUnixTime(App.Time.UtcNow) - Hub.EnergyTimeStamp;
            topBar.Refill.Text = TimerPill.Format(
                TimeSpan.FromSeconds(Math.Clamp(EnergyController.ENERGY_REPLENISH_TIME - elapsed, 0, 1800))
            );
        }
    }

    /// <summary>Back from a won level: the collection, with taps held until it ends.</summary>
    public IEnumerable<Wait> OnBackHomeFromGamePlay()
    {
        IsCollecting = true;
        blockLayer?.SetActive(true);
        // The flights start once the loading cover has gone, so that the player sees them land.
        while (
            SceneController.Instance is { HaveSceneLoading: true }
            || App.Scenes.Get(SceneController.LoadingScene) is not null
        )
            yield return Wait.NextFrame;
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        yield return Wait.For(CollecRewardAnim());
        blockLayer?.SetActive(false);
        IsCollecting = false;
    }

    /// <summary>Credits the win's gold, rubies and experience one after another, each with its flight, then clears
    /// what the level left and saves.</summary>
    public IEnumerable<Wait> CollecRewardAnim()
    {
        var level = Levels.lastestPassedLevel!;
        var source = string.Create(CultureInfo.InvariantCulture, $"Win_Level_{level.chapter}_{level.id}");
        var (gold, ruby, xp) = (Levels.collectedGold, Levels.collectedRuby, Levels.collectedExperience);
        if (gold != 0)
        {
            Hub.Gold += gold;
            FirebaseServiceController.TrackingResourceEarn("Coin", source, gold);
            Fly(Art.Coin, topBar?.Gold, CoinProps, () => shownGold += gold);
            yield return Wait.Real(CollectStep);
        }
        if (ruby != 0)
        {
            Hub.Ruby += ruby;
            FirebaseServiceController.TrackingResourceEarn("Ruby", source, ruby);
            Fly(Art.Ruby, topBar?.Ruby, Math.Clamp(ruby, 3, 10), () => shownRuby += ruby);
            yield return Wait.Real(CollectStep);
        }
        if (xp != 0)
        {
            Hub.Experience += xp;
            Fly(Art.Sparkles, topBar?.Energy, ExperienceProps, null);
            yield return Wait.Real(CollectStep);
        }
        yield return Wait.Real(CollectStep);
        Levels.IsMCLevel = Levels.IsTHLevel = Levels.IsTRLevel = Levels.IsLBSSEventLevel = false;
        Levels.collectedGold = Levels.collectedRuby = Levels.collectedExperience = 0;
        Levels.LBPoint = Levels.WCPoint = Levels.RDPoint = 0;
        Hub.SaveData(false);
    }

    /// <summary>Props fly from the middle of the screen to a counter, one every 0.05 s; the last one to land
    /// brings the counter up to its new value.</summary>
    void Fly(Artwork art, CounterPill? target, int count, Action? landed)
    {
        if (target is null || cameraCanvas is not Widget canvas)
        {
            landed?.Invoke();
            return;
        }
        App.Stage.ScreenPointOf(target);
        var end = target.Icon.Position;
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            var prop = canvas.Add(
                new Image("Prop", art)
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                    SizeDelta = new Vector2(90),
                }
            );
            prop.Position = new Vector3(App.Looks.Range(-120f, 120f), App.Looks.Range(-80f, 80f), 0);
            prop.SetActive(false);
            App.Tweens.Delay(
                prop,
                0.05f * i,
                () =>
                {
                    prop.SetActive(true);
                    prop.AddComponent(new BezierFollow())
                        .Init1Curve(
                            prop.Position,
                            end,
                            1.5f,
                            () =>
                            {
                                AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
                                target
                                    .Icon.ScaleTo(1.3f, 0.05f)
                                    .Real()
                                    .Then(() => target.Icon.ScaleTo(1, 0.05f).Real());
                                if (last)
                                    landed?.Invoke();
                                prop.ScaleTo(0, 0.1f).Real().OnComplete(prop.Destroy);
                            }
                        );
                },
                realTime: true
            );
        }
    }
}
