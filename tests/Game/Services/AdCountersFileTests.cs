/*
 * Checks that the ad counters' file is read back after a restart and that a file which cannot be
 * read costs only the counts. The tests write bytes straight into the game's folder, restart
 * through AdPlay, and then look both at the counters in memory and at the file. The file is JSON
 * text wrapped by NrbfString as one binary string record, so damage can sit in the bytes, the
 * wrapping or the text.
 */
using System.Text;

namespace PepperLagoon.Tests.Services;

public class AdCountersFileTests
{
    static byte[] Record(string text) => NrbfString.Write(text);

    /// <summary>
    /// The cases go from the outer layer inwards: no bytes, no record, a broken record, then sound
    /// records whose text is wrong. The name of each doubles as the message of the last assertion.
    /// </summary>
    public static TheoryData<string, byte[]> Damages =>
        new()
        {
            { "empty", [] },
            { "not a record", Encoding.UTF8.GetBytes("""{"adsCollection":[]}""") },
            { "cut short", Record("""{"adsCollection":[{"adsName":"x2Win","adsCount":2}]}""")[..30] },
            { "a string that is not JSON", Record("three views") },
            { "JSON of something else", Record("""[1, 2, 3]""") },
            { "a list with a hole", Record("""{"adsCollection":[null]}""") },
            // A stream of two records, as an object graph would be: only the single string record is accepted.
            { "two records", [.. Record("a")[..^1], 6, 2, 0, 0, 0, 1, (byte)'b', 11] },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_fresh_counters_that_are_saved_and_the_game_runs_on(string damage, byte[] bytes)
    {
        using var game = AdPlay.Start();
        // This view gives the counter something to lose, so the 0 after the restart means fresh
        // counters. It has to come before the damage is written, because a view saves the file.
        game.WatchVideo();
        File.WriteAllBytes(Path.Combine(game.Folder, AdsController.FileName), bytes);
        game.ExpectError("The ad counters could not be read");

        AdPlay.Restart(game);

        Assert.Equal(0, game.Gate().adsDataCollection.GetAdsDataByName(AdPlay.Kind).adsCount);
        Assert.Contains(game.Errors, line => line.Contains("ad counters could not be read"));
        // The empty list is on disk before any further view, so the next start does not meet the
        // damage again.
        Assert.Equal(
            """{"adsCollection":[]}""",
            NrbfString.Read(File.ReadAllBytes(Path.Combine(game.Folder, AdsController.FileName)))
        );
        Assert.True(game.CanShow() && game.WatchVideo().Granted == 1, damage);
    }

    [Fact]
    public void Counts_survive_a_restart_and_a_shorter_write_leaves_the_old_tail_behind_its_end()
    {
        using var game = AdPlay.Start();
        game.WatchVideo();
        var path = Path.Combine(game.Folder, AdsController.FileName);
        var longer = Record(
            """{"adsCollection":[{"adsName":"x2Win","adsCount":1,"adsTimeStamp":1},{"adsName":"old","adsCount":9,"adsTimeStamp":0}]}"""
        );
        File.WriteAllBytes(path, longer);

        AdPlay.Restart(game);
        Assert.Equal(1, game.Gate().adsDataCollection.GetAdsDataByName(AdPlay.Kind).adsCount);
        // One second past the period the loaded count of 1 has lapsed, so the view below is
        // written as 1 and not as 2.
        Assert.True(game.ToAfterLastView(AdsData.PeriodSeconds + 1).CanShow());
        game.WatchVideo();

        var written = File.ReadAllBytes(path);
        // The new record is shorter, yet the length is unchanged: the write covers only the front
        // of the file and does not cut it. Reading works because it stops at the end of the first
        // record.
        Assert.Equal(longer.Length, written.Length);
        Assert.Contains("\"adsCount\":1", NrbfString.Read(written));
    }
}
