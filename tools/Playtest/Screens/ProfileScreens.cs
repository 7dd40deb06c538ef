/*
 * Brings a fresh game to one state per marked method, so that it can be shown or captured.
 * ScreenList.Show starts the game at the size in the mark and calls the method through an
 * Action<TestGame>, so each marked method must stay static, return nothing and take only the game.
 * The usual path is Home, which prepares the save and loads the main menu, then taps on named
 * nodes or a direct call to a controller inside App.Enter, and last a Run that gives the panel
 * time to settle. Home and Remote are public, and ShopScreens builds its own home screen on Home.
 */
namespace PepperLagoon.Playtest;

/// <summary>The reward dialog, kitchen upgrades, settings and its panels, the profile, sign-in and the tester tools.</summary>
static class ProfileScreens
{
    [Screen("reward-1")]
    static void RewardOne(TestGame game) =>
        Reward(game, dialog => dialog.Init(0, 50, 0, null, null, "Screens", closeCallBack: null));

    [Screen("reward-4")]
    static void RewardFour(TestGame game) =>
        Reward(
            game,
            dialog => dialog.Init(1200, 10, 15, [100000, 110000], [2, 1], "Screens", canDouble: true, adsName: "x2Win")
        );

    /// <summary>
    /// The three leading amounts, the six item ids and the invitations add up to ten rewards. The
    /// id and count arrays are both six long and should stay equal in length.
    /// </summary>
    [Screen("reward-10")]
    static void RewardTen(TestGame game) =>
        Reward(
            game,
            dialog =>
                dialog.Init(
                    500,
                    20,
                    30,
                    [100000, 110000, 120000, 130000, 101000, 102000],
                    [1, 2, 3, 1, 2, 3],
                    "Screens",
                    invitationAmount: 5
                )
        );

    [Screen("upgrade-delivery")]
    static void UpgradeDelivery(TestGame game)
    {
        // The change runs before the main menu loads, so the screen comes up with these 420 gold
        // and 30 rubies already in the save.
        Home(game, change: hub => (hub.gameData.gold, hub.gameData.ruby) = (420, 30));
        game.Tap("Kitchen").Run(0.6).Tap("Upgrade").Run(1.5);
    }

    /// <summary>The griddle's delivery arrived: the machine tab shows its tick beside its recommendation.</summary>
    [Screen("upgrade-claim")]
    static void UpgradeClaim(TestGame game)
    {
        Home(game, change: hub => (hub.gameData.gold, hub.gameData.ruby) = (420, 30));
        // The purchase is the same as in UpgradeDelivery, but it is left for 5 seconds, not 1.5,
        // so the delivery has arrived by the time the tab is switched. A shorter wait would show
        // it still on its way.
        game.Tap("Kitchen").Run(0.6).Tap("Upgrade").Run(5).Tap("LevelsTab").Run(0.6);
    }

    [Screen("upgrade-instant")]
    static void UpgradeInstant(TestGame game)
    {
        // Comes ahead of Home, since a value written after the game has fetched its configuration
        // would miss that fetch.
        Remote(game, "UpgradeDelivery", "false");
        Home(game, change: hub => hub.gameData.gold = 60);
        game.Tap("Kitchen").Run(0.6).Tap("IngredientsTab").Run(1.2);
    }

    [Screen("upgrade-restaurant-3")]
    static void UpgradeCafe(TestGame game) => DetailTab(game, 3, 2);

    [Screen("upgrade-restaurant-2")]
    static void UpgradeFastfood(TestGame game) => DetailTab(game, 2, 2);

    [Screen("upgrade-restaurant-2-machines")]
    static void UpgradeFastfoodMachines(TestGame game) => DetailTab(game, 2, 3);

    /// <summary>A restaurant's detail panel open on one of its tabs, with gold enough for its upgrades.</summary>
    static void DetailTab(TestGame game, int restaurant, int tab)
    {
        Home(game, change: hub => hub.gameData.gold = 5000);
        // Home records wins in the first restaurant only. The direct call reaches restaurants 2
        // and 3 whatever the map would let the player tap.
        using (game.App.Enter())
            DetailPanelController.Instance!.OpenDetailPanel(restaurant, tab);
        game.Run(1.4);
    }

