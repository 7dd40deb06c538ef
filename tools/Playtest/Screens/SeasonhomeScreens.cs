namespace PepperLagoon.Playtest;

/// <summary>The season outside its pass panel: its buttons on the home screen, the intro and its flight, the
/// poster, and the season's leaderboard from its intro to its end.</summary>
static class SeasonhomeScreens
{
    static Widget Canvas(TestGame game) => (Widget)game.App.Find<MainMenuController>()!.cameraCanvas!;

    static TestGame Home(TestGame game) => game.ToEventsHome().CloseEventsSummary().CloseDialogs();

    static void Open(TestGame game, Action<Widget> open)
    {
        Home(game);
        using (game.App.Enter())
            open(Canvas(game));
        game.Run(0.8);
    }

    /// <summary>The season's button in the bottom row, its dot on: the pass can rise a level.</summary>
    [Screen("season-home")]
    static void Button(TestGame game)
    {
        game.ToEventsHome(change: hub =>
            {
                // This season's pass, taken up already, with the experience for a level.
                hub.SSEventGameData.EventID = SeasonCalendar.SeasonAt(game.App.Time.Now).Id;
                hub.SSEventGameData.BattlePassData.BpExp = 500;
            })
            .CloseEventsSummary()
            .CloseDialogs();
        game.Run(1);
    }

    [Screen("season-home-4x3", Width = 1440, Height = 1080)]
    static void ButtonNarrow(TestGame game) => Button(game);

    /// <summary>Back home from a win of 2-12: its ten candy canes on their way to the season's button, whose count
    /// has ticked up for those that landed.</summary>
    [Screen("season-token-flight")]
    static void TokenFlight(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            DataController.Instance.SetLevelState(2, 12, 1);
            SSEventDataController.Instance.CurrentBpPoint = 35;
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(2, 12);
            levels.collectedGold = 60;
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen");
        game.RunUntil(() => game.IsShown("Prop"), 5, "the flights").Run(1.2);
    }

    /// <summary>The level detail panel with the season's pass button on its frame.</summary>
    [Screen("season-level-detail")]
    static void LevelDetail(TestGame game)
    {
        Button(game);
        game.Tap("Restaurant1").Run(1);
    }

    /// <summary>The intro closed for the first time this run: the pass's ticket on its way to its button.</summary>
    [Screen("season-intro-flight")]
    static void IntroFlight(TestGame game)
    {
        Button(game);
        using (game.App.Enter())
            BattlePassController.Instance!.ShowBattlePassPoster(null, null);
        game.Run(0.8).Tap("Close").Run(1.2);
    }

    /// <summary>The pass's first opening: its lesson's first step, on the tree.</summary>
    [Screen("season-tutorial")]
    static void Tutorial(TestGame game)
    {
        Home(game);
        game.Tap("SeasonPassOn").Run(1.5);
    }

    /// <summary>The lesson's last step, on the reward tab, after the decoration it pressed.</summary>
    [Screen("season-tutorial-rewards")]
    static void TutorialRewards(TestGame game)
    {
        Tutorial(game);
        for (var step = 0; step < 3; step++)
            game.Run(2.5).FollowMark();
        game.Run(1.2);
    }

    [Screen("season-intro")]
    static void Intro(TestGame game) => Open(game, canvas => SSEventIntroPanel.Open(canvas, null, []));

    [Screen("season-poster")]
    static void Poster(TestGame game) => Open(game, canvas => BattlePassPosterController.Open(canvas, null));

    [Screen("season-lb-intro")]
    static void LeaderboardIntro(TestGame game) => Open(game, canvas => SSLeaderBoardIntro.Open(canvas, true, null));

    [Screen("season-lb-list")]
    static void LeaderboardList(TestGame game) =>
        Open(game, canvas => LeaderboardPanelController.Open(canvas, Board(6, 40), season: true));

    [Screen("season-lb-end")]
    static void LeaderboardEnd(TestGame game) =>
        Open(
            game,
            canvas =>
            {
                APIController.Instance!.SSEventFinishData = new Orbit.EventFinishedData
                {
                    id = "S2026-12-20261221",
                    top = 5,
                    milestones = "S2026-12",
                    reward = """{"100500":10,"101000":1}""",
                    topPlayerDatas =
                    [
                        new() { userName = "Saffron", avatar = "2" },
                        new() { userName = "Kenji", avatar = "5" },
                        new() { userName = "Mei", avatar = "3" },
                    ],
                };
                LeaderboardEndPanelController.Open(canvas, null, season: true);
            }
        );

    /// <summary>A season board of this many rows with the player at the rank.</summary>
    static LeaderboardData Board(int rank, int rows)
    {
        var board = new LeaderboardData
        {
            top = rank,
            username = "You",
            avatar = "4",
            hasPlayerRow = true,
        };
        for (var i = 0; i < rows; i++)
            board.userDatas.Add(
                new LBUserData
                {
                    username = i == rank - 1 ? "You" : $"Cook{i + 1}",
                    avatar = $"{i % 6 + 1}",
                    score = 90 - i * 2,
                    reward = i < 20 ? """{"100400":400}""" : "",
                }
            );
        board.score = board.userDatas[rank - 1].score;
        return board;
    }
}
