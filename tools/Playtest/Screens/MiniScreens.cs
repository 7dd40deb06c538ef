/*
 * Brings the mini-event restaurants, chapters 51 and 52, to the states their screens show. The
 * kitchen, dish and result screens go through OpenEventLevel, which writes progress and station
 * upgrades before loading the restaurant's scene; a Bot then plays, or idles to lose. The selector
 * and intro screens build on Selector, which settles on the home screen, records wins and opens
 * the level selector there. Saved state is written before the scene or panel that shows it is
 * opened, and that order has to be kept.
 */
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// The mini-event restaurants: each kitchen in the thick of play at the first and top upgrade levels, every dish
/// beside its order icon, and the result panels of their levels.
/// </summary>
static class MiniScreens
{
    [Screen("kitchen-51")]
    static void Barbecue(TestGame game) => Busy(game, 51, level: 10, upgrade: 1);

    [Screen("kitchen-51-top")]
    static void BarbecueTop(TestGame game) => Busy(game, 51, level: 10, upgrade: 3);

    [Screen("kitchen-51-first")]
    static void BarbecueFirst(TestGame game) => Busy(game, 51, level: 1, upgrade: 1, seconds: 12);

    [Screen("dishes-51")]
    static void BarbecueDishes(TestGame game) =>
        Dishes(game, 51, Game.BarbecueDishes.Orders(), Game.BarbecueDishes.Size);

    [Screen("event-win-51")]
    static void BarbecueWin(TestGame game) => Result(game, 51, level: 5, win: true);

    [Screen("event-lose-51")]
    static void BarbecueLose(TestGame game) => Result(game, 51, level: 8, win: false);

    /// <summary>The back key leads on from the barbecue's loss progress to its lose panel.</summary>
    [Screen("event-lose-51-panel")]
    static void BarbecueLosePanel(TestGame game)
    {
        // Result stops on the loss progress, which must be in front for the back key to lead on to
        // the lose panel.
        Result(game, 51, level: 8, win: false);
        game.Escape().Run(1);
    }

    /// <summary>The barbecue's loss progress with the leaderboard score and the World Cuisine points the level
    /// earned in their row.</summary>
    [Screen("event-lose-51-points")]
    static void BarbecueLosePoints(TestGame game)
    {
        // Repeats the losing half of Result by hand, because the points have to be earned between
        // the level's opening and its end.
        OpenEventLevel(game, 51, level: 8, upgrade: 1);
        game.Run(5);
        EarnEventPoints(game);
        new Bot(game, new BotPace { TapsPerSecond = 0 }).Play();
        game.Run(1.5);
    }

    /// <summary>The running level counts for the leaderboard (by combos) and for World Cuisine, with a few of each
    /// earned.</summary>
    public static void EarnEventPoints(TestGame game)
    {
        // Needs a running level, since both the GameController and its EventPointGameplay are used
        // without a null check.
        using (game.App.Enter())
        {
            var points = game.App.Find<GameController>()!.EventPointGameplay!;
            (points.IsInLBEvent, points.lbScoreType, points.IsInWCEvent) = (true, EventPointGameplay.ComboScore, true);
            // The flags above come first so that these calls count: three combos for the
            // leaderboard, then four World Cuisine points.
            for (var i = 0; i < 3; i++)
                points.OnCombo(Vector3.Zero);
            for (var i = 0; i < 4; i++)
                points.AddWCPoint();
        }
        // Time passes only after the scope is closed, giving the earned points two seconds to play
        // out.
        game.Run(2);
    }

    /// <summary>The mini event's pack, opened from the lose panel.</summary>
    [Screen("event-pack-52")]
    static void ItalianPack(TestGame game)
    {
        Result(game, 52, level: 3, win: false);
        game.Tap("EventPackButton").Run(1);
    }

    [Screen("kitchen-52")]
    static void Italian(TestGame game) => Busy(game, 52, level: 15, upgrade: 1);

    [Screen("kitchen-52-top")]
    static void ItalianTop(TestGame game) => Busy(game, 52, level: 15, upgrade: 3);

    [Screen("kitchen-52-first")]
    static void ItalianFirst(TestGame game) => Busy(game, 52, level: 1, upgrade: 1, seconds: 12);

    [Screen("dishes-52")]
    static void ItalianDishes(TestGame game) => Dishes(game, 52, Game.ItalianDishes.Orders(), Game.ItalianDishes.Size);

    [Screen("event-win-52")]
    static void ItalianWin(TestGame game) => Result(game, 52, level: 7, win: true);

    [Screen("event-lose-52")]
    static void ItalianLose(TestGame game) => Result(game, 52, level: 3, win: false);

