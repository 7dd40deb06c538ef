/*
 * Exercises SettingsStore over a real temporary folder: typed values, change tracking, restarts,
 * damaged files and failed writes. Start builds a store on the same folder each time, so a second
 * call after Flush plays the part of a restarted game and sees what reached the disk. Tests that
 * count or break disk operations pass in a FaultyDisk. The folder is deleted after each test case.
 */
namespace PepperLagoon.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<LogEntry> errors = [];
    readonly DebugLog log;

    public SettingsStoreTests()
    {
        log = new DebugLog(new StepClock(DateTimeOffset.UnixEpoch));
        log.Written += entry =>
        {
            // Entries below or above Error are left out, so the assertions on errors say nothing
            // about other levels.
            if (entry.Level == LogLevel.Error)
                errors.Add(entry);
        };
    }

    public void Dispose() => folder.Dispose();

    SettingsStore Start(IFileOperations? disk = null) => new(new FileStore(folder.Path, disk), log);

    /// <summary>
    /// Includes values that a careless text format or comparison loses: negative zero, NaN, an
    /// infinity and the smallest positive float.
    /// </summary>
    static readonly float[] Floats =
    [
        0.1f,
        1f / 3,
        -0f,
        float.MaxValue,
        float.Epsilon,
        float.NaN,
        float.NegativeInfinity,
        16777215f,
    ];

    [Fact]
    public void ValuesComeBackExactlyAfterARestart()
    {
        var settings = Start();
        settings.SetInt("music_audio", 0);
        settings.SetInt("zone_index", int.MinValue);
        settings.SetString("last_date", "2027/01/06 12:00:00");
        settings.SetString("name", "Ана \"the cook\" 🍕\n");
        for (var n = 0; n < Floats.Length; n++)
            settings.SetFloat($"float_{n}", Floats[n]);
        settings.Flush();

        var again = Start();

        Assert.Equal((0, int.MinValue), (again.GetInt("music_audio", 1), again.GetInt("zone_index")));
        Assert.Equal("2027/01/06 12:00:00", again.GetString("last_date"));
        Assert.Equal("Ана \"the cook\" 🍕\n", again.GetString("name"));
        // The default of 99 occurs nowhere in Floats, so a key that was lost shows up as a
        // mismatch.
        Assert.Equal(
            Floats.Select(BitConverter.SingleToInt32Bits),
            Floats.Select((_, n) => BitConverter.SingleToInt32Bits(again.GetFloat($"float_{n}", 99)))
        );
        Assert.Equal(settings.Keys, again.Keys);
        Assert.Empty(errors);
    }

    [Fact]
    public void AKeyHoldsOneTypeAtATime()
    {
        var settings = Start();
        settings.SetInt("LOGIN_TYPE", 1);

        // Asking for a type the key does not hold gives the caller's default, with no conversion:
        // the stored 1 is not returned as 1f or "1".
        Assert.Equal(
            (1, 2f, "guest"),
            (
                settings.GetInt("LOGIN_TYPE", 2),
                settings.GetFloat("LOGIN_TYPE", 2),
                settings.GetString("LOGIN_TYPE", "guest")
            )
        );
        settings.SetString("LOGIN_TYPE", "1");
        Assert.Equal((2, "1"), (settings.GetInt("LOGIN_TYPE", 2), settings.GetString("LOGIN_TYPE")));

        settings.SetFloat("b", 1);
        settings.SetFloat("a", 1);
        // The order is neither that of insertion nor alphabetical regardless of case: b was set
        // before a, and capital L sorts ahead of both by character code.
        Assert.Equal(["LOGIN_TYPE", "a", "b"], settings.Keys);
        settings.Delete("a");
        Assert.False(settings.Has("a"));
        Assert.True(settings.Has("b"));
        settings.DeleteAll();
        Assert.Empty(settings.Keys);
        Assert.Equal(7, settings.GetInt("missing", 7));
    }

    [Fact]
    public void OnlyAChangeIsWrittenAndOnlyWhenFlushed()
    {
        var disk = new FaultyDisk();
        var settings = Start(disk);
        settings.SetInt("sfx_audio", 1);
        settings.SetFloat("volume", 0f);

        Assert.Empty(folder.Files());
        settings.Flush();
        Assert.Equal([SettingsStore.FileName], folder.Files());

        // Taken after the first flush, so the count must stand still while equal values are set
        // again and an absent key is deleted.
        var operations = disk.Count;
        settings.SetInt("sfx_audio", 1);
        settings.SetFloat("volume", 0f);
        settings.Delete("never set");
        settings.Flush();
        Assert.Equal(operations, disk.Count);

        // 0f == -0f is true in C#, so a change test built on == would miss this and leave the
        // store clean.
        settings.SetFloat("volume", -0f);
        Assert.True(settings.IsDirty);
    }

    /// <summary>
    /// The last cases hold a sound entry followed by a missing brace or extra text. They still
    /// yield no keys, so a file is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1}")]
    [InlineData("{\"a\": {\"int\": \"five\"}}")]
    [InlineData("{\"a\": {\"int\": 1.5}}")]
    [InlineData("{\"a\": {\"string\": 5}}")]
    [InlineData("{\"a\": {\"colour\": 1}}")]
    [InlineData("{\"a\": {\"int\": 1, \"float\": 2}}")]
    [InlineData("{\"a\": {\"float\": \"warm\"}}")]
    [InlineData("{\"a\": {\"int\": 1}")]
    [InlineData("{\"a\": {\"int\": 1}} {}")]
    public void ADamagedFileIsSetAsideAndTheGameGoesOnWithDefaults(string damaged)
    {
        File.WriteAllText(Path.Combine(folder.Path, SettingsStore.FileName), damaged);

        var settings = Start();

        Assert.Empty(settings.Keys);
        Assert.Single(errors);
        Assert.Contains("settings.json.damaged-1", errors[0].Message);
        Assert.Equal(damaged, folder.Text("settings.json.damaged-1"));
        settings.SetInt("music_audio", 1);
        settings.Flush();
        Assert.Equal(1, Start().GetInt("music_audio"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgain()
    {
        var disk = new FaultyDisk();
        var settings = Start(disk);
        settings.SetInt("music_audio", 0);

        disk.Broken = true;
        settings.Flush();
        // The second failure adds no log entry, and the store stays dirty so that a later flush
        // still has the value to write.
        settings.Flush();
        Assert.Single(errors);
        Assert.True(settings.IsDirty);

        disk.Broken = false;
        settings.Flush();
        Assert.False(settings.IsDirty);
        Assert.Equal(0, Start().GetInt("music_audio", 1));
    }
}
