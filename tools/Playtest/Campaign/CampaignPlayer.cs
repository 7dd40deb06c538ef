namespace PepperLagoon.Playtest;

/// <summary>
/// Plays the campaign from an empty data folder as a player would, by taps alone: past the login screen, through
/// the tutorials by their hands, every popup answered or turned down, the restaurant's level list and Play, the
/// level by the bot, the win and lose panels, the key boxes, the new restaurants and zones, and the kitchen
/// upgrades bought as the campaign's purse assumes. It waits out the energy refill on the wall clock and restarts
/// the game on its folder now and then. A logged error, or a screen on which no tap leads on, ends the run.
/// </summary>
public sealed class CampaignPlayer : IDisposable
{
    /// <summary>Moves in a row that win no key and play no level before the run counts as stuck.</summary>
    const int StuckAfter = 400;

    readonly CampaignOptions options;
    readonly Action<string> print;
    readonly Dictionary<int, RestaurantTally> tallies = [];
    readonly HashSet<int> reported = [];
    readonly TestGame game;
    readonly DateTimeOffset started;
    readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
    readonly CampaignPurse purse = CampaignRecords.FromGame().Purse();
    int plays;
    int lostInARow;
    (int, int, int) lastLost;

    /// <summary>A stage lost this often in a row is taken as one the upgrades afforded cannot win.</summary>
    const int LossesBeforeGivingUp = 12;
    int playsSinceRestart;
    int idle;
    string? lastProblem;

    public CampaignPlayer(CampaignOptions options, Action<string> print)
    {
        this.options = options;
        this.print = print;
        game = TestGame.Start(new TestSetup { Seed = options.Seed });
        started = game.Clock.GetUtcNow();
    }

    public TestGame Game => game;

    /// <summary>The restaurants' tallies so far, in order.</summary>
    public IEnumerable<RestaurantTally> Tallies => tallies.Values.OrderBy(t => t.Chapter);

    public int Plays => plays;

    /// <summary>How often the game was quit and started again on its folder.</summary>
    public int Restarts { get; private set; }

    /// <summary>The keys the road is after: every level of the restaurants through the last one played.</summary>
    public int KeysWanted => Enumerable.Range(1, options.Through).Sum(LevelsOf);

    public int KeysWon =>
        Hub(hub => Enumerable.Range(1, options.Through).Sum(chapter => hub.GetKeyGrantedInChap(chapter)));

    /// <summary>Plays until the last key of the last restaurant (or the plays the options allow); throws with
    /// what stood on the screen when the road cannot go on.</summary>
    public void Play()
    {
        while (Target() is { } chapter && (options.MaxPlays is not { } most || plays < most))
        {
            var before = (plays, KeysWon);
            if (options.Trace)
                print($"  [{plays}] {ScreenReport.Describe(game)}");
            try
            {
                Move(chapter);
            }
            catch (TestGameException problem)
            {
                // What was on screen changed under the tap (a panel came in, a scene began to load): look again.
                lastProblem = problem.Message;
                game.Run(0.5);
            }
            Report();
            if (game.UnexpectedErrors is { Count: > 0 } errors)
                throw new CampaignStuckException("The game logged errors:\n" + string.Join("\n", errors));
            idle = (plays, KeysWon) == before ? idle + 1 : 0;
            if (idle > StuckAfter)
                throw new CampaignStuckException(
                    $"No tap leads on in restaurant {chapter} (last: {lastProblem ?? "none"}): "
                        + ScreenReport.Describe(game)
                );
        }
        Report();
    }

    /// <summary>The restaurant the road is in: the first whose keys are not all won, or whose box is still to
    /// open before the next; none once the last restaurant's keys are won.</summary>
    int? Target() =>
        Hub(hub =>
        {
            for (var chapter = 1; chapter <= options.Through; chapter++)
            {
                var done = hub.GetKeyGrantedInChap(chapter) >= LevelsOf(chapter);
                if (!done || (chapter < options.Through && !hub.HasRestaurantRewarded(chapter)))
                    return chapter;
            }
            return (int?)null;
        });

