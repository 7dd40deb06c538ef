/*
 * Opens the home screen at chosen points of a player's progress and leaves it in the state to be
 * looked at. ToHome does the groundwork: it writes wins, keys, zone flags and energy into the
 * data, and loads the main menu last, so that the menu opens on them. The scripts then tap their
 * way on, or call a handler directly. Those about a win's collection also set the last passed
 * level before the menu loads. The crowded screens take their own road, through a chosen weekday
 * and the events home.
 */
namespace PepperLagoon.Playtest;

/// <summary>The home screen's road between levels: the first restaurant's levels, and the collection of a win.</summary>
static class HomeScreens
{
    [Screen("home-levels")]
    static void Levels(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(1).Tap("Restaurant1").Run(0.6);
    }

    [Screen("home-levels-4x3", Width = 1440, Height = 1080)]
    static void LevelsNarrow(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(1).Tap("Restaurant1").Run(0.6);
    }

    [Screen("home-map-0")]
    static void Map0(TestGame game) => ToMap(game, zone: 0);

    [Screen("home-map-0-4x3", Width = 1440, Height = 1080)]
    static void Map0Narrow(TestGame game) => ToMap(game, zone: 0);

    [Screen("home-map-0-19x9", Width = 2280, Height = 1080)]
    static void Map0Wide(TestGame game) => ToMap(game, zone: 0);

    [Screen("home-map-1")]
    static void Map1(TestGame game) => ToMap(game, zone: 1);

    [Screen("home-map-1-4x3", Width = 1440, Height = 1080)]
    static void Map1Narrow(TestGame game) => ToMap(game, zone: 1);

    [Screen("home-map-1-19x9", Width = 2280, Height = 1080)]
    static void Map1Wide(TestGame game) => ToMap(game, zone: 1);

    [Screen("home-map-2")]
    static void Map2(TestGame game) => ToMap(game, zone: 2);

    [Screen("home-map-2-4x3", Width = 1440, Height = 1080)]
    static void Map2Narrow(TestGame game) => ToMap(game, zone: 2);

    [Screen("home-map-2-19x9", Width = 2280, Height = 1080)]
    static void Map2Wide(TestGame game) => ToMap(game, zone: 2);

    [Screen("home-map-3")]
    static void Map3(TestGame game) => ToMap(game, zone: 3);

    [Screen("home-map-3-4x3", Width = 1440, Height = 1080)]
    static void Map3Narrow(TestGame game) => ToMap(game, zone: 3);

    [Screen("home-map-3-19x9", Width = 2280, Height = 1080)]
    static void Map3Wide(TestGame game) => ToMap(game, zone: 3);

    [Screen("home-locked-restaurant")]
    static void LockedRestaurant(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(1).Tap("Restaurant2").Run(0.6);
    }

    [Screen("home-key-box")]
    static void KeyBox(TestGame game)
    {
        ToHome(game, wins: 15, stars: 3);
        game.Run(1).Tap("Restaurant1").Run(0.6).Tap("KeyBox").Run(0.6);
    }

    [Screen("home-key-panel")]
    static void KeyPanel(TestGame game)
    {
        // The taps are those of the key box screen; only the progress differs, 1 win here against
        // 15 there, and with it what the tap on the box brings up.
        ToHome(game, wins: 1);
        game.Run(1).Tap("Restaurant1").Run(0.6).Tap("KeyBox").Run(0.6);
    }

    [Screen("home-key-flight")]
    static void KeyFlight(TestGame game)
    {
        // The home screen is first opened with nothing won, and the win of level 1 is written only
        // afterwards. Loading the menu again then brings the player home with one fresh win, which
        // lastestPassedLevel points to.
        ToHome(game, wins: 0);
        game.Run(1);
        using (game.App.Enter())
        {
            DataController.Instance.SetLevelState(1, 1, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 1);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        game.Run(2.2).CloseSeasonIntro();
    }

    [Screen("home-level-up")]
    static void LevelUp(TestGame game)
    {
        ToHome(game, wins: 0);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 1, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 1);
            // Exactly the cost of the player's present level is handed over as experience, so the
            // collection is enough to raise the level whatever that level is.
            levels.collectedExperience = GameData.CostOfLevel(hub.Level);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(() => game.IsShown("LevelUpPanel"), 10, "the level-up panel");
        game.Run(0.8);
    }

