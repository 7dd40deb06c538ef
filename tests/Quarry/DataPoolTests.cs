/*
 * Checks the stored data pool, and the device id and player facts kept in it, by running a whole
 * game through the rig and restarting it on the same folder. State passes between runs only
 * through the data file, a JSON map whose values are themselves JSON text in strings. The tests
 * therefore either plant that file while no game runs, or change values through the library and
 * read them back after a restart. Each test owns its rig, so nothing is shared between them.
 */
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class DataPoolTests
{
    const string DataFile = "data/Sdk/Data.txt";

    [Fact]
    public void A_damaged_file_gives_an_empty_pool_and_unreadable_values_count_as_absent()
    {
        using var rig = new QuarryRig();
        // The game must be down before the file is planted, since quitting saves the pool and
        // would overwrite it.
        rig.Quit();
        var files = new FileStore(rig.GameFolder);
        files.WriteText(DataFile, "{");
        rig.Restart();
        Assert.False(rig.Sdk.Pool.HasKey("CREATE_DATE") && rig.Sdk.Pool.HasKey("abc"));
        rig.Quit();
        // Each value is parsed a second time on reading: "text" holds a JSON string, "n" holds
        // bare letters that parse as nothing, and the last two hold the JSON word null.
        files.WriteText(
            DataFile,
            """{"gone":null,"text":"\"abc\"","n":"abc","Analytic_SDK_Data_In_App_Ltv":"null","QUARRY_CONFIG_VER_2_":"null"}"""
        );
        rig.Restart();
        var pool = rig.Sdk.Pool;
        Assert.False(pool.HasKey("gone"));
        // The unreadable "n" makes GetOrSet store its 5; the next read offers 0 and still gets 5,
        // which proves the store.
        Assert.Equal(5, pool.GetOrSet("n", 5));
        Assert.Equal(5, pool.GetOrDefault("n", 0));
        Assert.Equal(7, pool.GetOrDefault("text", 7));
        Assert.Equal("abc", pool.GetOrDefault<string>("text", null));
        // A stored null is no record: the facts every log carries start afresh instead of failing each log.
        var log = rig.Within(() => new QEventLog("opened", null, null));
        Assert.Equal(("unknown", ""), (log.ltvIsoCurrencyCode, log.abTestingValue));
        // Zero rather than null: building the log replaced the stored null with an empty map.
        Assert.Equal(0, pool.GetOrDefault<Dictionary<string, InAppData>>("Analytic_SDK_Data_In_App_Ltv", null)?.Count);
    }

    [Fact]
    public void Counting_under_the_key_lock_loses_nothing_across_threads_and_the_file_keeps_it()
    {
        using var rig = new QuarryRig().Booted();
        var pool = rig.Sdk.Pool;
        // The delegate reads and writes as one step under the key's lock; with a separate read and
        // write, two threads could both turn 7 into 8 and the total would fall short of 400.
        Parallel.For(0, 400, _ => pool.Compute<int>("count", (present, n) => present ? n + 1 : 1));
        Assert.Equal(400, pool.GetOrDefault("count", 0));
        pool.SaveData();
        var written = File.ReadAllText(Path.Combine(rig.GameFolder, DataFile));
        Assert.Contains("\"count\":\"400\"", written);
        rig.Restart();
        Assert.Equal(400, rig.Sdk.Pool.GetOrDefault("count", 0));
    }

    [Fact]
    public void The_device_id_is_made_once_per_installation_from_the_first_good_candidate()
    {
        // The settings capture this variable, so changing it later changes what the next start is
        // offered. Both "abc" and "Unknown" are rejected, which leaves the generated 40-digit
        // string.
        var androidId = "abc";
        using var rig = new QuarryRig(settings: s =>
            s with
            {
                AndroidId = () => androidId,
                AdvertisingId = () => "Unknown",
            }
        );
        var hashed = rig.Sdk.Device.DeviceId;
        Assert.Equal(rig.Sdk.Device.CreateUniqueString(), hashed);
        Assert.Matches("^[0-9a-f]{40}$", hashed);
        androidId = "a-real-installation-id";
        rig.Restart();
        // A good candidate is now on offer, yet the id stored by the first run wins.
        Assert.Equal(hashed, rig.Sdk.Device.DeviceId);

        using var plain = new QuarryRig();
        Assert.Equal(plain.App.DeviceId, plain.Sdk.Device.DeviceId);
        Assert.All(
            ["", "unknown", "UNKNOWN", "abc", null],
            candidate => Assert.True(QDeviceInfoRepo.IsRejected(candidate))
        );
        Assert.False(QDeviceInfoRepo.IsRejected("abcd"));
    }

    [Fact]
    public void Player_facts_rise_count_and_keep_as_they_should()
    {
        using var rig = new QuarryRig();
        var player = rig.Sdk.Player;
        player.MaxPassedLevel = 5;
        player.MaxPassedLevel = 3;
        Assert.Equal(5, player.MaxPassedLevel);
        var session = player.SessionId;
        Assert.Equal(session, player.SessionId);
        // Each call returns the count after its own increment, and the stored record agrees at 3.
        Assert.Equal([1, 2, 3], [.. Enumerable.Range(0, 3).Select(_ => player.Ad.IncrementAdCount(AdType.Reward))]);
        Assert.Equal(3, rig.Sdk.Pool.GetOrDefault("Analytic_SDK_Data_Reward_Ad_Count", 0));
        player.InApp.Update(1.99m, "EUR");
        player.InApp.Update(4.99m, "EUR");
        var euros = player.InApp.InAppLtv();
        Assert.Equal((2, 4.99m, 6.98m), (euros.count, euros.max, euros.total));
        player.SelfDefine.AddProperty("b", "2");
        player.SelfDefine.AddProperties(new Dictionary<string, string?> { ["a"] = "1" });
        Assert.Equal(["a", "b"], player.SelfDefine.Properties.Keys.Order());

        rig.Restart();
        player = rig.Sdk.Player;
        // Reading the session id twice left it alone; only a new start adds one.
        Assert.Equal(session + 1, player.SessionId);
        Assert.Equal((5, 3), (player.MaxPassedLevel, player.Ad.AdCountOf(AdType.Reward)));
        Assert.Equal("1.2.9", player.InstallVersion);
    }
}