    [Screen("upgrade-top-up")]
    static void UpgradeTopUp(TestGame game)
    {
        Home(game, change: hub => (hub.gameData.gold, hub.gameData.ruby) = (40, 12));
        // These are the taps of UpgradeDelivery. Only the purse differs, 40 gold in place of 420
        // and 12 rubies in place of 30, and that turns the same press of Upgrade into the top-up
        // case.
        game.Tap("Kitchen").Run(0.6).Tap("Upgrade").Run(0.6);
    }

    // The home screen at the three shapes of screen a player may hold: 4:3, 16:9 and 19:9.

    [Screen("ratio-map-4x3", Width = 1440, Height = 1080)]
    static void RatioMapNarrow(TestGame game) => RatioMap(game);

    /// <summary>
    /// No size is given, so the shape rests on the defaults of ScreenAttribute. Changing those
    /// defaults would change what the 16x9 screens show.
    /// </summary>
    [Screen("ratio-map-16x9")]
    static void RatioMapEven(TestGame game) => RatioMap(game);

    /// <summary>
    /// 2280 by 1080 is 19:9, since both divide by 120 into 19 and 9. In the same way 1440 by 1080
    /// divides by 360 into 4 and 3.
    /// </summary>
    [Screen("ratio-map-19x9", Width = 2280, Height = 1080)]
    static void RatioMapWide(TestGame game) => RatioMap(game);

    [Screen("ratio-levels-4x3", Width = 1440, Height = 1080)]
    static void RatioLevelsNarrow(TestGame game) => RatioLevels(game);

    [Screen("ratio-levels-16x9")]
    static void RatioLevelsEven(TestGame game) => RatioLevels(game);

    [Screen("ratio-levels-19x9", Width = 2280, Height = 1080)]
    static void RatioLevelsWide(TestGame game) => RatioLevels(game);

    [Screen("ratio-machines-4x3", Width = 1440, Height = 1080)]
    static void RatioMachinesNarrow(TestGame game) => RatioMachines(game);

    [Screen("ratio-machines-16x9")]
    static void RatioMachinesEven(TestGame game) => RatioMachines(game);

    [Screen("ratio-machines-19x9", Width = 2280, Height = 1080)]
    static void RatioMachinesWide(TestGame game) => RatioMachines(game);

    [Screen("ratio-ingredients-4x3", Width = 1440, Height = 1080)]
    static void RatioIngredientsNarrow(TestGame game) => RatioIngredients(game);

    [Screen("ratio-ingredients-16x9")]
    static void RatioIngredientsEven(TestGame game) => RatioIngredients(game);

    [Screen("ratio-ingredients-19x9", Width = 2280, Height = 1080)]
    static void RatioIngredientsWide(TestGame game) => RatioIngredients(game);

    [Screen("ratio-energy-4x3", Width = 1440, Height = 1080)]
    static void RatioEnergyNarrow(TestGame game) => RatioEnergy(game);

    [Screen("ratio-energy-16x9")]
    static void RatioEnergyEven(TestGame game) => RatioEnergy(game);

    [Screen("ratio-energy-19x9", Width = 2280, Height = 1080)]
    static void RatioEnergyWide(TestGame game) => RatioEnergy(game);

    /// <summary>
    /// The three map screens share this body, so their pictures differ by the screen's shape and
    /// not by the player's state.
    /// </summary>
    static void RatioMap(TestGame game) =>
        Home(game, change: hub => (hub.gameData.gold, hub.gameData.ruby, hub.gameData.energy) = (12840, 75, 3));

    /// <summary>
    /// RatioMachines, RatioIngredients and both tip screens start from here, so a change to the
    /// gold or to the opened panel shows in all of them.
    /// </summary>
    static void RatioLevels(TestGame game)
    {
        Home(game, change: hub => hub.gameData.gold = 420);
        game.Tap("Restaurant1").Run(0.8);
    }

    static void RatioMachines(TestGame game)
    {
        RatioLevels(game);
        game.Tap("MachinesTab").Run(1.2);
    }