    [Screen("home-zone-list")]
    static void ZoneList(TestGame game)
    {
        ToHome(game, wins: 0, keys: 200);
        game.Run(1).CloseEventsSummary();
        SlideToZones(game);
        game.Tap("SwitchZone").Run(0.8);
    }

    [Screen("home-zone-unlock")]
    static void ZoneUnlock(TestGame game)
    {
        // The pending flags leave the zone's unlocking to be done from the list. NewZone takes the
        // same road but stops before the tap on Unlock.
        ToHome(game, wins: 0, keys: 125, pending: true);
        game.Run(1.5).Tap("SwitchZone").Run(0.8).Tap("Unlock").Run(2.4);
    }

    [Screen("home-switch-zone-tutorial")]
    static void SwitchZoneTutorial(TestGame game)
    {
        ToHome(game, wins: 0, keys: 125, pending: true, switchTutorial: true);
        game.Run(1.8);
    }

    /// <summary>The far end of the first zone's map, the airplane up and round the sky.</summary>
    [Screen("home-airplane")]
    static void Airplane(TestGame game)
    {
        ToHome(game, wins: 4);
        game.Run(1);
        SlideToZones(game);
        game.Run(8);
    }

    /// <summary>The first zone's end: the second zone unlocked in the list, and the hand pointing at it.</summary>
    [Screen("home-zone-hint")]
    static void ZoneHint(TestGame game)
    {
        // With the tutorial flag set, the tutorial's own tap target comes before the zone button;
        // ZoneUnlock, without the flag, goes to the button at once.
        ToHome(game, wins: 0, keys: 125, pending: true, switchTutorial: true);
        game.Run(1.8).Tap("SwitchZoneTutorialTap").Run(0.2).Tap("SwitchZone").Run(0.8).Tap("Unlock").Run(3.4);
    }

    [Screen("home-new-zone")]
    static void NewZone(TestGame game)
    {
        ToHome(game, wins: 0, keys: 125, pending: true);
        game.Run(1.5).Tap("SwitchZone").Run(0.8);
    }

    /// <summary>Drags the map to its far end, where the zone list's button stands.</summary>
    static void SlideToZones(TestGame game)
    {
        // Calls the map's own handler in place of a real drag, so the home screen must already be
        // loaded. The 0.8 afterwards gives the slide time to play.
        using (game.App.Enter())
            game.App.Find<RestaurantCollection>()!.OnSelectSwitchZone();
        game.Run(0.8);
    }

    static void ToMap(TestGame game, int zone)
    {
        // 505 keys stand for 505 levels won in order from the first restaurant on, or fewer if the
        // restaurants run out. The same progress serves each zone, and only the saved zone index
        // differs.
        ToHome(game, wins: 0, keys: 505, zone: zone);
        game.Run(1.5).CloseEventsSummary();
    }

