namespace PepperLagoon.Playtest;

/// <summary>The weekly boards: the dice board and the truck race, with their home buttons.</summary>
static class BoardsScreens
{
    /// <summary>A player past both unlock levels, on a Saturday of the boards' window.</summary>
    public static void Home(TestGame game, int tokens = 0, Action? setUp = null)
    {
        ProfileScreens.Home(
            game,
            wins: 15,
            change: hub =>
            {
                for (var level = 1; level <= 8; level++)
                    hub.SetLevelState(2, level, 1);
                RollDicePlayerDataController.Instance.CurrentTokenOwned = tokens;
                setUp?.Invoke();
            }
        );
        game.Run(1.2).CloseEventsSummary();
    }

    [Screen("boards-home")]
    static void HomeButtons(TestGame game) => Home(game, tokens: 14);

    [Screen("boards-home-4x3", Width = 1440, Height = 1080)]
    static void HomeButtonsNarrow(TestGame game) => Home(game, tokens: 14);

    [Screen("boards-home-19x9", Width = 2280, Height = 1080)]
    static void HomeButtonsWide(TestGame game) => Home(game, tokens: 14);

    [Screen("dice-board")]
    static void Board(TestGame game)
    {
        Home(
            game,
            tokens: 24,
            () =>
            {
                var data = RollDicePlayerDataController.Instance;
                data.CurrentMile = 5;
                data.CurrentKeyOwned = 2;
                _ = data.IsTheFisrtTimeOpenPopup;
            }
        );
        game.Tap("RollDice").Run(0.8);
    }

    [Screen("dice-info")]
    static void Info(TestGame game)
    {
        Home(game, tokens: 3);
        game.Tap("RollDice").Run(0.8);
    }

    [Screen("dice-rolling")]
    static void Rolling(TestGame game)
    {
        Board(game);
        game.Tap("Roll").Run(1.6);
    }

    [Screen("race-intro")]
    static void Intro(TestGame game)
    {
        Home(game);
        game.Tap("TruckRace").Run(0.8);
    }

    [Screen("race-arriving")]
    static void Arriving(TestGame game)
    {
        Intro(game);
        game.Tap("Start").Run(1.0);
    }

    [Screen("race-panel")]
    static void Race(TestGame game)
    {
        Intro(game);
        game.Tap("Start").Run(6);
        using (game.App.Enter())
        {
            for (var i = 0; i < 4; i++)
                TruckRaceEventController.IncreasePoint(game.App);
        }
        game.Run(1.5);
    }
}

/// <summary>The world championship: its panel with the rank-up flight, its invitation and its end panel.</summary>
static class LeaderboardScreens
{
    static readonly string[] Names =
    [
        "Amara",
        "Basil",
        "Bea",
        "Bruno",
        "Carmen",
        "ChefMika",
        "Chiara",
        "Dario",
        "Elif",
        "Finn",
    ];

    /// <summary>A running week of 40 cooks with the player at a rank, the score type of the week's look.</summary>
    public static LeaderboardData Running(int rank, int rows = 40)
    {
        var board = new LeaderboardData
        {
            top = rank,
            username = "You",
            avatar = "3",
            hasPlayerRow = true,
        };
        for (var i = 0; i < rows; i++)
            board.userDatas.Add(
                new LBUserData
                {
                    username = i + 1 == rank ? "You" : Names[i % Names.Length] + (i / Names.Length + 1),
                    avatar = ((i % 6) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    score = 4000 - i * 90,
                    reward =
                        i < 3 ? """{"100500":50,"100600":120}"""
                        : i < 20 ? """{"100400":300}"""
                        : "",
                }
            );
        board.score = board.userDatas[rank - 1].score;
        return board;
    }

    static void Open(TestGame game, string scoreType, int saved, int rank, double seconds)
    {
        BoardsScreens.Home(game);
        using (game.App.Enter())
        {
            var events = DataController.Instance.EventSystemData;
            (events.LBScoreType, events.LBTop, events.ShowLBInfo) = (scoreType, saved, true);
            var backend = APIController.Instance!;
            backend.LeaderboardRunningData = Running(rank);
            backend.IsLoadedLBData = true;
            backend.LBEndTime = game.App.Time.UtcNow.AddHours(36);
            LeaderboardPanelController.Open(
                (Widget)game.App.Find<MainMenuController>()!.cameraCanvas!,
                backend.LeaderboardRunningData
            );
        }
        game.Run(seconds);
    }

    [Screen("lb-panel")]
    static void Panel(TestGame game) => Open(game, "G001", 5, 5, 1);

    [Screen("lb-panel-fr-flight")]
    static void Flight(TestGame game) => Open(game, "G002", 12, 5, 1.1);

    [Screen("lb-panel-usa-pinned")]
    static void Pinned(TestGame game)
    {
        Open(game, "G003", 30, 30, 1);
        game.Drag(new Vector2(960, 300), new Vector2(960, 900)).Run(1);
    }

    [Screen("lb-intro-jp")]
    static void Intro(TestGame game)
    {
        BoardsScreens.Home(game);
        using (game.App.Enter())
        {
            DataController.Instance.EventSystemData.LBScoreType = "G004";
            LeaderboardIntroPanel.Open((Widget)game.App.Find<MainMenuController>()!.cameraCanvas!);
        }
        game.Run(1);
    }

    [Screen("lb-end")]
    static void End(TestGame game) => EndPanel(game, """{"100500":15,"100000":1}""");

    [Screen("lb-end-none")]
    static void EndNone(TestGame game) => EndPanel(game, "");

    static void EndPanel(TestGame game, string reward)
    {
        BoardsScreens.Home(game);
        using (game.App.Enter())
        {
            APIController.Instance!.EventFinishData = new PepperLagoon.Orbit.EventFinishedData
            {
                id = "G002-20261214",
                top = 5,
                reward = reward,
                milestones = "G002",
                topPlayerDatas =
                [
                    new() { userName = "Amara", avatar = "2" },
                    new() { userName = "ChefMika", avatar = "5" },
                    new() { userName = "Bruno", avatar = "6" },
                ],
            };
            LeaderboardEndPanelController.Open((Widget)game.App.Find<MainMenuController>()!.cameraCanvas!);
        }
        game.Run(1);
    }
}

/// <summary>The gift box and Black Friday panels, and the mystery box of a won level.</summary>
static class GiftBoxScreens
{
    const string Switches =
        """{"GiftBox":true,"GiftBoxEndTime":"2067-12-31","BlackFriday":true,"BlackFridayEndTime":"2067-12-31"}""";