    static void RatioIngredients(TestGame game)
    {
        RatioLevels(game);
        game.Tap("IngredientsTab").Run(1.2);
    }

    static void RatioEnergy(TestGame game)
    {
        // With energy at zero the press of Play below cannot simply start a level, which is what
        // brings up the energy screen. The 39 rubies are set along with it, so the amount on show
        // does not depend on a new save.
        Home(game, change: hub => (hub.gameData.energy, hub.gameData.ruby) = (0, 39));
        game.Tap("Restaurant1").Run(0.8).Tap("Play").Run(0.8);
    }

    [Screen("tip-objective")]
    static void TipObjective(TestGame game)
    {
        RatioLevels(game);
        game.Tap("ObjectiveTip").Run(0.4);
    }

    [Screen("tip-limit")]
    static void TipLimit(TestGame game)
    {
        RatioLevels(game);
        game.Tap("LimitTip").Run(0.4);
    }

    [Screen("booster-unlocked")]
    static void BoosterUnlocked(TestGame game)
    {
        Home(game);
        // Spawned by hand with an item id, so the save needs no progress that would unlock the
        // item.
        using (game.App.Enter())
            UnlockItemPanelController.Spawn((Widget)game.Find("Canvas"), 120000, null);
        game.Run(0.6);
    }

    [Screen("levels-tester")]
    static void LevelsTester(TestGame game)
    {
        // Set through change, and so before the main menu is loaded. Setting it after Home would
        // leave a menu that was built for an ordinary player.
        Home(game, change: hub => hub.IsTester = true);
        game.Tap("Restaurant1").Run(0.8);
    }