    /// <summary>One look at the screen and the move it calls for.</summary>
    void Move(int chapter)
    {
        if (Changing())
        {
            game.Run(0.5);
            return;
        }
        if (Advert() is { } close)
        {
            HomeAnswers.Tap(game.Run(0.5), close);
            return;
        }
        var scene = game.App.Scenes.Active.Name;
        if (game.IsSettledOn("Login"))
            game.Run(0.5).Tap("Play").Run(0.5);
        else if (scene == "MainMenu")
            Home(chapter);
        else if (InLevel())
            PlayLevel();
        else
            game.Run(0.5);
    }

    // ---- the home screen ----

    void Home(int chapter)
    {
        if (!Settled())
        {
            game.Run(0.3);
            return;
        }
        if (game.PointingHint() is not null)
        {
            // A mark that has just shown may still hold taps off.
            game.Run(0.3);
            if (game.FollowMark())
                game.Run(0.5);
            return;
        }
        if (HomeAnswers.Answer(game))
            return;
        if (playsSinceRestart >= options.RestartEvery)
        {
            Restart();
            return;
        }
        if (game.IsShown("ZoneSwitchPanel"))
        {
            SwitchZone(chapter);
            return;
        }
        if (!game.IsShown("RestaurantPanel"))
        {
            OpenRestaurant(chapter);
            return;
        }
        if (Hub(hub => hub.currentChapter) != chapter)
        {
            game.Escape().Run(0.8);
            return;
        }
        if (KitchenShopping.Next(game, chapter) is { } errand)
        {
            if (KitchenShopping.TapTowards(game, errand))
                Tally(chapter).UpgradesBought += errand.Claim ? 0 : 1;
            return;
        }
        if (KitchenShopping.NextArrival(game, chapter) is { } seconds)
        {
            // The kitchen the levels are made for has its upgrades in: a player comes back once they have come.
            game.MoveClock(TimeSpan.FromSeconds(Math.Ceiling(seconds) + 1)).Run(1.1);
            return;
        }
        if (!game.IsShown("LevelList"))
        {
            game.Tap("LevelsTab").Run(0.8);
            return;
        }
        if (BoxIsFull())
        {
            game.Tap("KeyBox").Run(0.8);
            return;
        }
        ChooseLevel(chapter);
        if (!HasEnergy())
        {
            WaitForEnergy();
            return;
        }
        game.Tap("Play").Run(0.5);
    }

    /// <summary>On the map, the restaurant's house; when it stands in another zone, the zone list.</summary>
    void OpenRestaurant(int chapter)
    {
        var house = $"Restaurant{chapter}";
        if (!game.IsShown(house))
        {
            game.Tap("SwitchZone").Run(0.8);
            return;
        }
        var node = game.Find(house);
        var width = game.App.Screen.PixelWidth;
        var at = game.App.Stage.ScreenPointOf(node) ?? Vector2.Zero;
        if (at.X < width * 0.1f || at.X > width * 0.9f)
        {
            // The map is wider than the screen: it is dragged until the house is in view.
            var (left, right, y) = (width * 0.3f, width * 0.7f, game.App.Screen.PixelHeight * 0.45f);
            var (from, to) = at.X > width * 0.5f ? (right, left) : (left, right);
            game.Drag(new Vector2(from, y), new Vector2(to, y)).Run(0.8);
            return;
        }
        if (HomeAnswers.Tap(game, node))
            game.Run(0.8);
    }

    void SwitchZone(int chapter)
    {
        var zone = Zones.Of(chapter);
        game.Tap($"Zone{zone}").Run(1);
        game.RunUntil(() => !game.IsShown("ZoneSwitchPanel") || game.IsShown("NewZonePanel"), 10, "the zone's map");
    }

    /// <summary>The next level whose key is still to win, when the list shows it; else the one it selected.</summary>
    void ChooseLevel(int chapter)
    {
        var (wanted, selected) = Hub(hub =>
        {
            var total = LevelsOf(chapter);
            var levels = LevelDataController.Instance;
            var first = Enumerable
                .Range(1, total)
                .FirstOrDefault(level =>
                    hub.GetLevelState(chapter, level) < Math.Clamp(levels.GetLevelData(chapter, level).key, 1, 3)
                );
            return (first, levels.currentLevel.chapter == chapter ? levels.currentLevel.id : 0);
        });
        if (wanted == 0 || wanted == selected || !game.IsShown($"Level{wanted}"))
            return;
        var button = game.Find($"Level{wanted}");
        if (HomeAnswers.Tap(game, button))
            game.Run(0.4);
    }

