namespace PepperLagoon.Playtest;

/// <summary>
/// The saves a monkey run starts from, one for each stage of the game, made with the driver the first time a process
/// asks for them: the game is played to the stage's screen, its save shaped as that stage has it, and the folder kept
/// for every run that starts there. A folder holds the save, the settings and the ad counters, and nothing else.
/// </summary>
public static class MonkeySaves
{
    /// <summary>A stage: its name, the wall clock it starts at, how the driver reaches it (null: a new install) and,
    /// for a stage that starts inside a level, how each run enters it, drawing from the run's own chance.</summary>
    public sealed record Stage(
        string Name,
        DateTime Start,
        Action<TestGame>? Reach,
        Action<TestGame, Random>? Enter = null
    );

    static readonly DateTime Saturday = new(2026, 12, 26, 11, 30, 0);

    // The offer ladder of the week (the buffet train) runs from Thursday to Saturday's first minute.
    static readonly DateTime Thursday = new(2026, 12, 24, 11, 30, 0);

    public static readonly IReadOnlyList<Stage> All =
    [
        new("fresh", Saturday, null),
        new("tutorial", Saturday, game => Shape(game, hub => WinLevels(hub, 1, 2))),
        new(
            "restaurant1",
            Saturday,
            game =>
                Shape(
                    game,
                    hub =>
                    {
                        WinRestaurants(hub, 1, wins: 3);
                        (hub.Gold, hub.Ruby, hub.currentChapter) = (4_000, 60, 2);
                    }
                )
        ),
        new(
            "upgrades",
            Saturday,
            game =>
                Shape(
                    game,
                    hub =>
                    {
                        WinRestaurants(hub, 5, wins: 2);
                        Upgrade(hub, 5, level: 2);
                        (hub.Gold, hub.Ruby, hub.currentChapter) = (30_000, 120, 6);
                    }
                )
        ),
        new(
            "late",
            Saturday,
            game =>
                Shape(
                    game,
                    hub =>
                    {
                        WinRestaurants(hub, 14, wins: 1);
                        Upgrade(hub, 14, level: 3);
                        (hub.Gold, hub.Ruby, hub.currentChapter) = (250_000, 400, 15);
                    }
                )
        ),
        new("season", Saturday, game => game.ToSeasonHome(HalfClaimed)),
        // The village's first level in its lesson, and a later level of it, from the season's save.
        new(
            "lesson",
            Saturday,
            game => game.ToSeasonHome(HalfClaimed),
            (game, chance) => Seasonal.OpenTutorial(game, instantCook: chance.Next(2) == 0)
        ),
        new(
            "village",
            Saturday,
            game => game.ToSeasonHome(HalfClaimed),
            (game, chance) => Seasonal.OpenLevel(game, level: chance.Next(2, VillageLevels(game) + 1))
        ),
        new(
            "events",
            Thursday,
            game =>
                game.ToEventsHome(
                    chapter2: 12,
                    change: hub =>
                    {
                        LadderRoad.Buffet(1)(hub.gameData);
                        hub.EventSystemData.WCPoint = 40;
                        hub.EventSystemData.MCPoint = 25;
                    }
                )
        ),
        new(
            "piggy",
            Saturday,
            game =>
                Shape(
                    game,
                    hub =>
                    {
                        WinRestaurants(hub, 1, wins: 1);
                        WinLevels(hub, 2, 20);
                        var settings = game.App.Settings;
                        settings.SetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax);
                        settings.SetInt(PiggyKeys.MinValue, PiggyKeys.DefaultMin);
                        settings.SetInt(PiggyKeys.Value, PiggyKeys.DefaultMax);
                        hub.currentChapter = 2;
                    }
                )
        ),
    ];

    static int VillageLevels(TestGame game)
    {
        using (Seasonal.Open(game).App.Enter())
            return EventDataController.Instance!.GetTotalLevelsPerRestaurant(SeasonalIds.Chapter);
    }

    public static Stage Named(string name) =>
        All.FirstOrDefault(stage => stage.Name == name) ?? throw new UsageException();

    static readonly Lock gate = new();
    static readonly Dictionary<string, string> made = [];

    /// <summary>A folder that holds the stage's files, made once per process.</summary>
    public static string FolderOf(Stage stage)
    {
        lock (gate)
        {
            if (made.TryGetValue(stage.Name, out var ready))
                return ready;
            var folder = Path.Combine(Path.GetTempPath(), $"pepper-lagoon-stage-{stage.Name}-{Guid.NewGuid():N}");
            Directory.CreateDirectory(folder);
            if (stage.Reach is { } reach)
            {
                using var game = TestGame.Start(new TestSetup { Folder = folder, Start = stage.Start });
                reach(game);
            }
            // What the folder keeps of the run that made it: the player's files, not the local services' traces.
            foreach (var kept in new[] { "cloud", "services", "notifications" })
                if (Directory.Exists(Path.Combine(folder, kept)))
                    Directory.Delete(Path.Combine(folder, kept), recursive: true);
            made[stage.Name] = folder;
            return folder;
        }
    }

    /// <summary>Copies the stage's files into a new folder for one run.</summary>
    public static void CopyTo(Stage stage, string target)
    {
        var source = FolderOf(stage);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to, overwrite: true);
        }
    }

    /// <summary>Removes the folders made in this process.</summary>
    public static void Forget()
    {
        lock (gate)
        {
            foreach (var folder in made.Values)
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (IOException) { }
            made.Clear();
        }
    }

    // Past the login, the save changed, and the home screen opened on it.
    static void Shape(TestGame game, Action<DataController> change)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            change(hub);
            hub.SaveData(false);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(2);
    }

    static void WinLevels(DataController hub, int chapter, int last, int wins = 1)
    {
        for (var level = 1; level <= last; level++)
            hub.SetLevelState(chapter, level, wins);
    }

    static void WinRestaurants(DataController hub, int last, int wins)
    {
        for (var chapter = 1; chapter <= last; chapter++)
            WinLevels(hub, chapter, hub.GetTotalLevelsPerRestaurant(chapter), wins);
    }

    static void Upgrade(DataController hub, int last, int level)
    {
        foreach (var restaurant in hub.restaurantDatas.Where(restaurant => restaurant.id <= last))
        {
            foreach (var machine in restaurant.Machines)
                hub.SetMachineStage(machine.id, level, 0, false);
            foreach (var ingredient in restaurant.Ingredients)
                hub.SetIngredientStage(ingredient.id, level, 0, false);
        }
    }

    // The pass at level 12 with its first six levels' rewards taken.
    static void HalfClaimed(SSEventDataController season)
    {
        season.Set(level: 12, points: 300);
        for (var level = 1; level <= 6; level++)
        {
            season.ClaimFreeBpIttem(level);
            season.ClaimVipBpIttem(level);
        }
    }
}
