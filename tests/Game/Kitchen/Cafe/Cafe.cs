using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Cafe;

/// <summary>Restaurant 3's kitchen while a test plays it: alone, or in its own level scene with customers.</summary>
static class Cafe
{
    /// <summary>A level of the restaurant whose customers order from the given shares, one dish each.</summary>
    public static LevelData Level(int id, string percents, string wave = "1_1_1", int condition = 0)
    {
        var level = CafePreview.Record(id, condition);
        level.waves = [wave, wave, wave];
        level.foodSpawnPercents = [percents, percents, percents];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [2, 2, 2];
        return level;
    }

    /// <summary>Opens the level in the restaurant's scene with every station and ingredient at one upgrade
    /// level and the levels before it won; play has begun.</summary>
    public static TestGame Open(LevelData level, int upgrade = 1, params ItemType[] boosters)
    {
        var game = Played.Start();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.currentChapter = 3;
            var levels = LevelDataController.Instance;
            for (var n = 1; n <= Math.Max(level.id, hub.GetTotalLevelsPerRestaurant(3)); n++)
                levels.levelsDataDictionary[$"3_{n}"] = n == level.id ? level : CafePreview.Record(n);
            CafePreview.SetUpgrades(upgrade);
            for (var n = 1; n < level.id; n++)
                hub.SetLevelState(3, n, 1);
            hub.SetLevelState(3, level.id, 0);
            foreach (var rescue in new[] { ItemType.Add_Customers, ItemType.Add_Seconds, ItemType.Second_Chance })
                hub.ClaimFree((int)rescue);
            HintsSeen.Record(hub);
            levels.LoadLevel(3, level.id);
            foreach (var booster in boosters)
                levels.AddItem((int)booster);
            SceneController.Instance!.LoadScene(LevelScene.Restaurant3, false);
        }
        return game.RunUntil(
                () => game.App.Scenes.Active.Name == LevelScene.Restaurant3 && game.App.Scenes.Get("Loading") is null,
                what: "the parlour's scene"
            )
            .UntilPlaying();
    }

    public static bool Wants(this TestGame game, int dish) =>
        game.Read(() => CustomerFactory.Instance!.CheckFood(dish));

    /// <summary>The id of the dish on a plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, string plate) =>
        game.Part<ServePlateController>(plate).activeFood?.FoodId ?? 0;
}
