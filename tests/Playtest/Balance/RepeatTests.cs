namespace PepperLagoon.Tests.Bots.Balance;

public class RepeatTests
{
    /// <summary>The generator's goals and the sweeps' verdicts stand only if a stage plays the same every time:
    /// alone, or beside other games of the same process on other threads.</summary>
    [Fact]
    public void A_stage_plays_the_same_tap_for_tap_alone_and_beside_other_games()
    {
        var stage = new LevelStage(2, 4, 1);
        var record = LevelRun.ReadRecords(_ => LevelDataController.Instance.GetLevelData(2, 4));
        record.limitType = [Objectives.SecondsLimit, Objectives.SecondsLimit, Objectives.SecondsLimit];
        record.limit = [40, 40, 40];
        var setup = new TrialSetup(UpgradeSet.None, Tier: 1, Seed: 7) { Record = LevelRecordText.Unbounded(record) };
        var alone = Trial.Play(stage, setup);
        var side = new TrialResult[3];
        Parallel.For(0, side.Length, i => side[i] = Trial.Play(stage, setup));
        Assert.Null(alone.Problem);
        Assert.True(alone.Taps.Count > 10);
        foreach (var other in side)
        {
            Assert.Equal(alone.Taps, other.Taps);
            Assert.Equal((alone.Count, alone.Customers, alone.Seconds), (other.Count, other.Customers, other.Seconds));
        }
    }
}