    bool HasEnergy() => Hub(hub => hub.IsUnlimitedEnergy() || hub.Energy >= 1);

    /// <summary>A player out of energy comes back once the pool is full again; the home screen counts it in.</summary>
    void WaitForEnergy()
    {
        game.MoveClock(TimeSpan.FromSeconds(EnergyController.ENERGY_REPLENISH_TIME * EnergyController.MAX_ENERGY + 1));
        // The home screen counts the refill when it opens, so the player comes back through the start.
        Restart();
    }

    bool BoxIsFull() =>
        Hub(hub =>
            LevelSelectorController.Instance is { } selector
            && KeyBoxCount.Of(hub.currentChapter, LevelDataController.Instance.lastestPassedLevel).IsFull
        );

    bool Settled() =>
        !game.IsShown("BlockLayer")
        && !game.IsShown("FlyingKey")
        && !game.IsShown("DailyLetter")
        && Hub(_ => game.App.Find<MainMenuController>() is not { IsCollecting: true });

    // ---- a level ----

    void PlayLevel()
    {
        var (chapter, level) = Hub(_ =>
        {
            var current = LevelDataController.Instance.currentLevel;
            return (current.chapter, current.id);
        });
        var tally = Tally(chapter);
        if (BehindThePurse(chapter, level) is { Length: > 0 } behind)
        {
            tally.BehindThePurse++;
            if (options.Trace)
                print($"  {chapter}-{level} behind the purse: {behind}");
        }
        var outcome = PlayToResult();
        plays++;
        playsSinceRestart++;
        tally.StagesPlayed++;
        if (outcome == LevelOutcome.Won)
        {
            tally.LevelsWon.Add(level);
            game.RunUntil(RevealEnded, 30, "the win panel's reveal").Run(0.5);
            game.Tap("Continue").Run(0.5);
            return;
        }
        tally.Losses++;
        var loss = LossLine(chapter, level);
        if (options.Trace)
            print("  " + loss);
        lostInARow = lastLost == (chapter, level, Hub(hub => hub.GetLevelState(chapter, level))) ? lostInARow + 1 : 1;
        lastLost = (chapter, level, Hub(hub => hub.GetLevelState(chapter, level)));
        if (lostInARow >= LossesBeforeGivingUp)
            throw new CampaignStuckException(
                $"{LossesBeforeGivingUp} losses in a row on the kitchen a player can afford: {loss}"
            );
        game.RunUntil(() => game.IsShown("Replay"), 15, "the lose panel").Run(1.2);
        // Lost: played again at once while there is energy and nothing to buy, else home to the kitchen.
        var again = HasEnergy() && KitchenShopping.Next(game, chapter) is null;
        game.Tap(again ? "Replay" : "Upgrade").Run(0.5);
    }

    /// <summary>The bot at the stove until the result shows; a panel that stops play on the way, which the bot
    /// does not answer, is closed as a player would close it.</summary>
    LevelOutcome PlayToResult()
    {
        var bot = new Bot(game, options.Pace);
        for (var round = 0; round < MaxLevelRounds; round++)
        {
            if (bot.PlayFor(LevelRound) is { } outcome)
            {
                if (outcome == LevelOutcome.Won)
                    lostInARow = 0;
                return outcome;
            }
            // Only a panel that holds play up is in the way; the level's own panels stay while it runs.
            if (!Stopped() || HomeAnswers.TopPanel(game) is not { } panel)
                continue;
            if (HomeAnswers.CloseOther(game, inLevel: true) && options.Trace)
                print(
                    $"  {panel} held the level up and was closed; the bot's last taps: "
                        + string.Join(" | ", bot.Journal.TakeLast(3))
                );
        }
        throw new TestGameException($"After {MaxLevelRounds * LevelRound} s of play the level has no result.");
    }

    const double LevelRound = 15;
    const int MaxLevelRounds = 60;

