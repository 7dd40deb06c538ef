/*
 * Checks what each kind of log works out for itself while it is built: level status and counts,
 * map keys, ad totals and funnel order. Logs are created inside Within because they draw on the
 * entered game's stored facts, so earlier logs in a test change what later ones carry and the
 * order of the lines matters. No frames are stepped; the results are read straight from the log
 * objects, the pool, the recorded errors and the sender's waiting list.
 */
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class LogTests
{
    /// <summary>
    /// Each call stands for one play of 42.9 seconds, which the log carries as 42 whole seconds.
    /// </summary>
    static QLevelLog Level(QuarryRig rig, int level, LevelStatus status) =>
        rig.Within(() =>
        {
            var log = new QLevelLog(level, "normal", status, TimeSpan.FromSeconds(42.9), null);
            log.Send();
            return log;
        });

    [Fact]
    public void Results_after_a_levels_first_win_are_replays_and_losses_are_counted_throughout()
    {
        using var rig = new QuarryRig();
        var first = Level(rig, 4, LevelStatus.Fail);
        Assert.Equal((LevelStatus.Fail, 1, 0), (first.status, first.failCount, first.level));
        Assert.False(rig.Sdk.Pool.HasKey("HasPassedLevel_4_Difficulty_normal"));
        Assert.Equal(LevelStatus.Pass, Level(rig, 4, LevelStatus.Pass).status);
        // Level 4 is already won, so this loss becomes ReplayFail, and failCount goes on from 1 to
        // 2. The log's level is the highest one passed, not the argument: 0 before the first win,
        // 4 from then on, even for the win on level 2 below.
        var replayed = Level(rig, 4, LevelStatus.Fail);
        Assert.Equal(
            (LevelStatus.ReplayFail, 2, 4, 42),
            (replayed.status, replayed.failCount, replayed.level, replayed.duration)
        );
        Assert.Equal(LevelStatus.ReplayPass, Level(rig, 4, LevelStatus.Pass).status);
        Assert.Equal(
            (LevelStatus.Pass, 4),
            (Level(rig, 2, LevelStatus.Pass) is var low ? (low.status, low.level) : default)
        );
        Assert.Equal(1, Level(rig, 9, LevelStatus.Start).playCount);
    }

    [Fact]
    public void A_logs_map_carries_its_keys_with_their_suffixes_and_drops_only_the_empty_optional_ones()
    {
        using var rig = new QuarryRig();
        // The negative amount is carried as 0. A null itemId keeps its key, while a null
        // currentLevel loses it.
        var map = rig.Within(() => new QResourceLog(FlowType.Sink, "booster", "gold", null, -5, null).ToDictionary());
        Assert.Equal(0L, map["amount"]);
        Assert.Equal(1, map["flowType$"]);
        Assert.True(map.ContainsKey("itemId") && map["itemId"] is null);
        Assert.False(map.ContainsKey("currentLevel"));
        Assert.False(map.ContainsKey("clientCreateDate"));
        Assert.Equal(rig.Sdk.Device.DeviceId, map["deviceId"]);
        Assert.True(map.ContainsKey("accountId$$") && map.ContainsKey("installDay$") && map.ContainsKey("appVersion$"));
        Assert.Equal(0, map["apiId"]);
        Assert.Equal(1, rig.Within(() => new QResourceLog(FlowType.Source, "", "", "", 1, 3)).apiId);

        var banner = rig.Within(() => new QAdLog(AdType.Banner, "shop", null, null));
        Assert.False(banner.ToDictionary().ContainsKey("adLtv"));
        var reward = rig.Within(() => new QAdLog(AdType.Reward, "shop", 2, 0.25));
        Assert.Equal((1, 1, 0, 0.25), (reward.typeCount, reward.adCount, reward.rewardAdCount, reward.adLtv));
        // The value is a running total: this ad brought nothing itself but carries the 0.25 earned
        // by the reward ad. The banner came before any earnings and has no such key.
        Assert.Equal(0.25, rig.Within(() => new QAdLog(AdType.Native, "menu", null, null)).adLtv);
    }

    [Fact]
    public void Funnel_steps_out_of_order_are_written_down_and_repeats_are_filtered()
    {
        using var rig = new QuarryRig();
        var skipped = rig.Within(() => new QFunnelLog("tutorial", "open", 1, null));
        Assert.Equal("2027-03-10", skipped.funnelDay);
        Assert.Single(rig.Errors, e => e.Contains("Funnel tutorial not created in order"));
        // Step 1 is already recorded, so repeating it adds no second error.
        rig.Within(() => new QFunnelLog("tutorial", "again", 1, null));
        Assert.Single(rig.Errors);

        var first = rig.Within(() => new QFilteredFunnelLog("shop", "open", 0, null));
        var second = rig.Within(() => new QFilteredFunnelLog("shop", "open", 0, null));
        // Step 5 skips ahead and is marked invalid, as is the repeat of step 0; Send then queues
        // only the first log.
        var early = rig.Within(() => new QFilteredFunnelLog("shop", "pay", 5, null));
        Assert.Equal((true, false, false), (first.logValid, second.logValid, early.logValid));
        rig.Within(() =>
        {
            first.Send();
            second.Send();
            early.Send();
        });
        Assert.Single(rig.Sdk.Single<LogSendService>().Waiting);
    }
}
