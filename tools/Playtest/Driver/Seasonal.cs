namespace PepperLagoon.Playtest;

/// <summary>
/// The seasonal restaurant for tests and pictures: its season's kitchen and levels set up in the event store as a
/// new season sets them, and its levels opened with the ones before them won.
/// </summary>
public static class Seasonal
{
    /// <summary>Past the login screen with the season's kitchen at its start and no seasonal level played.</summary>
    public static TestGame Open(TestGame game)
    {
        if (!game.IsSettledOn("MainMenu") && !game.IsSettledOn("Restaurant1_1"))
            game.PastLogin();
        using (game.App.Enter())
            Prime(EventDataController.Instance!, SeasonalIds.Chapter);
        return game;
    }

    /// <summary>Where an event restaurant's built-in record lies.</summary>
    public static string RecordPath(int chapter) =>
        chapter == SeasonalIds.Chapter
            ? $"SSEvents/RestaurantsData/res_config_{chapter}"
            : $"Events/RestaurantsData/res_config_{chapter}";

    /// <summary>For the seasonal restaurant, the season's kitchen as a new season sets it, unless it is set.</summary>
    public static void Prime(EventDataController events, int chapter)
    {
        if (chapter != SeasonalIds.Chapter || events.gameData.SSEventMachineStates.Length > 0)
            return;
        events.gameData.ResetSSEvent([events.GetRestaurantById(SeasonalIds.Chapter)!]);
        events.SaveData();
    }

    /// <summary>A level of the restaurant after the levels before it were won, every station at one upgrade level.</summary>
    public static TestGame OpenLevel(TestGame game, int level, int upgrade = 1)
    {
        Open(game);
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            events.currentChapter = SeasonalIds.Chapter;
            for (var n = 1; n < level; n++)
                events.gameData.SetLevelState(SeasonalIds.Chapter, n, 1);
            foreach (var station in SeasonalIds.Stations)
                events.gameData.SetMachineState(station, upgrade, 0, false);
            var levels = LevelDataController.Instance;
            levels.currentLevel = levels.GetEventLevelData(SeasonalIds.Chapter, level);
            SceneController.Instance!.LoadScene(LevelScene.SceneOf(SeasonalIds.Chapter), true);
        }
        return game.RunUntil(() => game.IsSettledOn(LevelScene.SceneOf(SeasonalIds.Chapter)), 60, "the village");
    }

    /// <summary>The restaurant's first level in its lesson scene, as the selector's Play opens it the first time,
    /// with or without instant cook.</summary>
    public static TestGame OpenTutorial(TestGame game, bool instantCook = false)
    {
        Open(game);
        const string scene = SeasonalScenes.Lesson;
        using (game.App.Enter())
        {
            EventDataController.Instance!.currentChapter = SeasonalIds.Chapter;
            DataController.Instance.currentChapter = SeasonalIds.Chapter;
            var levels = LevelDataController.Instance;
            levels.items.Clear();
            if (instantCook)
                levels.AddItem((int)ItemType.Instant_Cook);
            levels.currentLevel = levels.GetEventLevelData(SeasonalIds.Chapter, 1);
            SceneController.Instance!.LoadScene(scene, true);
        }
        return game.RunUntil(() => game.IsSettledOn(scene), 60, "the lesson");
    }

    /// <summary>A level record of the test's own in the village, its levels before it won, every station at one
    /// upgrade level and the boosters chosen.</summary>
    public static TestGame OpenRecord(TestGame game, LevelData record, int upgrade, params ItemType[] boosters)
    {
        Open(game);
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            events.currentChapter = SeasonalIds.Chapter;
            for (var n = 1; n < record.id; n++)
                events.gameData.SetLevelState(SeasonalIds.Chapter, n, 1);
            foreach (var station in SeasonalIds.Stations)
                events.gameData.SetMachineState(station, upgrade, 0, false);
            var levels = LevelDataController.Instance;
            levels.currentLevel = record;
            foreach (var booster in boosters)
                levels.AddItem((int)booster);
            SceneController.Instance!.LoadScene(LevelScene.SceneOf(SeasonalIds.Chapter), true);
        }
        return game.RunUntil(() => game.IsSettledOn(LevelScene.SceneOf(SeasonalIds.Chapter)), 60, "the village");
    }

    /// <summary>The home screen in the winter season, its level won, the day's gifts taken and the season's intro
    /// closed.</summary>
    public static TestGame Home(TestGame game)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 12; level++)
                hub.SetLevelState(1, level, 1);
            hub.SaveData(false);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(() => game.IsSettledOn("MainMenu"), 60, "home").Run(1);
        return game.TakeDayGifts().CloseSeasonIntro();
    }
}