    [Screen("mini-selector-51")]
    static void BarbecueSelector(TestGame game) => Selector(game, 51, won: 3);

    [Screen("mini-selector-51-box")]
    static void BarbecueSelectorBox(TestGame game) => Selector(game, 51, won: 2);

    [Screen("mini-selector-52")]
    static void ItalianSelector(TestGame game) => Selector(game, 52, won: 7);

    [Screen("mini-intro-51")]
    static void BarbecueIntro(TestGame game) => Intro(game, 51, won: 4, index: 0);

    [Screen("mini-intro-52-rewards")]
    static void ItalianIntroRewards(TestGame game) => Intro(game, 52, won: 10, index: 1, opened: 5);

    [Screen("mini-intro-info")]
    static void IntroInfo(TestGame game)
    {
        Intro(game, 51, won: 2, index: 0);
        game.Tap("Info").Run(0.5);
    }

    [Screen("mini-intro-gift")]
    static void IntroGift(TestGame game)
    {
        // Six levels won and the boxes up to 5 opened leave the tapped button, 10, beyond both.
        Intro(game, 52, won: 6, index: 0, opened: 5);
        game.Tap("GiftButton10").Run(0.5);
    }

    [Screen("mini-intro-51-done")]
    static void BarbecueDone(TestGame game) => Intro(game, 51, won: 10, index: 1, opened: 10);

    [Screen("mini-banner-51")]
    static void BarbecueBanner(TestGame game)
    {
        // The banner comes at the end of a chain: the selector's gift box is tapped, given 1.2
        // seconds to open, and then claimed.
        Selector(game, 51, won: 3).Tap("GiftBox").Run(1.2);
        game.Tap("Claim").Run(0.5);
    }

    [Screen("mini-selector-52-full")]
    static void ItalianSelectorFull(TestGame game) => Selector(game, 52, won: 10);

    [Screen("hint-event-pizza")]
    static void PizzaHint(TestGame game)
    {
        LevelRun.Into(game, new LevelStage(52, 2, 0));
        game.RunUntil(() => game.IsShown("EventPizzaHint1"), 60, "the first pizza's hint").Run(0.5);
    }

    [Screen("hint-event-pizza-3")]
    static void PizzaHintOven(TestGame game)
    {
        // Starts from the first hint's screen and follows its mark twice. Each hint must be on
        // show before the next mark is followed, or the tap would go to the step before.
        PizzaHint(game);
        game.FollowMark();
        game.RunUntil(() => game.IsShown("EventPizzaHint2"), 5, "step 2").Run(0.3);
        game.FollowMark();
        game.RunUntil(() => game.IsShown("EventPizzaHint3"), 5, "step 3").Run(0.5);
    }

