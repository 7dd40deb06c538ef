namespace PepperLagoon.Playtest;

/// <summary>
/// Writes the level records of one restaurant from its design, level by level: it shapes each level, plays it
/// with the bot on the upgrades the campaign affords by then, over the tuning seeds and every tier, and sets the
/// goals from what the bot reached. The same design and the same game give the same records.
/// </summary>
static class BalanceCommand
{
    /// <summary>The seeds goals are set on; the sweeps prove them on others.</summary>
    public static readonly ulong[] TuningSeeds = [101, 102, 103];

    /// <summary>How many times a stage that reaches less than the one before is relieved and measured again.</summary>
    const int ReliefRounds = 2;

    [Command(
        "balance RESTAURANT [--jobs N]",
        "writes a restaurant's level records (or an event restaurant's: 51, 52, 1402) from its design, setting each "
            + "goal from what the bot scores"
    )]
    static int Run(string[] arguments)
    {
        var options = SweepOptions.Take(ref arguments);
        if (arguments is not [var one] || !int.TryParse(one, out var chapter) || chapter < 2)
            throw new UsageException();
        var root = RepositoryRoot();
        var resources = Path.Combine(root, "resources");
        var design = RestaurantDesign.Read(DesignPath(root, chapter));
        var records = CampaignRecords.FromFolder(resources);
        var restaurant = records.Restaurant(chapter) ?? records.EventRestaurant(chapter) ?? throw new UsageException();
        var menu = Array.Empty<int>();
        var written = new List<LevelData>();
        for (var level = 1; level <= restaurant.getMaxLevel(); level++)
        {
            var purse = records.Purse();
            var upgrades = purse.UpgradesAt(chapter, level);
            var stage = new LevelStage(chapter, level, 0);
            var dishes = Menu(stage, upgrades);
            var context = new LevelContext(
                level,
                restaurant.getMaxLevel(),
                [.. dishes.Keys.Distinct().Order()],
                level == 1 ? [] : [.. dishes.Values.SelectMany(d => d).Except(menu).Order()],
                // An event level's win stores state 1 and is never replayed, so its key comes with the first stage.
                LevelRun.IsEvent(chapter)
                    ? 1
                    : records.Level(chapter, level)?.key ?? 1
            );
            menu = [.. dishes.Values.SelectMany(d => d)];
            var record = LevelShape.Shape(design, context);
            var measures = Measure(records, record, upgrades, options);
            // Customers come slower than their interval when seats are full, so a level counted in customers may
            // run long: it is cut to fit and measured again.
            if (LevelShape.FitToLongest(record, [.. measures.Select(m => m.Tuning.Max(r => r.Seconds))]))
                measures = Measure(records, record, upgrades, options);
            var margins = LevelShape.Margins(design, context);
            var pinned = design.RuleOf(level) is not null;
            var relieved = new List<string>();
            // A busier later stage can leave the bot less than the stage before asks: it is relieved and measured
            // again, and what still comes under takes the earlier goals down with it.
            for (var round = 0; round < ReliefRounds; round++)
            {
                var slipping = GoalSetter.Slipping(record, margins, measures, pinned, design.ceiling);
                if (slipping.Count == 0 || !LevelShape.Relieve(record, slipping))
                    break;
                relieved.Add($"relieved stage {string.Join(",", slipping.Select(s => s + 1))}");
                measures = Measure(records, record, upgrades, options);
            }
            var notes = relieved.Concat(GoalSetter.Set(record, margins, measures, pinned, design.ceiling)).ToList();
            records.Set(record);
            written.Add(record);
            Console.WriteLine(
                $"{chapter}-{level} {LevelShape.EaseOf(design, context)}: goals {string.Join("/", record.objective)} "
                    + $"(type {record.objectiveType[0]}, limit {record.limitType[0]}:{string.Join("/", record.limit)}), "
                    + $"{string.Join("/", measures.Select(m => $"{m.Tuning.Average(r => r.Seconds):0}"))} s, "
                    + $"conditions {string.Join("/", record.conditionType)}, "
                    + $"gold in hand {purse.GoldAt(chapter, level)}, upgrades {upgrades}"
                    + (notes.Count > 0 ? "; " + string.Join("; ", notes) : "")
            );
        }
        // Written once all are measured, so that a run cut short leaves the restaurant as it was.
        foreach (var record in written)
            File.WriteAllText(CampaignRecords.LevelPath(resources, chapter, record.id), LevelRecordText.Write(record));
        Console.WriteLine($"{written.Count} level records written");
        return 0;
    }