    [Screen("settings")]
    static void Settings(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6);
    }

    /// <summary>The no-connection notice over the settings' sign-in button, on the panel's cream.</summary>
    [Screen("tip-no-internet")]
    static void TipNoInternet(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6);
        using (game.App.Enter())
        {
            // The panel is looked up only after OpenSettings has run. Before that there may be no
            // controller to find, and the lookup is not checked for null.
            Node button = game.App.Find<SettingPanelController>()!.View.BtnFBLogin;
            // Laid out as a drawn frame would have it, so the button stands at its place.
            game.App.Stage.ScreenPointOf(button);
            // Climbs from the button through its parents to the nearest Canvas. If there were
            // none, the loop would stop at the root and the cast to Canvas below would throw.
            Node canvas = button;
            while (canvas is not Canvas && canvas.Parent is { } parent)
                canvas = parent;
            var notice = game.App.Templates.Spawn(
                FrameworkTemplates.NoInternetToolTip,
                (Canvas)canvas,
                game.App.Scenes.Active
            )!;
            // Init receives the button as the thing to point at, so the button must have been laid
            // out by the ScreenPointOf call above.
            notice.Get<NoInternetToolTip>()!.Init(button);
        }
        game.Run(0.4);
    }

    [Screen("subscribe")]
    static void Subscribe(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6);
        // The button is switched on by hand, and the short Run after the scope lets that take
        // effect before Subscribe is tapped.
        using (game.App.Enter())
            game.App.Find<SubscribeController>()!.SetSubscribeBtnActive(true);
        game.Run(0.1).Tap("Subscribe").Run(0.6);
    }

    [Screen("settings-tester")]
    static void SettingsTester(TestGame game)
    {
        Home(game, change: hub => hub.IsTester = true);
        game.OpenSettings().Run(0.6);
    }

    [Screen("languages")]
    static void Languages(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6).Tap("Language").Run(1);
    }

    [Screen("rate")]
    static void Rate(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6).Tap("RateUs").Run(0.6).Tap("Star4").Run(0.4);
    }

    [Screen("gift-code")]
    static void GiftCode(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6).Tap("GiftCode").Run(0.6);
    }

    [Screen("profile")]
    static void Profile(TestGame game)
    {
        // The id joins the special avatars before the menu loads, so the profile opens with that
        // avatar already in the list.
        Home(game, change: hub => hub.gameData.ListSpecialAvatars.Add(102));
        game.Tap("Profile").Run(0.6);
    }

    [Screen("profile-frames")]
    static void ProfileFrames(TestGame game)
    {
        Home(game, change: hub => hub.gameData.currFrame = 2);
        game.Tap("Profile").Run(0.6).Tap("FramesTab").Run(0.4);
    }

    [Screen("profile-not-owned")]
    static void ProfileNotOwned(TestGame game)
    {
        Home(game);
        // Nothing in this setup gives the player frame 201, so tapping it shows the state of a
        // frame that is not owned.
        game.Tap("Profile").Run(0.6).Tap("FramesTab").Run(0.4).Tap("Frame201").Run(0.3);
    }

    [Screen("sign-in")]
    static void SignIn(TestGame game)
    {
        Home(game);
        game.OpenSettings().Run(0.6).Tap("SignIn").Run(0.6);
    }

    [Screen("sign-in-reward")]
    static void SignInReward(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
            LoginPanelController.OpenReward((Widget)game.Find("Canvas"), null);
        game.Run(0.6);
    }

    [Screen("save-choice")]
    static void SaveChoice(TestGame game)
    {
        Home(game);
        using (game.App.Enter())
        {
            // The local side is the live save, with the four wins from Home in it. The cloud side
            // is a new GameData in which only gold, ruby and xp are set, so its other fields keep
            // their defaults.
            var local = DataController.Instance.gameData;
            var cloud = new GameData
            {
                gold = 4200,
                ruby = 35,
                xp = 900,
            };
            AccountAlert.Spawn(game.App, AccountAlert.Template, local, cloud);
        }
        game.Run(0.6);
    }

    [Screen("tester")]
    static void Tester(TestGame game)
    {
        // The tester flag goes in before the settings are opened, because the path below runs
        // through the TesterTools button.
        Home(game, change: hub => hub.IsTester = true);
        game.OpenSettings().Run(0.6).Tap("TesterTools").Run(0.6);
    }

    [Screen("level-editor")]
    static void LevelEditor(TestGame game)
    {
        Home(game, change: hub => hub.IsTester = true);
        game.OpenSettings().Run(0.6).Tap("TesterTools").Run(0.6);
        using (game.App.Enter())
            LevelDesignCheatPanelController.Open((Widget)game.Find("Canvas"), 1, 3);
        game.Run(0.6);
    }

    /// <summary>A remote-configuration value, in place before the game fetches its configuration.</summary>
    public static void Remote(TestGame game, string key, string text)
    {
        // The key becomes the file name: "UpgradeDelivery" with the text "false" gives
        // UpgradeDelivery.json holding just false. The text is written as it stands, so the caller
        // supplies valid JSON. An existing folder is kept, and an existing file for the same key
        // is overwritten.
        var folder = Path.Combine(game.Folder, PepperLagoon.StandIns.LocalRemoteConfig.Folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, key + ".json"), text);
    }

    /// <summary>
    /// Opens the reward dialog over the home screen. The callback gets the controller's instance
    /// after Home has loaded the main menu, and it runs inside App.Enter, so it may call the game
    /// directly.
    /// </summary>
    static void Reward(TestGame game, Action<RewardPanelController> open)
    {
        Home(game);
        using (game.App.Enter())
            open(RewardPanelController.Instance!);
        game.Run(0.6);
    }

    /// <summary>The home screen of a player who has won a few levels of the first restaurant.</summary>
    public static void Home(TestGame game, int wins = 4, Action<DataController>? change = null)
    {
        // The login has to be behind the game before the save is touched, as the lines below write
        // straight into DataController.Instance.
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // Marks levels 1 to wins of restaurant 1 with state 1: the default of 4 marks levels 1
            // to 4, and 0 marks none.
            for (var level = 1; level <= wins; level++)
                hub.SetLevelState(1, level, 1);
            // Runs after the wins, so a caller can override them, and before the scene loads, so
            // the menu is built from the changed data.
            change?.Invoke(hub);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        // Both conditions matter: the main menu can be the active scene while Loading is still
        // present, and a tap sent then might not reach the menu.
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        // The season's intro is closed last, so that it does not stand over the menu when the
        // caller starts to tap.
        game.Run(0.5).CloseSeasonIntro();
    }
}