    [Screen("home-collect")]
    static void Collect(TestGame game)
    {
        // Writes the win and its takings ahead of the menu's load, which ToHome has no parameters
        // for. Only 0.4 is run after the menu is up, to see the collection under way; FirstPointer
        // adds 4 to see it over.
        game.PastLogin();
        game.RunUntil(() => !SceneController.Instance!.HaveSceneLoading, what: "the first scene to settle");
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 1, 1);
            var levels = LevelDataController.Instance;
            levels.lastestPassedLevel = levels.GetLevelData(1, 1);
            (levels.collectedGold, levels.collectedRuby, levels.collectedExperience) = (60, 1, 22);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        game.Run(0.4).CloseSeasonIntro();
    }

    [Screen("home-side-menu")]
    static void SideMenu(TestGame game)
    {
        ToHome(game, wins: 12);
        game.Run(1).Tap("SideMenuButton").Run(0.8);
    }

    /// <summary>Back from the first win: the collection over, the pointer leads into the restaurant.</summary>
    [Screen("home-first-pointer")]
    static void FirstPointer(TestGame game)
    {
        Collect(game);
        game.Run(4);
    }

    /// <summary>The second restaurant opening on the map, under its burst of sparkles.</summary>
    [Screen("home-restaurant-unlock")]
    static void RestaurantUnlock(TestGame game)
    {
        ToHome(game, wins: 0, keys: 15);
        // The opening is called for directly, for restaurant 2, and not earned by play; only 0.9
        // is run after it so that the burst is still on screen.
        game.Run(1.5);
        using (game.App.Enter())
            game.App.Find<MainMenuController>()!.CallBackOpenNextRestaurant(2);
        game.Run(0.9);
    }

    [Screen("home-no-energy")]
    static void NoEnergy(TestGame game)
    {
        ToHome(game, wins: 2, energy: 0);
        game.Run(1).Tap("Restaurant1").Run(0.6).Tap("Play").Run(0.8);
    }

    /// <summary>Opens the home screen with levels of the first restaurant won, and, for a later road, every
    /// level of the restaurants whose keys add up to the asked count won with their keys and boxes opened.</summary>
    static void ToHome(
        TestGame game,
        int wins,
        int energy = 5,
        int keys = 0,
        int zone = -1,
        bool pending = false,
        int stars = 0,
        bool switchTutorial = false
    )
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // Without stars the wins get a repeating mix: levels 1 to 4 get the states 2, 3, 1 and
            // 2. A stars value above 0 gives each won level that same state.
            for (var level = 1; level <= wins; level++)
                hub.SetLevelState(1, level, stars > 0 ? stars : level % 3 + 1);
            var chapter = 1;
            // Here keys counts down, one for each level set to state 3, and restaurants are filled
            // in order from the first, over anything wins wrote. If each had 40 levels, 125 keys
            // would fill three and win 5 levels of the fourth. The walk also ends where
            // GetRestaurantById finds no next one, and keys left over are then dropped.
            while (keys > 0 && hub.GetRestaurantById(chapter) is { } restaurant)
            {
                for (var level = 1; level <= restaurant.getMaxLevel() && keys > 0; level++, keys--)
                    hub.SetLevelState(chapter, level, 3);
                // Only a restaurant with all its keys counts as rewarded and passes the key box on
                // to the next; one that is partly won does neither.
                if (hub.GetKeyGrantedInChap(chapter) == restaurant.getMaxLevel())
                {
                    hub.SetRestaurantRewarded(chapter);
                    hub.KeyBoxChapter = chapter + 1;
                }
                chapter++;
            }
            // The pending case takes precedence: it puts the map on zone 0 and ignores the zone
            // asked for. switchTutorial has an effect only together with it, and a zone of -1
            // leaves the saved index alone.
            if (pending)
            {
                game.App.Settings.SetInt(Zones.UnlockNewZoneKey, 1);
                game.App.Settings.SetInt(Zones.UnlockNewResKey, 1);
                game.App.Settings.SetInt(Zones.ZoneIndexKey, 0);
                if (switchTutorial)
                    game.App.Settings.SetInt(Zones.SwitchZoneTutorialKey, 1);
            }
            else if (zone >= 0)
                game.App.Settings.SetInt(Zones.ZoneIndexKey, zone);
            hub.gameData.energy = energy;
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            what: "the home screen"
        );
        game.CloseSeasonIntro(within: 1.5);
    }
}

/// <summary>The home screen on its busiest day: a Thursday of the season, with the events, offers and ladders on.</summary>
static class CrowdedHomeScreens
{
    [Screen("home-crowded")]
    static void Crowded(TestGame game) => Crowd(game);

    [Screen("home-crowded-4x3", Width = 1440, Height = 1080)]
    static void CrowdedNarrow(TestGame game) => Crowd(game);

    [Screen("home-crowded-19x9", Width = 2280, Height = 1080)]
    static void CrowdedWide(TestGame game) => Crowd(game);

    /// <summary>
    /// The weekday is set before the events home is opened, so that the menu comes up on a
    /// Thursday. The ladder and the events summary are put away afterwards, leaving the home screen
    /// itself in view.
    /// </summary>
    static void Crowd(TestGame game) =>
        game.ToWeekday(DayOfWeek.Thursday)
            .ToEventsHome(change: hub =>
            {
                // Today is stored as the daily reward's last date, so that the reward counts as
                // dealt with and does not come up over the home screen.
                game.App.Settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
                AdsController.Instance!.ResetAdsCount(FoodMarketController.AdsName);
                AdsController.Instance.ResetAdsCount(RelaxCornerController.AdsName);
                AdsController.Instance.SaveAdsData();
            })
            .TurnDownLadder()
            .CloseEventsSummary()
            .Run(1.5);
}