    /// <summary>The dishes a customer may order at the level, by size, read from its kitchen.</summary>
    static Dictionary<int, int[]> Menu(LevelStage stage, UpgradeSet upgrades)
    {
        using var game = LevelRun.Open(stage, null, () => upgrades.Apply(DataController.Instance.gameData));
        using (game.App.Enter())
        {
            var products = ProductFactory.Instance ?? throw new TestGameException($"No menu at {stage}.");
            return Enumerable
                .Range(1, 4)
                .Select(size => (size, dishes: products.GetProductByType(size)))
                .Where(pair => pair.dishes.Length > 0)
                .ToDictionary(pair => pair.size, pair => pair.dishes);
        }
    }

    /// <summary>Plays every stage on the tuning seeds at every tier, and the slower and unupgraded players where
    /// the goals must let them win or should not.</summary>
    static StageMeasures[] Measure(CampaignRecords records, LevelData record, UpgradeSet upgrades, SweepOptions options)
    {
        var trial = LevelRecordText.Unbounded(record);
        var chapter = record.chapter;
        var lastThird = BalanceChecks.InLastThird(records, new LevelStage(chapter, record.id, 0));
        // The slow player's checks are the campaign's; an event kitchen grows by its wins, not by the purse.
        var regular = !LevelRun.IsEvent(chapter);
        var runs = new List<(int Stage, string Kind, TrialSetup Setup)>();
        for (var s = 0; s < 3; s++)
        {
            // Every run plays the stage as its condition will have it.
            var keeps = record.conditionType[s];
            TrialSetup On(UpgradeSet set, int tier, ulong seed, BotPace? pace = null) =>
                new(set, tier, seed, pace) { Record = trial, Keeps = keeps };
            foreach (var tier in SweepOptions.AllTiers)
            foreach (var seed in TuningSeeds)
                runs.Add((s, "tuning", On(upgrades, tier, seed)));
            foreach (var seed in TuningSeeds[..2])
            {
                if (s == 0)
                    runs.Add((s, "humane", On(upgrades, 0, seed, BalanceChecks.Humane)));
                if (s == 0 && regular && record.id <= BalanceChecks.FirstLevels)
                    runs.Add((s, "humane", On(upgrades, 0, seed, BalanceChecks.Slow)));
                if (s == 2 && regular && chapter >= BalanceChecks.FirstBitingRestaurant)
                    runs.Add((s, "slow", On(upgrades, 0, seed, BalanceChecks.Slow)));
            }
            if (lastThird)
                runs.Add((s, "bare", On(UpgradeSet.None, 0, TuningSeeds[0])));
        }
        var results = options.Map(runs, run => Trial.Play(new LevelStage(chapter, record.id, run.Stage), run.Setup));
        var measured = runs.Zip(results).ToList();
        List<TrialResult> Of(int s, string kind) =>
            [.. measured.Where(m => m.First.Stage == s && m.First.Kind == kind).Select(m => m.Second)];
        return
        [
            .. Enumerable
                .Range(0, 3)
                .Select(s => new StageMeasures(Of(s, "tuning"), Of(s, "humane"), Of(s, "slow"), Of(s, "bare"))),
        ];
    }

    public static string DesignPath(string root, int chapter) =>
        Path.Combine(root, "tools", "Playtest", "Balance", "Designs", $"restaurant_{chapter}.json");

    /// <summary>The repository the tool is run in: the nearest folder up that holds the solution.</summary>
    public static string RepositoryRoot()
    {
        for (
            var folder = new DirectoryInfo(Directory.GetCurrentDirectory());
            folder is not null;
            folder = folder.Parent
        )
            if (File.Exists(Path.Combine(folder.FullName, "PepperLagoon.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("Run this in the repository: no PepperLagoon.slnx above here.");
    }
}
