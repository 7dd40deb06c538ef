namespace PepperLagoon.Playtest;

/// <summary>The live events' hub on the home screen, the weekly events' panels, their intros and locks, the summary
/// of the week and the points counted in a level.</summary>
static class WeeklyScreens
{
    /// <summary>The week's summary as the game starts, with every event running.</summary>
    [Screen("weekly-summary")]
    static void Summary(TestGame game) =>
        game.ToEventsHome().RunUntil(() => game.IsShown("EventsPopup"), 10, "the summary").Run(1);

    /// <summary>The summary's rows on their way into the buttons.</summary>
    [Screen("weekly-summary-flight")]
    static void SummaryFlight(TestGame game)
    {
        Summary(game);
        game.Tap("LetsGo").Run(0.25);
    }

    [Screen("weekly-home")]
    static void Home(TestGame game)
    {
        game.ToEventsHome(change: hub => (hub.EventSystemData.WCPoint, hub.EventSystemData.MCPoint) = (120, 7));
        game.CloseSummary();
    }

    [Screen("weekly-home-4x3", Width = 1440, Height = 1080)]
    static void HomeNarrow(TestGame game) => Home(game);

    /// <summary>The intro as it opens again, its info page seen once already.</summary>
    /// <summary>The level detail of the level to play next, with the running events it counts for.</summary>
    [Screen("weekly-level-detail")]
    static void LevelDetail(TestGame game)
    {
        game.ToEventsHome(change: hub => (hub.EventSystemData.WCPoint, hub.EventSystemData.MCPoint) = (120, 7))
            .CloseSummary();
        game.Tap("Restaurant1").Run(1);
    }

    /// <summary>The level detail's World Cuisine chip tapped: the event's panel over the level list it returns to.</summary>
    [Screen("weekly-level-detail-tap")]
    static void LevelDetailTap(TestGame game)
    {
        LevelDetail(game);
        game.Tap("WCDetail").Run(1);
    }

    /// <summary>A level that counts for the leaderboard, World Cuisine and the dice board, its counters under the top
    /// bar, some points already landed.</summary>
    [Screen("weekly-level-points")]
    static void LevelPoints(TestGame game)
    {
        EventLevel(
            game,
            (hub, levels) =>
            {
                hub.EventSystemData.LBScoreType = "G001";
                (levels.IsLBLevel, levels.IsWCLevel, levels.IsRDEvent) = (true, true, true);
            }
        );
        using (game.App.Enter())
        {
            var points = GameController.Instance!.EventPointGameplay;
            points.OnCombo(Vector3.Zero);
            points.AddLBPoint();
            points.AddWCPoint();
            points.AddWCPoint();
            points.AddRDPoint(3);
        }
        game.Run(0.3);
    }

    /// <summary>A Master Chef level with seven medals won: under the top bar, the run at eight of ten, the chest at its
    /// end, beside World Cuisine's counter.</summary>
    [Screen("weekly-level-master-chef")]
    static void LevelMasterChef(TestGame game)
    {
        EventLevel(
            game,
            (hub, levels) =>
            {
                (hub.EventSystemData.MCPoint, hub.EventSystemData.MCThreshold) = (7, 1);
                (levels.IsWCLevel, levels.IsMCLevel) = (true, true);
            }
        );
    }

    /// <summary>Level 1-8, the first seven won, played for the events that <paramref name="counts"/> marks, six
    /// seconds in.</summary>
    static void EventLevel(TestGame game, Action<DataController, LevelDataController> counts)
    {
        game.PastLogin();
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level < 8; level++)
                hub.SetLevelState(1, level, 1);
            var levels = LevelDataController.Instance;
            levels.LoadLevel(1, 8);
            counts(hub, levels);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        game.RunUntil(() => game.IsSettledOn(LevelScene.Restaurant1), what: "the level").Run(6);
    }

    [Screen("weekly-wc-intro")]
    static void WorldCuisineIntro(TestGame game)
    {
        game.ToEventsHome(change: hub => hub.EventSystemData.ShowWCInfo = true).CloseSummary();
        game.Tap("WorldCuisineBtn").Run(0.8);
    }

    /// <summary>The first intro of the week opens on its info page by itself.</summary>
    [Screen("weekly-wc-info")]
    static void WorldCuisineInfo(TestGame game)
    {
        game.ToEventsHome().CloseSummary();
        game.Tap("WorldCuisineBtn").Run(0.8);
    }

    [Screen("weekly-wc-claim")]
    static void WorldCuisineClaim(TestGame game)
    {
        game.ToEventsHome(change: hub => hub.EventSystemData.WCPoint = 250).CloseSummary();
        game.Tap("WorldCuisineBtn").Run(0.8);
    }

    [Screen("weekly-wc-tooltip")]
    static void WorldCuisineTooltip(TestGame game)
    {
        WorldCuisineClaim(game);
        game.Tap("Gift2").Run(0.5);
    }

    [Screen("weekly-mc-panel")]
    static void MasterChef(TestGame game)
    {
        game.ToEventsHome(change: hub =>
            {
                hub.EventSystemData.MCPoint = 8;
                hub.EventSystemData.MCThreshold = 1;
                hub.EventSystemData.IsMCStart = true;
            })
            .CloseSummary();
        game.Tap("MasterChefBtn").Run(0.8);
    }

    /// <summary>Monday the 28th: the shipping-pizza week.</summary>
    [Screen("weekly-pizza-panel")]
    static void ShippingPizza(TestGame game)
    {
        game.MoveClock(TimeSpan.FromDays(2));
        game.ToEventsHome(change: hub =>
            {
                hub.EventSystemData.MCPoint = 15;
                hub.EventSystemData.MCThreshold = 2;
                hub.EventSystemData.IsMCStart = true;
            })
            .CloseSummary();
        game.Tap("MasterChefBtn").Run(0.8);
    }

    [Screen("weekly-pizza-intro")]
    static void ShippingPizzaIntro(TestGame game)
    {
        game.MoveClock(TimeSpan.FromDays(2));
        game.ToEventsHome().CloseSummary();
        game.Tap("MasterChefBtn").Run(0.8);
    }

    [Screen("weekly-th-panel")]
    static void TreasureHunt(TestGame game)
    {
        game.ToEventsHome(change: hub => (hub.EventSystemData.THPoint, hub.EventSystemData.THThreshold) = (32, 3))
            .CloseSummary();
        game.Tap("TreasureHuntBtn").Run(0.8);
    }

    [Screen("weekly-mc-lock")]
    static void MasterChefLock(TestGame game)
    {
        game.ToEventsHome(chapter2: 3).CloseSummary();
        game.Tap("MasterChefBtn").Run(0.8);
    }

    [Screen("weekly-lb-lock")]
    static void LeaderboardLock(TestGame game)
    {
        game.ToEventsHome(chapter2: 3).CloseSummary();
        using (game.App.Enter())
            EventSystemController.Instance!.OnClickLeaderboardBtn();
        game.Run(0.8);
    }

    [Screen("weekly-no-internet")]
    static void NoInternet(TestGame game)
    {
        game.ToEventsHome().CloseSummary();
        using (game.App.Enter())
            EventSystemController.Instance!.OnShowInternetPanel();
        game.Run(0.8);
    }

    /// <summary>Closes the week's summary if the start-up chain showed it, and waits for its rows to land.</summary>
    static TestGame CloseSummary(this TestGame game)
    {
        return game.CloseEventsSummary().CloseDialogs();
    }
}
