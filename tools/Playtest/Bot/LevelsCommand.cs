namespace PepperLagoon.Playtest;

/// <summary>
/// Plays every stage of every level with the bot, many games at once, at each difficulty tier and on the upgrades
/// the campaign can afford by then, and tells how many were won at the first try and within three.
/// </summary>
public static class LevelsCommand
{
    public const int RestaurantCount = 16;
    public const int Tries = 3;

    [Command(
        "levels [RESTAURANT] [--seed N] [--pace TAPS] [--jobs N] [--tier T] [--bare] [--checks]",
        "plays every stage at each tier on the campaign's upgrades and prints first-try wins, wins within three and "
            + "the stages lost; --bare plays without upgrades, --checks prints the humane and biting checks"
    )]
    public static int Run(string[] arguments)
    {
        var options = SweepOptions.Take(ref arguments);
        var bare = SweepOptions.Has(ref arguments, "--bare");
        var checks = SweepOptions.Has(ref arguments, "--checks");
        var chapters = arguments switch
        {
            [] => Enumerable.Range(1, RestaurantCount).Concat(EventChapters).ToArray(),
            [var one] when int.TryParse(one, out var chapter) && chapter > 0 => [chapter],
            _ => throw new UsageException(),
        };
        var records = CampaignRecords.FromGame();
        var purse = bare ? null : records.Purse();
        var stages = chapters.SelectMany(chapter => LevelRun.StagesOf(chapter, LevelCount(records, chapter))).ToList();
        if (checks)
            return BalanceChecks.Run(records, stages, options);
        var plays = (from stage in stages from tier in options.Tiers select (Stage: stage, Tier: tier)).ToList();
        var results = options.Map(plays, play => Tries3(play.Stage, Setup(purse, play.Stage, play.Tier, options)));
        var firstTry = results.Count(r => r.FirstTry);
        var withinThree = results.Count(r => r.Won);
        foreach (var (play, result) in plays.Zip(results).Where(pair => !pair.Second.FirstTry))
            Console.WriteLine($"{(result.Won ? "retried" : "lost")} {play.Stage} tier {play.Tier}: {result.Line}");
        Console.WriteLine(
            $"{plays.Count} stage plays: {firstTry} won at the first try ({Percent(firstTry, plays.Count)}), "
                + $"{withinThree} within three, {plays.Count - withinThree} lost"
        );
        return withinThree == plays.Count ? 0 : 1;
    }

    /// <summary>The event restaurants whose levels the bot plays beside the campaign.</summary>
    public static readonly int[] EventChapters =
    [
        EventDataController.BarbecueChapter,
        EventDataController.BarbecueChapter + 1,
        SeasonalIds.Chapter,
    ];

    public static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100.0 * part / whole:0.0}%";

    public static int LevelCount(CampaignRecords records, int chapter) =>
        LevelRun.IsEvent(chapter) ? EventLevels(chapter) : records.Restaurant(chapter)?.getMaxLevel() ?? 0;

    /// <summary>A stage as the campaign has it: the upgrades bought by then, or none for a bare sweep.</summary>
    public static TrialSetup Setup(CampaignPurse? purse, LevelStage stage, int tier, SweepOptions options) =>
        new(purse?.UpgradesAt(stage.Chapter, stage.Level) ?? UpgradeSet.None, tier, options.Seed, options.Pace);

    public sealed record Attempts(bool FirstTry, bool Won, string Line);

    /// <summary>Up to three tries, each on a seed of its own, as a player would play a lost stage again.</summary>
    public static Attempts Tries3(LevelStage stage, TrialSetup setup)
    {
        var lines = new List<string>();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var result = Trial.Play(stage, setup with { Seed = setup.Seed * Tries + (ulong)attempt });
            if (result.Won)
                return new Attempts(attempt == 0, true, string.Join("; ", lines));
            lines.Add(Describe(stage, result));
        }
        return new Attempts(false, false, string.Join("; ", lines));
    }

    /// <summary>What a lost try ended with, as the lose panel shows it.</summary>
    static string Describe(LevelStage stage, TrialResult result) =>
        result.Problem ?? $"reached {result.Count} in {result.Seconds:0} s";

    /// <summary>An event restaurant's level count, read from its built-in record.</summary>
    public static int EventLevels(int chapter)
    {
        var path = Seasonal.RecordPath(chapter);
        return ConfigText.Parse<RestaurantData>(FirebaseServiceController.LoadLocalData(path), path).getMaxLevel();
    }

    /// <summary>Null when the bot won the stage; otherwise a line that says how it was lost.</summary>
    public static string? PlayOne(LevelStage stage, BotPace? pace = null)
    {
        var result = Trial.Play(stage, new TrialSetup(UpgradeSet.None, 0, 0, pace));
        return result.Won ? null : $"lost {stage}: {Describe(stage, result)}";
    }
}
