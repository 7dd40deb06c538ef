/*
 * Brings the game to the moment a hint or overlay is up and leaves it there, one named screen to a
 * method. Level starts a level of the first restaurant and Home opens the main menu, both by
 * writing progress into the data before the scene loads. From there a script plays on until the
 * game raises the panel itself, or puts the panel up directly through Spawn. The closing Run gives
 * the panel time to settle, so its length decides what is seen.
 */
namespace PepperLagoon.Playtest;

/// <summary>Every hint of play and every overlay of the home screen, at the moment it waits for its tap.</summary>
static class HintsScreens
{
    [Screen("hint-new-dish-steps")]
    static void StepByStep(TestGame game) => Level(game, 3).RunUntil(() => Showing<StepByStepTut>(game), 10).Run(0.3);

    [Screen("hint-new-dish")]
    static void NewDish(TestGame game)
    {
        Level(game, 4).Run(1);
        Spawn(game, () => new CommonFoodTutorialPanel().Spawn(Find<Machine>(game).Node.Position));
    }

    [Screen("hint-new-dish-stand")]
    static void NewDishAtTheStand(TestGame game)
    {
        // The loop below polls up to 400 times in steps of 0.25, which is 100 of play besides the
        // extra 1 spent on each hint it taps past. It asks HotDogHint again after the step,
        // because the wanted hint may have come up during it and FollowMark would then tap it
        // away.
        LevelRun.Into(game, new LevelStage(2, 10, 0));
        // The hot dog, the dish level 2-10 brings; the hints of dishes met before it are tapped past.
        for (var waited = 0; waited < 400 && !HotDogHint(game); waited++)
            if (game.Run(0.25).AskingMark() is not null && !HotDogHint(game))
                game.Run(1).FollowMark();
        // The loop also ends when its polls run out, so the condition is asked for once more under
        // a name, with a short limit of 1.
        game.RunUntil(() => HotDogHint(game), 1, "the hot dog's hint").Run(1.1);
    }

    /// <summary>
    /// The same panel type serves other dishes too, so its presence alone does not tell which dish
    /// is being taught. The dish is read from the guests: one of them must be waiting with a hot
    /// dog in the order.
    /// </summary>
    static bool HotDogHint(TestGame game) =>
        Showing<CommonFoodTutorialPanel>(game)
        && game.App.FindAll<CustomerController>()
            .Any(guest => guest.isWaiting && guest.foodOrders.Contains(FastfoodIds.HotDog));

    /// <summary>Level 2-5's first customer, who orders a soda and a cheeseburger, both new, at once.</summary>
    [Screen("hint-two-new-dishes")]
    static void TwoNewDishes(TestGame game) =>
        LevelRun
            .Into(game, new LevelStage(2, 5, 0))
            .RunUntil(() => Showing<WaterFoodTutorialPanel>(game), 40, "the drink's hint")
            .Run(0.6);

    [Screen("hint-drink")]
    static void Drink(TestGame game)
    {
        Level(game, 4).Run(1);
        Spawn(game, () => new WaterFoodTutorialPanel().Spawn(Vector3.Zero));
    }

    [Screen("hint-burned")]
    static void Burned(TestGame game)
    {
        Level(game, 4).Run(1);
        game.Tap("BreadTray");
        game.RunUntil(() => Showing<FoodTossTutorialPanel>(game), 30, "the burn hint").Run(0.2);
    }

    [Screen("hint-start-time-limit")]
    static void TimeLimit(TestGame game) =>
        Level(game, 6).RunUntil(() => Showing<ConditionTutorialPanelController>(game), 10).Run(1.1);

    [Screen("hint-start-condition")]
    static void Condition(TestGame game) =>
        Level(game, 13).RunUntil(() => Showing<ConditionTutorialPanelController>(game), 10).Run(1.1);

    [Screen("hint-condition-broken")]
    static void Broken(TestGame game)
    {
        Level(game, 13).RunUntil(() => Showing<ConditionTutorialPanelController>(game), 10).Run(1.1);
        // The start hint has to be tapped away first, or it would still be asking for its tap when
        // the bread tray is used. The bread is then left alone until the warning.
        game.FollowMark();
        game.Run(0.2).Tap("BreadTray");
        game.RunUntil(() => Showing<ConditionViolatePanelController>(game), 30, "the warning").Run(0.2);
    }

    [Screen("hint-start-no-loss")]
    static void NoLoss(TestGame game) =>
        LevelRun
            .Into(game, new LevelStage(2, 6, 0))
            .RunUntil(() => Showing<ConditionTutorialPanelController>(game), 10)
            .Run(1.1);