    public static void Home(TestGame game)
    {
        ProfileScreens.Remote(game, "event_system_config", Switches);
        BoardsScreens.Home(game);
    }

    [Screen("giftbox-panel")]
    static void GiftBox(TestGame game)
    {
        Home(game);
        game.Tap("GiftBoxBtn").Run(0.8);
    }

    [Screen("blackfriday-panel")]
    static void BlackFriday(TestGame game)
    {
        Home(game);
        game.Tap("BlackFridayBtn").Run(0.8);
    }

    [Screen("giftbox-lock")]
    static void Locked(TestGame game)
    {
        ProfileScreens.Remote(game, "event_system_config", Switches);
        ProfileScreens.Home(game, wins: 10);
        game.Run(1.2).Tap("GiftBoxBtn").Run(0.8);
    }

    [Screen("mysterybox")]
    static void Mystery(TestGame game)
    {
        BoardsScreens.Home(game);
        using (game.App.Enter())
            GiftBoxWinPanelController.Open(
                (Widget)game.App.Find<MainMenuController>()!.cameraCanvas!,
                GiftBoxType.Normal,
                null
            );
        game.Run(1);
    }

    [Screen("mysterybox-prize")]
    static void Prize(TestGame game)
    {
        BoardsScreens.Home(game);
        using (game.App.Enter())
            GiftBoxWinPanelController
                .Open((Widget)game.App.Find<MainMenuController>()!.cameraCanvas!, GiftBoxType.BlackFriday, null)
                .Earned(30);
        game.Run(3);
    }

    [Screen("win-mysterybox")]
    static void WinBox(TestGame game) => WonWithBox(game, blackFriday: false);

    [Screen("win-mysterybox-open")]
    static void WinBoxOpen(TestGame game)
    {
        WonWithBox(game, blackFriday: false);
        game.Tap("BlackBox").Run(1);
    }

    [Screen("win-mysterybox-bf-4x3", Width = 1440, Height = 1080)]
    static void WinBoxNarrow(TestGame game) => WonWithBox(game, blackFriday: true);

    /// <summary>Level 1-5 won, with a gold goal met at once, on a gift-box or Black Friday day, the reveal over.</summary>
    static void WonWithBox(TestGame game, bool blackFriday)
    {
        game.PastLogin();
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var won = 1; won < 5; won++)
                hub.SetLevelState(1, won, 1);
            var levels = LevelDataController.Instance;
            levels.IsGBLevel = !blackFriday;
            levels.IsBFLevel = blackFriday;
            HintsSeen.Record(hub);
            var level = levels.GetLevelData(1, 5);
            level.objectiveType = [Objectives.Gold, Objectives.Gold, Objectives.Gold];
            level.objective = [100, 100, 100];
            level.limitType = [Objectives.SecondsLimit, Objectives.SecondsLimit, Objectives.SecondsLimit];
            level.limit = [12, 12, 12];
            levels.LoadLevel(1, 5);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
        game.RunPastHints(5);
        using (game.App.Enter())
            GameController.Instance!.IncreaseGold(110, false, Vector3.Zero);
        game.RunUntil(() => game.App.Find<WinPanelController>() is { CanLeave: true }, 30, "the win panel's continue");
        game.Run(0.6);
    }
}
