namespace PepperLagoon.Playtest;

/// <summary>
/// The checks that every later stage asks at least what the stage before it does, that the goals are humane and
/// that they bite: a slower player still wins the first stages and the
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

    /// <summary>One check: the stages it plays, by whom, and the share of wins it wants, over all its stages or
    /// in each restaurant apart.</summary>
    sealed record Check(
        string Name,
        IReadOnlyList<LevelStage> Stages,
        BotPace Pace,
        bool Upgrades,
        Func<double, bool> Holds,
        string Want,
        bool EachRestaurant = false
    );

    public static int Run(CampaignRecords records, IReadOnlyList<LevelStage> stages, SweepOptions options)
    {
        var purse = records.Purse();
        var regular = stages.Where(s => !LevelRun.IsEvent(s.Chapter)).ToList();
        Check[] checks =
        [
            new(
                "at 1.5 taps a second, first stages won",
                [.. stages.Where(s => s.State == 0)],
                Humane,
                true,
                share => share >= 0.9,
                "at least 90%"
            ),
            new(
                "at 0.8 taps a second, each restaurant's first five levels won",
                [.. regular.Where(s => s.State == 0 && s.Level <= FirstLevels)],
                Slow,
                true,
                share => share >= 1,
                "all"
            ),
            new(
                "at 0.8 taps a second, third stages won from restaurant 3 on",
                [.. regular.Where(s => s.State == 2 && s.Chapter >= FirstBitingRestaurant)],
                Slow,
                true,
                share => share < 0.5,
                "under 50%"
            ),
            new(
                "without upgrades, stages of the last third won",
                [.. regular.Where(s => s.Chapter > 1 && InLastThird(records, s))],
                options.Pace,
                false,
                share => share < 0.5,
                "under 50% in each restaurant",
                EachRestaurant: true
            ),
        ];
        var held = 0;
        var descending = Descending(records, stages);
        Console.WriteLine(
            descending.Count == 0
                ? "holds: every later stage asks at least what the stage before it does"
                : $"FAILS: a later stage asks less than the stage before it at {string.Join(", ", descending)}"
        );
        held += descending.Count == 0 ? 1 : 0;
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
            var plays = check.Stages.Zip(won).ToList();
            var groups =
                check.EachRestaurant
                    ? plays
                        .GroupBy(play => play.First.Chapter)
                        .Select(g => ($"restaurant {g.Key}", g.ToList()))
                        .ToList()
                : plays.Count > 0 ? [("", plays)]
                : [];
            var holds = true;
            foreach (var (group, members) in groups)
            {
                var wins = members.Count(m => m.Second);
                var share = wins / (double)members.Count;
                holds &= check.Holds(share);
                var where = group.Length > 0 ? $" in {group}" : "";
                Console.WriteLine(
                    $"{(check.Holds(share) ? "holds" : "FAILS")}: {check.Name}{where}: {wins} of {members.Count} "
                        + $"({LevelsCommand.Percent(wins, members.Count)}), want {check.Want}"
                );
            }
            if (groups.Count == 0)
                Console.WriteLine($"holds: {check.Name}: no such stage here");
            if (check.Want == "all")
                foreach (var (stage, _) in plays.Where(play => !play.Second))
                    Console.WriteLine($"  lost {stage}");
            held += holds ? 1 : 0;
        }
        return held == checks.Length + 1 ? 0 : 1;
    }

    /// <summary>The levels of these stages whose record asks less at a later stage than at the one before, as
    /// "chapter-level [goals]".</summary>
    public static IReadOnlyList<string> Descending(CampaignRecords records, IEnumerable<LevelStage> stages) =>
        [
            .. stages
                .Select(stage => (stage.Chapter, stage.Level))
                .Distinct()
                .Select(at => records.Level(at.Chapter, at.Level))
                .OfType<LevelData>()
                .Where(record =>
                    Enumerable
                        .Range(1, record.objective.Length - 1)
                        .Any(s => record.objective[s] < record.objective[s - 1])
                )
                .Select(record => $"{record.chapter}-{record.id} [{string.Join(", ", record.objective)}]"),
        ];

    public static bool InLastThird(CampaignRecords records, LevelStage stage) =>
        records.Restaurant(stage.Chapter) is { } restaurant && stage.Level > restaurant.getMaxLevel() * 2 / 3;
}