    /// <summary>How a lost stage ended: the objective's count against its goal, the slips and the tier.</summary>
    string LossLine(int chapter, int level) =>
        Hub(hub =>
        {
            var state = hub.GetLevelState(chapter, level);
            var record = LevelDataController.Instance.currentLevel;
            var goal = record.objective is { } goals && state < goals.Length ? goals[state] : 0;
            return GameController.Instance is not { } loop
                ? $"lost {chapter}-{level} stage {state + 1}"
                : $"lost {chapter}-{level} stage {state + 1} at tier {hub.gameData.PlayerTier}: "
                    + $"{loop.ObjectiveCount()} of {goal} in {loop.playTime:0} s, {loop.burnedFoods.Count} burned, "
                    + $"{loop.throwFoods.Count} thrown, {loop.totalUnservedCustomer} unserved";
        });

    /// <summary>The kitchen has a station or ingredient below what the purse has bought by this level.</summary>
    string BehindThePurse(int chapter, int level)
    {
        var bought = purse.UpgradesAt(chapter, level);
        return Hub(hub =>
            hub.GetRestaurantById(chapter) is not { } restaurant
                ? ""
                : string.Join(
                    " ",
                    bought
                        .Machines.Select(pair => (pair.Key, Have: hub.GetMachineLevel(pair.Key), Want: pair.Value))
                        .Concat(
                            bought.Ingredients.Select(pair =>
                                (pair.Key, Have: hub.GetIngredientLevel(pair.Key), Want: pair.Value)
                            )
                        )
                        .Where(item => item.Have < item.Want)
                        .Where(item =>
                            restaurant.IsMachineId(item.Key) || restaurant.GetIngredient(item.Key) is not null
                        )
                        .Select(item => $"{item.Key}:{item.Have}<{item.Want}")
                )
        );
    }

    /// <summary>Play has stopped with no result on show: the clock is held or the level waits.</summary>
    bool Stopped() =>
        Hub(_ => GameController.Instance is not { isPlaying: true, waiting: false } || game.App.Clock.TimeScale <= 0)
        && !game.IsShown(Bot.WinLayer)
        && !game.IsShown(Bot.LoseLayer);

    bool RevealEnded() => Hub(_ => game.App.Find<WinPanelController>() is { CanLeave: true });

    bool InLevel() => Hub(_ => game.App.Find<GameController>() is not null);

    bool Changing() =>
        game.App.Scenes.Get("Loading") is not null || Hub(_ => SceneController.Instance?.HaveSceneLoading ?? false);

    /// <summary>The Continue of an advert shown between scenes.</summary>
    Node? Advert() =>
        game.FindAll("TapAnywhere")
            .FirstOrDefault()
            ?.Parent?.SelfAndDescendants(includeInactive: false)
            .FirstOrDefault(node => node.Name == "Continue");

    // ---- the run ----

    /// <summary>Quits and starts the game again on its folder, and walks past the login screen.</summary>
    void Restart()
    {
        playsSinceRestart = 0;
        Restarts++;
        game.Restart().ToLogin();
    }

    RestaurantTally Tally(int chapter)
    {
        if (!tallies.TryGetValue(chapter, out var tally))
            tallies[chapter] = tally = new RestaurantTally(chapter);
        return tally;
    }

    /// <summary>Prints each restaurant's line once its keys are all won.</summary>
    void Report()
    {
        for (var chapter = 1; chapter <= options.Through; chapter++)
        {
            if (reported.Contains(chapter))
                continue;
            var keys = Hub(hub => hub.GetKeyGrantedInChap(chapter));
            if (keys < LevelsOf(chapter))
                return;
            reported.Add(chapter);
            var (gold, rubies) = Hub(hub => (hub.Gold, hub.Ruby));
            print(
                Tally(chapter).Line(keys, LevelsOf(chapter), gold, rubies, game.Clock.GetUtcNow() - started)
                    + $", {watch.Elapsed.TotalSeconds:0} s of real time"
            );
        }
    }

    /// <summary>The closing line.</summary>
    public string Closing => $"{KeysWon} of {KeysWanted} keys";

    int LevelsOf(int chapter) => Hub(hub => hub.GetTotalLevelsPerRestaurant(chapter));

    T Hub<T>(Func<DataController, T> read)
    {
        using (game.App.Enter())
            return read(DataController.Instance);
    }

    public void Dispose() => game.Dispose();
}

public sealed class CampaignStuckException(string message) : Exception(message);
