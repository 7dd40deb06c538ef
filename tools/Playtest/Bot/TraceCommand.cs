/*
 * Replays chosen stages through Trial.Play on the sweep's purse, tiers and options, to show tap by
 * tap how each one went. Run first strips the flags, so that what remains in the arguments must be
 * stage names, then Parse turns each name into stages. Every stage is crossed with every tier,
 * played through options.Map, and printed only once the results are back.
 */
using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// Plays stages as the level sweep plays their first try and prints all of it: what each level ended with and
/// every tap of the bot. The same stages must print the same, in two processes or with any number of jobs.
/// </summary>
static class TraceCommand
{
    [Command(
        "trace RESTAURANT|CHAPTER-LEVEL-STAGE... [--seed N] [--pace TAPS] [--jobs N] [--tier T] [--bare] [--unbounded] [--tuning]",
        "plays stages as the level sweep's first try does and prints each one's result and every tap of the bot; "
            + "--unbounded plays with the goals out of reach, as the generator measures, and --tuning on the seed as "
            + "given, as its tuning runs do"
    )]
    public static int Run(string[] arguments)
    {
        var options = SweepOptions.Take(ref arguments);
        var bare = SweepOptions.Has(ref arguments, "--bare");
        var unbounded = SweepOptions.Has(ref arguments, "--unbounded");
        var tuning = SweepOptions.Has(ref arguments, "--tuning");
        var records = CampaignRecords.FromGame();
        // Parse gives null for a malformed name. ToList runs it on every name here, so one bad
        // name stops the command before a stage is played.
        var stages = arguments.Select(name => Parse(name, records)).ToList();
        if (stages.Count == 0 || stages.Any(s => s is null))
            throw new UsageException();
        var purse = bare ? null : records.Purse();
        // Tiers vary fastest: 2-7-1 at two tiers makes two neighbouring plays. A stage named twice
        // is played twice.
        var plays = (from stage in stages.SelectMany(s => s!) from tier in options.Tiers select (stage, tier)).ToList();
        var results = options.Map(
            plays,
            play =>
            {
                var setup = LevelsCommand.Setup(purse, play.stage, play.tier, options);
                // State counts from 0, so 2-7-1 reads conditionType[0].
                if (unbounded && records.Level(play.stage.Chapter, play.stage.Level) is { } record)
                    setup = setup with
                    {
                        Record = LevelRecordText.Unbounded(record),
                        Keeps = record.conditionType[play.stage.State],
                    };
                // Tries3 gives attempt n the seed Seed * Tries + n, so its first try runs on Seed
                // * 3: seed 7 plays on 21 here, and on 7 itself with --tuning. Change this
                // together with Tries3, or the trace no longer shows the sweep's game.
                return Trial.Play(play.stage, tuning ? setup : setup with { Seed = setup.Seed * LevelsCommand.Tries });
            }
        );
        // Zip pairs by position, so results must come in the order of plays.
        foreach (var ((stage, tier), result) in plays.Zip(results))
        {
            foreach (var tap in result.Taps)
                Console.WriteLine($"  {tap}");
            var seconds = result.Seconds.ToString("0.000", CultureInfo.InvariantCulture);
            Console.WriteLine(
                $"{stage} tier {tier}: {(result.Won ? "won" : "lost")}, reached {result.Count}, "
                    + $"{result.Customers.Served} of {result.Customers.Came} customers served, "
                    + $"{result.Unserved} lost, {result.Burned} burned, {result.Thrown} thrown, {seconds} s, "
                    + $"{result.Gold} gold, {result.Taps.Count} taps"
                    + (result.Problem is null ? "" : $", {result.Problem}")
            );
        }
        // A stage that is merely lost still exits with 0; only a result with a Problem gives 1.
        return results.Any(r => r.Problem is not null) ? 1 : 0;
    }

    /// <summary>"2" is every stage of restaurant 2; "2-7-1" is the first stage of its level 7.</summary>
    static IEnumerable<LevelStage>? Parse(string name, CampaignRecords records) =>
        name.Split('-') switch
        {
            [var c] when int.TryParse(c, out var chapter) && chapter > 0 => LevelRun.StagesOf(
                chapter,
                LevelsCommand.LevelCount(records, chapter)
            ),
            [var c, var l, var s]
                when int.TryParse(c, out var chapter)
                    && int.TryParse(l, out var level)
                    && int.TryParse(s, out var state)
                    && chapter > 0
                    && level > 0
                    && state is >= 1 and <= 3 => [new LevelStage(chapter, level, state - 1)],
            _ => null,
        };
}