    [Screen("hint-customer-lost")]
    static void CustomerLost(TestGame game)
    {
        // NoLoss ends with the condition's panel still up, so its mark is followed before the
        // wait. That wait works as for the hot dog: 400 steps of 0.25 at most, with the warning
        // looked for again after each step so that it is not tapped away itself.
        NoLoss(game);
        game.FollowMark();
        // Nobody is served; the dish hints met on the way are tapped past.
        for (var waited = 0; waited < 400 && !Showing<ConditionViolatePanelController>(game); waited++)
            if (game.Run(0.25).AskingMark() is not null && !Showing<ConditionViolatePanelController>(game))
                game.Run(1).FollowMark();
        game.RunUntil(() => Showing<ConditionViolatePanelController>(game), 1, "a customer lost").Run(0.3);
    }

    [Screen("hint-heart-goal")]
    static void HeartGoal(TestGame game) =>
        Level(game, 7).RunUntil(() => Showing<HeartTutorialPanel>(game), 20).Run(0.6);

    [Screen("hint-heart-customer")]
    static void HeartCustomer(TestGame game)
    {
        Level(game, 7).RunUntil(() => Showing<HeartTutorialPanel>(game), 20).Run(0.6);
        game.FollowMark();
        game.Run(0.2);
    }

    [Screen("hint-ready-cooking")]
    static void ReadyCooking(TestGame game) =>
        Level(game, 2).RunUntil(() => Showing<ReadyCookingTutorial>(game), 10).Run(0.6);

    /// <summary>
    /// One tutorial object serves several steps, so the step number is matched and not mere
    /// presence; the pattern is also false while no tutorial is found.
    /// </summary>
    [Screen("hint-ice-cream-use")]
    static void IceCreamUse(TestGame game) =>
        game.OpenTutorial(1, 10).RunUntil(() => game.App.Find<IcecreamUseTutorial>() is { Step: 1 }, 10).Run(0.3);

    [Screen("hint-ice-cream-done")]
    static void IceCreamDone(TestGame game)
    {
        IceCreamUse(game);
        game.FollowMark();
        game.RunUntil(() => game.App.Find<IcecreamUseTutorial>() is { Step: 2 }, 10).Run(0.3);
    }

    [Screen("hint-customer-come")]
    static void CustomerCome(TestGame game)
    {
        // Past the hint to cook ahead, the first customer's order.
        Level(game, 2).RunUntil(() => Showing<ReadyCookingTutorial>(game), 10).Run(0.6);
        game.FollowMark();
        game.RunUntil(() => Showing<CustomerHasCome>(game), 20, "the first customer").Run(0.5);
    }

    [Screen("hint-delivery-time")]
    static void DeliveryTime(TestGame game)
    {
        Home(game, wins: 4, gold: 2000).Run(1.5).Tap("Restaurant1").Run(0.8).Tap("IngredientsTab").Run(0.5);
        game.Tap("Upgrade").RunUntil(() => Showing<DeliveredTimeTutorialPanel>(game), 3, "the delivery hint").Run(1.2);
    }

    [Screen("hint-idle-home")]
    static void IdleHome(TestGame game) => Home(game, wins: 4).Run(1.5).RunUntil(() => game.IsShown("IdleHandHome"), 8);

    [Screen("hint-idle-play")]
    static void IdlePlay(TestGame game) =>
        Home(game, wins: 4).Run(1.5).Tap("Restaurant1").RunUntil(() => game.IsShown("IdleHandPlay"), 8).Run(0.3);

    [Screen("overlay-open-restaurant")]
    static void OpenRestaurant(TestGame game) => Home(game, wins: 1).Run(1.5);

    [Screen("overlay-play-button")]
    static void PlayButton(TestGame game)
    {
        Home(game, wins: 1).Run(1.5);
        // Spawn loads level 2 of chapter 1 before it runs the action, and currentLevel is read
        // inside the action, so the tutorial gets that level and not one loaded earlier.
        Spawn(
            game,
            () => ResourceController.Instance.SpawnPlayButtonTut(LevelDataController.Instance.currentLevel),
            1,
            2
        );
    }

    [Screen("overlay-upgrade-tool")]
    static void UpgradeTool(TestGame game)
    {
        Home(game, wins: 3, gold: 400).Run(1.5).Tap("Restaurant1").Run(0.8);
        Spawn(game, () => new ToolPanelTutorial().Spawn(), 1, 4);
        game.Run(0.6);
    }

    [Screen("overlay-first-upgrade")]
    static void FirstUpgrade(TestGame game)
    {
        Home(game, wins: 3, gold: 400).Run(1.5).Tap("Restaurant1").Run(0.8).Tap("MachinesTab").Run(0.8);
    }

    [Screen("overlay-key-box")]
    static void KeyBox(TestGame game)
    {
        Home(game, wins: 2).Run(1.5).Tap("Restaurant1").Run(0.8);
        // Two separate spawns: the first ends with 0.4 of play, which gives the list time to bring
        // the key box into focus before the panel is placed on it.
        Spawn(game, () => Find<LevelSelectorController>(game).FocusBoxKey(0));
        Spawn(game, () => MysteryBoxTutorialPanel.Spawn(Panel(game).KeyBox, () => { }, MysteryBoxLook.FirstBox));
    }

