/*
 * Checks the id that marks one installation: 32 lowercase hex digits kept in a file. A new
 * DeviceId over the same folder stands for the next start of the game. The log collects entries in
 * a list, which shows when a damaged id was replaced.
 */
namespace PepperLagoon.Tests;

public sealed class DeviceIdTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly ScratchFolder otherFolder = new();
    readonly List<LogEntry> entries = [];
    readonly DebugLog log;

    public DeviceIdTests()
    {
        // No file store is given, so entries reach the list alone.
        log = new DebugLog(new StepClock(DateTimeOffset.UnixEpoch));
        log.Written += entries.Add;
    }

    public void Dispose()
    {
        folder.Dispose();
        otherFolder.Dispose();
    }

    [Fact]
    public void AnInstallationKeepsItsIdAcrossStarts()
    {
        var first = new DeviceId(new FileStore(folder.Path), log).Value;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, new DeviceId(new FileStore(folder.Path), log).Value);
        Assert.NotEqual(first, new DeviceId(new FileStore(otherFolder.Path), log).Value);
        // Making an id for the first time is no cause for a warning.
        Assert.Empty(entries);
    }

    /// <summary>
    /// The last two rows are near misses: 32 characters with one not hex, and 33 hex digits.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an id")]
    [InlineData("0123456789abcdef0123456789abcdeX")]
    [InlineData("0123456789abcdef0123456789abcdef0")]
    public void AnIdThatIsNotOneIsReplaced(string damaged)
    {
        File.WriteAllText(Path.Combine(folder.Path, DeviceId.FileName), damaged);

        var id = new DeviceId(new FileStore(folder.Path), log).Value;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, folder.Text(DeviceId.FileName));
        Assert.Equal(LogLevel.Warning, Assert.Single(entries).Level);
    }
}