    /// <summary>The selector over the home screen with the first levels won.</summary>
    public static TestGame Selector(TestGame game, int chapter, int won)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            // Written before the home scene loads, so that home comes up with 1-1 already won.
            DataController.Instance.SetLevelState(1, 1, 1);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        // The season intro is closed before the selector opens, as it could otherwise lie over the
        // home screen.
        game.RunUntil(() => game.IsSettledOn("MainMenu"), 60, "home").Run(2).CloseSeasonIntro();
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            // Event wins go into the event data, not the main DataController. They are recorded
            // before Open, so the selector is opened on them; won: 0 records none.
            for (var n = 1; n <= won; n++)
                events.gameData.SetLevelState(chapter, n, 1);
            EventLevelSelectorController.Open(game.App.Find<Canvas>()!, chapter);
        }
        return game.Run(1);
    }

    /// <summary>The mini event's intro over the home screen with the first levels won and the boxes up to one
    /// opened.</summary>
    static void Intro(TestGame game, int chapter, int won, int index, int opened = 0)
    {
        // Selector is used here for its road home and its recorded wins; its own panel is closed
        // to make way for the intro.
        Selector(game, chapter, won).Tap("Close").Run(0.6);
        using (game.App.Enter())
        {
            // An opened box leaves two traces, and both are written. For chapter 52 with opened 5,
            // the settings key formatted with 52 gets 5, and the segment that SegmentOf finds for
            // level 5 is marked rewarded. With 0 neither is touched.
            if (opened > 0)
            {
                game.App.Settings.SetInt(
                    string.Format(CultureInfo.InvariantCulture, EventLevelSelectorController.BoxOpenedKey, chapter),
                    opened
                );
                EventDataController.Instance!.SetRestaurantRewarded(chapter, EventSelection.SegmentOf(chapter, opened));
            }
            EventRewardIntroController.Spawn(game.App.Find<Canvas>()!, chapter, index, null);
        }
        game.Run(1);
    }

    /// <summary>Opens an event level after the levels before it were won, every station of the restaurant at one
    /// upgrade level.</summary>
    public static TestGame OpenEventLevel(TestGame game, int chapter, int level, int upgrade, int state = 0)
    {
        // Login is passed only when the game is on neither the home screen nor restaurant 1, so a
        // caller already in play can come straight here.
        if (!game.IsSettledOn("MainMenu") && !game.IsSettledOn("Restaurant1_1"))
            game.PastLogin();
        // Declared outside the scope because the wait after it needs the name too.
        string scene;
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            events.currentChapter = chapter;
            // Wins the levels before the chosen one: level 8 marks 1 to 7, level 1 marks none.
            for (var n = 1; n < level; n++)
                events.gameData.SetLevelState(chapter, n, 1);
            // Upgrades are stored before the scene loads, so that the kitchen starts with them.
            foreach (var station in events.GetRestaurantById(chapter)!.Machines)
                events.gameData.SetMachineState(station.id, upgrade, 0, false);
            // The chosen level's own state goes through the main DataController, unlike the
            // earlier wins above; callers that pass no state leave it at 0.
            DataController.Instance.SetLevelState(chapter, level, state);
            var levels = LevelDataController.Instance;
            // An event level is set as the current one directly, from the event records, where
            // restaurant 1's screens call LoadLevel.
            levels.currentLevel = levels.GetEventLevelData(chapter, level);
            scene = events.GetGamePlayScene(chapter)!;
            SceneController.Instance!.LoadScene(scene, true);
        }
        return game.RunUntil(() => game.IsSettledOn(scene), 60, scene);
    }

    /// <summary>
    /// Stops the bot after the given seconds, so the level is normally caught in mid-play; Result
    /// lets the bot play on to the end.
    /// </summary>
    public static void Busy(TestGame game, int chapter, int level, int upgrade, double seconds = 35)
    {
        OpenEventLevel(game, chapter, level, upgrade);
        new Bot(game).PlayFor(seconds);
    }

    /// <summary>Plays the level to its end, won by the bot or lost by standing idle.</summary>
    public static void Result(TestGame game, int chapter, int level, bool win)
    {
        OpenEventLevel(game, chapter, level, upgrade: 1);
        if (win)
            new Bot(game).Play();
        else
            new Bot(game, new BotPace { TapsPerSecond = 0 }).Play();
        game.Run(1.5);
    }

    /// <summary>Every orderable dish at each ingredient level, above the order bubble a customer would show.</summary>
    public static void Dishes(TestGame game, int chapter, IReadOnlyList<FoodTemplate> menu, Vector2 size)
    {
        OpenEventLevel(game, chapter, level: 1, upgrade: 1);
        game.Run(0.5);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            // Switches off every root but the four named, leaving an empty counter to lay the
            // dishes on. ToList takes a copy, so the loop does not depend on the live collection.
            foreach (var root in scene.Roots.ToList())
                if (root.Name is not ("Backdrop" or "Counter" or "Dishes" or "Main Camera"))
                    root.SetActive(false);
            for (var level = 1; level <= 3; level++)
            {
                // The stages are set before the row is spawned, so its dishes are made at this
                // level. An ingredient shared by several dishes is just set to the same stage
                // again.
                foreach (var template in menu)
                foreach (var ingredient in template.IngredientIds)
                    DataController.Instance.SetIngredientStage(ingredient, level, 0, false);
                for (var i = 0; i < menu.Count; i++)
                {
                    // The width of 15.2 is split by the number of dishes: four stand at -7.6,
                    // -3.8, 0 and 3.8, which leaves room for the last one's icon on its right. The
                    // three rows lie at 2.7, -0.3 and -3.3.
                    var at = new Vector3(-7.6f + 15.2f / Math.Max(1, menu.Count) * i, 2.7f - 3.0f * (level - 1), 0);
                    var holder = scene.Add(new Node($"Dish{level}_{i}") { LocalPosition = at });
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, holder)!;
                    ((Visual)dish.Node).SortingOrder = 101;
                    // The position is worked out from the dish's place in the scene, not relative
                    // to the holder, although the holder becomes the parent.
                    var icon = ProductFactory.Instance!.SpawnProductById(
                        menu[i].FoodId,
                        at + new Vector3(1.3f, 0.5f, 0),
                        holder
                    );
                    // A dish for which the factory gives no icon stands alone, without stopping
                    // the table.
                    if (icon is not null)
                    {
                        icon.Node.LocalScale = new(0.6f, 0.6f, 1);
                        ((Visual)icon.Node).SortingOrder = 101;
                    }
                }
            }
        }
        game.Run(0.3);
    }
}
