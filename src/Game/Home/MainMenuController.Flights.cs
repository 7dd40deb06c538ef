namespace PepperLagoon.Game;

/// <summary>
/// The currency flights: coins, rubies and experience fly to their counters, and event points to their buttons.
/// They only animate; the caller has granted the amount. The gold and ruby counters wait a moment before they
/// count up to it, and the experience bar holds it back until the last star lands.
/// </summary>
public sealed partial class MainMenuController
{
    const float PropSpacing = 0.05f;
    const float FlightSpeed = 1.5f;
    const int MaxWorldWinPoints = 500;

    /// <summary>Ten coins fly to the gold counter, a game-time beat apart.</summary>
    public void IncreaseCoin(Vector3 spawnPos, int totalGold) =>
        Fly(Art.Coin, topBar?.Gold.Icon, CoinProps, spawnPos, realTime: false, null);

    /// <summary>One ruby per ruby, three to ten of them, to the ruby counter.</summary>
    public void IncreaseRuby(Vector3 spawnPos, int totalGem) =>
        Fly(Art.Ruby, topBar?.Ruby.Icon, Math.Clamp(totalGem, 3, 10), spawnPos, realTime: false, null);

    /// <summary>Rubies from the middle of the screen.</summary>
    public void IncreaseRuby(int amount) => IncreaseRuby(Vector3.Zero, amount);

    /// <summary>Seven stars to the experience bar, a real-time beat apart.</summary>
    public void IncreaseExp(Vector3 spawnPos, int totalXp, bool alreadyCounted = false)
    {
        if (!alreadyCounted)
            experienceInFlight += totalXp;
        Fly(
            Art.Star,
            experienceBar?.Target,
            ExperienceProps,
            spawnPos,
            realTime: true,
            () => experienceInFlight -= totalXp,
            pulse: false
        );
    }

    /// <summary>Event points fly from the middle of the screen to an event's button.</summary>
    public void IncreaseEventPoint(Artwork prop, Widget? target, int amount) =>
        Fly(prop, target, amount, Vector3.Zero, realTime: true, null, pulse: false);

    /// <summary>The points a level earned for the live events, counted now, each with its flight to come.</summary>
    IEnumerable<Action> CollectEventPoints(LevelData level)
    {
        var events = Hub.EventSystemData;
        void To(EventButtons.Kind kind, int props, List<Action> into)
        {
            if (EventButtons.Of(kind) is { } button)
                into.Add(() => IncreaseEventPoint(EventButtons.PropOf(kind), button, props));
        }
        var flights = new List<Action>();
        if (Levels.WCPoint > 0)
        {
            if (events.WCPoint == 0)
                FirebaseServiceController.Instance.TrackingWCEvent("start");
            events.WCPoint = Math.Min(MaxWorldWinPoints, events.WCPoint + Levels.WCPoint);
            To(EventButtons.Kind.WorldCuisine, 7, flights);
        }
        if (Levels.RDPoint > 0)
        {
            EventButtons.AddRollDiceTokens(Levels.RDPoint);
            To(EventButtons.Kind.RollDice, 10, flights);
        }
        if (Levels.IsMCLevel)
        {
            if (!events.IsMCStart && events.MCPoint == 0)
            {
                events.IsMCStart = true;
                FirebaseServiceController.Instance.TrackingMCEvent("start");
            }
            events.MCPoint++;
            To(EventButtons.Kind.MasterChef, 1, flights);
        }
        if (Levels.IsTRLevel && App.Network.IsReachable)
        {
            EventButtons.IncreaseTruckRacePoint();
            To(EventButtons.Kind.TruckRace, 1, flights);
        }
        if (Levels.IsTHLevel)
        {
            if (events.THPoint == 0)
                FirebaseServiceController.Instance.TrackingTHEvent("start");
            events.THPoint++;
            To(EventButtons.Kind.TreasureHunt, 1, flights);
        }
        if (Levels.LBPoint > 0)
            To(EventButtons.Kind.Leaderboard, 7, flights);
        // The season pass's points of the first play of level 10 go unshown.
        if (SSEventDataController.Instance.CanClaimExp && !(level is { chapter: 1, id: 10 } && CheckOnThisLevel(1, 10)))
            flights.Add(() => FlySeasonTokens(SSEventDataController.PassPointsOf(level.id)));
        if (Levels.IsLBSSEventLevel)
            To(EventButtons.Kind.SeasonLeaderboard, 1, flights);
        return flights;
    }

    /// <summary>The player level and the experience inside it, for a total of experience.</summary>
    void ShowExperience(int experience)
    {
        if (experienceBar is null)
            return;
        var level = 1;
        var rest = Math.Max(0, experience);
        while (rest >= GameData.CostOfLevel(level))
            rest -= GameData.CostOfLevel(level++);
        experienceBar.Show(level, rest, GameData.CostOfLevel(level));
    }

    /// <summary>Props fly along a curve from a point of the canvas to a target, one a beat apart; the last one to
    /// land runs the landing action, and each landing the per-prop one. Without a target nothing flies, and the
    /// landing action runs at once.</summary>
    void Fly(
        Artwork art,
        Widget? target,
        int count,
        Vector3 start,
        bool realTime,
        Action? landed,
        bool pulse = true,
        Action? each = null
    )
    {
        if (target is null || cameraCanvas is not Widget canvas || count <= 0)
        {
            landed?.Invoke();
            return;
        }
        App.Stage.ScreenPointOf(target);
        var end = target.Position;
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
            prop.Position = start + new Vector3(App.Looks.Range(-120f, 120f), App.Looks.Range(-80f, 80f), 0);
            prop.SetActive(false);
            App.Tweens.Delay(
                prop,
                PropSpacing * i,
                () =>
                {
                    prop.SetActive(true);
                    prop.AddComponent(new BezierFollow())
                        .Init1Curve(
                            prop.Position,
                            end,
                            FlightSpeed,
                            () =>
                            {
                                AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
                                each?.Invoke();
                                if (pulse)
                                    target.ScaleTo(1.3f, 0.05f).Real().Then(() => target.ScaleTo(1, 0.05f).Real());
                                if (last)
                                    landed?.Invoke();
                                prop.ScaleTo(0, 0.1f).Real().OnComplete(prop.Destroy);
                            }
                        );
                },
                realTime
            );
        }
    }
}