    [Screen("overlay-key-box-15")]
    static void KeyBox15(TestGame game)
    {
        Home(game, wins: 15).Run(1.5).Tap("Restaurant1").Run(0.8);
        Spawn(game, () => Find<LevelSelectorController>(game).FocusBoxKey(0));
        Spawn(game, () => MysteryBoxTutorialPanel.Spawn(Panel(game).KeyBox, () => { }, MysteryBoxLook.FifteenKeys));
    }

    [Screen("overlay-stage-two")]
    static void StageTwo(TestGame game)
    {
        Home(game, wins: 11, stateOfLast: 1).Run(1.5).Tap("Restaurant1").Run(2.2);
        game.FollowMark();
        game.Run(0.3);
    }

    [Screen("overlay-booster")]
    static void Booster(TestGame game)
    {
        Home(game, wins: 11).Run(1.5).Tap("Restaurant1").Run(0.8);
        Spawn(game, () => ItemSelectTutorialPanel.Spawn(Panel(game).Play, () => { }));
        game.Run(1.1);
    }

    [Screen("overlay-next-level")]
    static void NextLevel(TestGame game)
    {
        Home(game, wins: 2).Run(1.5);
        // KeyBox starts from the same two wins. Recording the first box's tutorial as done, before
        // the level list opens, keeps it from taking the place of the next level's overlay.
        using (game.App.Enter())
            DataController.Instance.GetTutorialData().Add(BoxTutorials.FirstBox);
        game.Tap("Restaurant1").Run(0.8);
    }

    [Screen("overlay-keys")]
    static void Keys(TestGame game)
    {
        // Play has been pointed out and the cafe found once by its own overlay, before this visit home.
        Home(
                game,
                wins: 1,
                before: hub =>
                {
                    hub.App.Settings.SetInt(ResourceController.PlayBtnTut, 1);
                    hub.gameData.completedTutorialsString.Add(MainMenuController.TutOpenResOnLevel1);
                }
            )
            .Run(1.5)
            .Tap("Restaurant1")
            .Run(0.8);
    }

    static bool Showing<T>(TestGame game)
        where T : HintPanel => game.App.Find<T>() is not null;

    static T Find<T>(TestGame game)
        where T : Component => game.App.Find<T>() ?? throw new TestGameException($"No {typeof(T).Name}.");

    static RestaurantPanel Panel(TestGame game) => Find<LevelSelectorController>(game).panel;

    /// <summary>
    /// Runs the action inside the app's scope, then plays 0.4 for what it put up. A chapter above 0
    /// has its level loaded first, for panels that depend on the current level; the default 0
    /// leaves the loaded level as it is.
    /// </summary>
    static TestGame Spawn(TestGame game, Action spawn, int chapter = 0, int level = 0)
    {
        using (game.App.Enter())
        {
            if (chapter > 0)
                LevelDataController.Instance.LoadLevel(chapter, level);
            spawn();
        }
        return game.Run(0.4);
    }

    /// <summary>A level of the cafe at its first play, the earlier ones won.</summary>
    static TestGame Level(TestGame game, int id)
    {
        game.PastLogin();
        // Waits out any scene still loading, so that the load asked for below does not run into
        // it.
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // Stops short of the asked level: Level(game, 4) gives 1, 2 and 3 the state 1 and
            // leaves 4 as it was, which the hints of a first play depend on. For level 1 nothing
            // is marked.
            for (var level = 1; level < id; level++)
                hub.SetLevelState(1, level, 1);
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            // The level is chosen before its scene is loaded, so that the scene opens on it. Both
            // calls are tied to the first restaurant and must change together.
            LevelDataController.Instance.LoadLevel(1, id);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant1, false);
        }
        return game.RunUntil(
            () => game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null,
            what: "the level"
        );
    }

    /// <summary>The home screen with the first levels of the cafe won once, the last of them as often as asked.</summary>
    static TestGame Home(
        TestGame game,
        int wins,
        int gold = 0,
        int stateOfLast = 1,
        Action<DataController>? before = null
    )
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // The hook comes first, so wins and gold written below overrule what it set for the
            // same values.
            before?.Invoke(hub);
            // With wins 3 and stateOfLast 2, levels 1 and 2 get state 1 and level 3 gets state 2;
            // with wins 0 none is touched.
            for (var level = 1; level <= wins; level++)
                hub.SetLevelState(1, level, level == wins ? stateOfLast : 1);
            if (gold > 0)
                hub.gameData.gold = gold;
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        return game.RunUntil(
                () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
                what: "the home screen"
            )
            .CloseSeasonIntro(within: 1.5);
    }
}
