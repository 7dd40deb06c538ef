namespace PepperLagoon.Tests.Bots.Balance;

public class TrialTests
{
    [Fact]
    public void A_record_to_try_is_played_in_place_of_the_built_in_one_to_its_limit_with_the_upgrades_bought()
    {
        var stage = new LevelStage(2, 1, 0);
        var record = LevelRun.ReadRecords(_ => LevelDataController.Instance.GetLevelData(2, 1));
        record.limit = [30, 30, 30];
        var upgrades = new UpgradeSet(new Dictionary<int, int>(), new Dictionary<int, int> { [2100] = 3, [6] = 3 });
        var bare = Trial.Play(stage, new TrialSetup(UpgradeSet.None) { Record = LevelRecordText.Unbounded(record) });
        var upgraded = Trial.Play(stage, new TrialSetup(upgrades) { Record = LevelRecordText.Unbounded(record) });
        Assert.Null(bare.Problem);
        Assert.False(bare.Won);
        Assert.InRange(bare.Seconds, 30, 31);
        Assert.True(bare.Count > 0);
        // The same seed serves the same dishes; the upgraded bun and patty are worth more.
        Assert.True(upgraded.Count > bare.Count, $"{upgraded.Count} against {bare.Count}");
    }

    [Fact]
    public void Customers_count_those_who_came_and_those_served_apart_from_those_still_walking_out()
    {
        var stage = new LevelStage(1, 15, 0);
        var record = LevelRun.ReadRecords(_ => LevelDataController.Instance.GetLevelData(1, 15));
        record.limit = [40, 40, 40];
        var setup = new TrialSetup(UpgradeSet.None) { Record = LevelRecordText.Unbounded(record) };
        var idle = Trial.Play(stage, setup with { Pace = BotPace.Idle });
        var played = Trial.Play(stage, setup);
        Assert.Null(idle.Problem);
        Assert.Null(played.Problem);
        // Nobody is served by a bot that never taps, yet customers came and went.
        Assert.True(idle.Customers.Came > 0);
        Assert.Equal(0, idle.Customers.Served);
        Assert.InRange(played.Customers.Served, 1, played.Customers.Came);
    }

    /// <summary>The bot clears spare waffles into the bin here; measured for a stage that will forbid throwing,
    /// it keeps them instead, though the record it plays asks nothing.</summary>
    [Fact]
    public void A_stage_measured_for_no_throw_is_played_without_a_throw()
    {
        var stage = new LevelStage(12, 9, 1);
        var record = LevelRecordText.Unbounded(
            LevelRun.ReadRecords(_ => LevelDataController.Instance.GetLevelData(12, 9))
        );
        var free = Trial.Play(stage, new TrialSetup(UpgradeSet.None) { Record = record });
        var kept = Trial.Play(stage, new TrialSetup(UpgradeSet.None) { Record = record, Keeps = Objectives.NoThrow });
        Assert.Null(kept.Problem);
        Assert.True(free.Thrown > 0, "the bot threw nothing to begin with");
        Assert.Equal(0, kept.Thrown);
        Assert.True(kept.Keeps(Objectives.NoThrow) && kept.Count > 0);
    }
}
