/*
 * Tests that the log passes entries to its Written listeners and writes them to a file of limited
 * size, and that a failing disk does not stop it. The time comes from a StepClock the tests move
 * by hand, so the written lines can be compared exactly. Files go to a ScratchFolder through a
 * FileStore, in one test over a FaultyDisk.
 */
namespace PepperLagoon.Tests;

public sealed class DebugLogTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly StepClock clock = new(new DateTimeOffset(2027, 1, 6, 12, 0, 0, TimeSpan.Zero), zoneHours: 7);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EntriesAreRaisedAndKeptWithTheTimeOfTheGamesClock()
    {
        // The clock starts at 12:00 UTC and this zone is seven hours ahead, so entries read 19:00
        // whatever the machine's own zone.
        var log = new DebugLog(
            clock,
            new FileStore(folder.Path),
            TimeZoneInfo.CreateCustomTimeZone("Game", TimeSpan.FromHours(7), null, null)
        );
        var seen = new List<LogEntry>();
        log.Written += seen.Add;

        log.Info("Started");
        clock.Now += TimeSpan.FromMilliseconds(1500);
        log.Warning("Slow frame");
        log.Error(new InvalidOperationException("no oven"), "The kitchen failed");

        Assert.Equal(
            [
                (LogLevel.Info, "Started", 19, 0),
                (LogLevel.Warning, "Slow frame", 19, 1500),
                (LogLevel.Error, "The kitchen failed", 19, 1500),
            ],
            seen.Select(entry =>
                (entry.Level, entry.Message, entry.Time.Hour, entry.Time.Second * 1000 + entry.Time.Millisecond)
            )
        );
        Assert.IsType<InvalidOperationException>(seen[2].Exception);
        var lines = folder.Text(DebugLog.FileName).Split('\n');
        Assert.Equal("2027-01-06 19:00:00.000 +07:00 info Started", lines[0]);
        Assert.Equal("2027-01-06 19:00:01.500 +07:00 WARNING Slow frame", lines[1]);
        Assert.Equal("2027-01-06 19:00:01.500 +07:00 ERROR The kitchen failed", lines[2]);
        // The exception's text starts on a line of its own below the message.
        Assert.StartsWith("System.InvalidOperationException: no oven", lines[3]);
    }

    [Fact]
    public void TheFileMovesAsideBeforeItWouldPassItsLimit()
    {
        // A line such as "entry 19" with its time takes about 45 bytes, so four fit in 200 and the
        // twenty entries force several moves.
        const int limit = 200;
        var files = new FileStore(folder.Path);
        var log = new DebugLog(clock, files, maxBytes: limit);

        for (var n = 0; n < 20; n++)
        {
            if (n == 10)
                log = new DebugLog(clock, files, maxBytes: limit); // the game started again on the same folder
            log.Info($"entry {n}");
        }
        // This entry is 2000 bytes in UTF-8, ten times the limit. It must be cut, ending in "…",
        // and still leave room for the last entry in the same file.
        log.Info(new string('é', 1000));
        log.Info("the last entry");

        // One old file is kept: a further move replaces it, and the earliest entries are gone.
        Assert.Equal([DebugLog.OldFileName, DebugLog.FileName], folder.Files());
        Assert.All(folder.Files(), file => Assert.InRange(files.SizeOf(file), 1, limit));
        Assert.EndsWith("info entry 19\n", folder.Text(DebugLog.OldFileName));
        Assert.Contains("éé…\n", folder.Text(DebugLog.FileName));
        Assert.EndsWith("info the last entry\n", folder.Text(DebugLog.FileName));
    }

    [Fact]
    public void AFileThatCannotBeWrittenNeverStopsTheGame()
    {
        var disk = new FaultyDisk();
        var log = new DebugLog(clock, new FileStore(folder.Path, disk));
        var seen = new List<string>();
        log.Written += entry => seen.Add(entry.Message);

        // While Broken is set the disk's operations throw IOException. The call to Error must
        // swallow that and still raise the entry, and writing must work again afterwards.
        disk.Broken = true;
        log.Error("while the disk is full");
        disk.Broken = false;
        log.Info("once there is room again");

        Assert.Equal(["while the disk is full", "once there is room again"], seen);
        Assert.EndsWith("info once there is room again\n", folder.Text(DebugLog.FileName));
    }
}
