namespace PepperLagoon.Tests.Bots.Balance;

public class GoalSetterTests
{
    static TrialResult Reached(int count, int burned = 0) => new(false, count, burned, 0, 0, 90, 0);

    static StageMeasures Stage(int[] tuning, int[]? humane = null, int[]? slow = null, int burned = 0) =>
        new(
            [.. tuning.Select(c => Reached(c, burned))],
            [.. (humane ?? []).Select(c => Reached(c))],
            [.. (slow ?? []).Select(c => Reached(c))],
            []
        );

    static LevelData Record(int objectiveType = Objectives.Dishes, int condition = 0) =>
        new()
        {
            chapter = 3,
            id = 9,
            objectiveType = [objectiveType, objectiveType, objectiveType],
            objective = [0, 0, 0],
            conditionType = [0, condition, condition],
        };

    public static TheoryData<string, StageMeasures, int> SecondStages() =>
        new()
        {
            // The share of the least of the tuning runs, not of their mean.
            { "share of the least", Stage([40, 50, 60]), 34 },
            // A slow player who reaches 38 is kept out, as far as 97% of the bot's least allows.
            { "bites a slow player", Stage([40, 50], slow: [36]), 38 },
            { "bite capped by the bot's reach", Stage([40, 50], slow: [45]), 38 },
            // A slower player who must win caps the goal under what they reach.
            { "kind to a slower player", Stage([40, 50], humane: [30]), 28 },
        };

    [Theory]
    [MemberData(nameof(SecondStages))]
    public void A_goal_is_set_from_what_the_bot_and_the_slower_players_reached(
        string why,
        StageMeasures second,
        int goal
    )
    {
        var record = Record();
        GoalSetter.Set(record, [0.5, 0.85, 0.9], [Stage([10]), second, Stage([100])]);
        Assert.True(goal == record.objective[1], $"{why}: {record.objective[1]}");
    }

    [Fact]
    public void A_later_stage_asks_at_least_what_the_one_before_did_and_gold_goals_are_round()
    {
        var record = Record(Objectives.Gold);
        GoalSetter.Set(record, [0.9, 0.8, 0.8], [Stage([400]), Stage([420]), Stage([999])]);
        Assert.Equal([360, 360, 795], record.objective);
    }

    /// <summary>The busier third stage left the bot under what the first two would ask: they come down to it
    /// rather than the third go over the bot's reach, and the generator is told which stage slipped.</summary>
    [Fact]
    public void Where_a_later_stage_reached_less_the_earlier_goals_come_down_to_it()
    {
        var record = Record(Objectives.Gold);
        StageMeasures[] measures = [Stage([400]), Stage([420]), Stage([300])];
        Assert.Equal([2], GoalSetter.Slipping(record, [0.9, 0.8, 0.8], measures));
        Assert.Equal([0, 0, 0], record.objective);
        GoalSetter.Set(record, [0.9, 0.8, 0.8], measures);
        Assert.Equal([290, 290, 290], record.objective);
        Assert.Empty(
            GoalSetter.Slipping(Record(Objectives.Gold), [0.9, 0.8, 0.8], [Stage([400]), Stage([420]), Stage([999])])
        );
    }

    [Fact]
    public void A_condition_the_bot_broke_is_dropped_and_one_it_kept_stays()
    {
        var broken = Record(condition: Objectives.NoBurn);
        var notes = GoalSetter.Set(broken, [0.8, 0.8, 0.8], [Stage([10]), Stage([10], burned: 1), Stage([10])]);
        Assert.Equal([0, 0, Objectives.NoBurn], broken.conditionType);
        Assert.Single(notes);
        var kept = Record(condition: Objectives.NoThrow);
        GoalSetter.Set(kept, [0.8, 0.8, 0.8], [Stage([10]), Stage([10], burned: 1), Stage([10])]);
        Assert.Equal([0, Objectives.NoThrow, Objectives.NoThrow], kept.conditionType);
        // A condition the design pins for a lesson is never dropped: the generator stops and says why.
        var pinned = Record(condition: Objectives.NoBurn);
        Assert.Throws<InvalidOperationException>(() =>
            GoalSetter.Set(pinned, [0.8, 0.8, 0.8], [Stage([10]), Stage([10], burned: 1), Stage([10])], pinned: true)
        );
    }

    [Fact]
    public void A_run_that_failed_stops_the_generator_rather_than_set_a_goal_from_nothing()
    {
        var failed = new StageMeasures([new TrialResult(false, 0, 0, 0, 0, 0, 0, "the level had gone")], [], [], []);
        var problem = Assert.Throws<InvalidOperationException>(() =>
            GoalSetter.Set(Record(), [0.8, 0.8, 0.8], [failed, Stage([1]), Stage([1])])
        );
        Assert.Contains("3-9 stage 1: the level had gone", problem.Message);
    }
}
