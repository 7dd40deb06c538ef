namespace PepperLagoon.Playtest;

/// <summary>
/// The checks that the goals are humane and that they bite: a slower player still wins the first stages and the
/// first levels, a slow one loses most third stages after the first restaurants, and a player who never upgrades
/// loses most of each restaurant's last third. Each prints its share and whether it holds.
/// </summary>
public static class BalanceChecks
{
    public static readonly BotPace Humane = new(1.5);
    public static readonly BotPace Slow = new(0.8);

    /// <summary>The first restaurant whose third stages a slow player should mostly lose.</summary>
    public const int FirstBitingRestaurant = 3;

    public const int FirstLevels = 5;

    public static int Run(CampaignRecords records, IReadOnlyList<LevelStage> stages, SweepOptions options)
    {
        var purse = records.Purse();
        var regular = stages.Where(s => !LevelRun.IsEvent(s.Chapter)).ToList();
        var held = 0;
        var checks = new (
            string Name,
            IReadOnlyList<LevelStage> Stages,
            BotPace Pace,
            bool Upgrades,
            Func<double, bool> Holds,
            string Want
        )[]
        {
            (
                "at 1.5 taps a second, first stages won",
                [.. stages.Where(s => s.State == 0)],
                Humane,
                true,
                share => share >= 0.9,
                "at least 90%"
            ),
            (
                "at 0.8 taps a second, each restaurant's first five levels won",
                [.. regular.Where(s => s.State == 0 && s.Level <= FirstLevels)],
                Slow,
                true,
                share => share >= 1,
                "all"
            ),
            (
                "at 0.8 taps a second, third stages won from restaurant 3 on",
                [.. regular.Where(s => s.State == 2 && s.Chapter >= FirstBitingRestaurant)],
                Slow,
                true,
                share => share < 0.5,
                "under 50%"
            ),
            (
                "without upgrades, stages of each restaurant's last third won",
                [.. regular.Where(s => s.Chapter > 1 && InLastThird(records, s))],
                options.Pace,
                false,
                share => share < 0.5,
                "under 50%"
            ),
        };
        foreach (var check in checks)
        {
            var won = options.Map(
                check.Stages,
                stage =>
                    Trial
                        .Play(
                            stage,
                            new TrialSetup(
                                check.Upgrades ? purse.UpgradesAt(stage.Chapter, stage.Level) : UpgradeSet.None,
                                0,
                                options.Seed,
                                check.Pace
                            )
                        )
                        .Won
            );
            var share = won.Length == 0 ? double.NaN : won.Count(w => w) / (double)won.Length;
            var holds = won.Length == 0 || check.Holds(share);
            held += holds ? 1 : 0;
            Console.WriteLine(
                $"{(holds ? "holds" : "FAILS")}: {check.Name}: {won.Count(w => w)} of {won.Length} "
                    + $"({LevelsCommand.Percent(won.Count(w => w), won.Length)}), want {check.Want}"
            );
            if (check.Want == "all")
                foreach (var (stage, _) in check.Stages.Zip(won).Where(pair => !pair.Second))
                    Console.WriteLine($"  lost {stage}");
        }
        return held == checks.Length ? 0 : 1;
    }

    public static bool InLastThird(CampaignRecords records, LevelStage stage) =>
        records.Restaurant(stage.Chapter) is { } restaurant && stage.Level > restaurant.getMaxLevel() * 2 / 3;
}
