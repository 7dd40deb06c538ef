/*
 * Covers where the game keeps its data and how it claims that folder. DefaultPath is a matter of
 * the platform and a few environment variables, both handed in, so the rows for all three systems
 * run on any machine. Open is tried on real folders inside a ScratchFolder, which Dispose clears
 * up after the test.
 */
using System.Runtime.InteropServices;

namespace PepperLagoon.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The columns are the system, XDG_DATA_HOME, APPDATA and the expected folder. XDG_DATA_HOME
    /// counts on Linux when it is an absolute path; when relative, empty or unset, the folder under
    /// HOME is used. Without APPDATA, Windows falls back to a path under USERPROFILE.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Systems =>
        new()
        {
            { "linux", null, null, "/home/ana/.local/share/PepperLagoon" },
            { "linux", "/data/ana", null, "/data/ana/PepperLagoon" },
            { "linux", "/data/ana/", null, "/data/ana/PepperLagoon" },
            { "linux", "relative/data", null, "/home/ana/.local/share/PepperLagoon" },
            { "linux", "", null, "/home/ana/.local/share/PepperLagoon" },
            { "osx", "/data/ana", null, "/home/ana/Library/Application Support/PepperLagoon" },
            { "windows", null, @"C:\Users\Ana\AppData\Roaming", @"C:\Users\Ana\AppData\Roaming\PepperLagoon" },
            { "windows", null, null, @"C:\Users\Ana\AppData\Roaming\PepperLagoon" },
        };

    [Theory]
    [MemberData(nameof(Systems))]
    public void TheDefaultFolderIsWhereEachSystemKeepsApplicationData(
        string system,
        string? xdgDataHome,
        string? appData,
        string expected
    )
    {
        var platform = OSPlatform.Create(system.ToUpperInvariant());
        var variables = new Dictionary<string, string?>
        {
            ["HOME"] = "/home/ana",
            ["USERPROFILE"] = @"C:\Users\Ana",
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["APPDATA"] = appData,
        };

        Assert.Equal(expected, DataFolder.DefaultPath(platform, name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        var path = Path.Combine(scratch.Path, "new", "PepperLagoon");

        using (var first = DataFolder.Open(path))
        {
            Assert.Equal(path, first.Path);
            Assert.Equal(["new/PepperLagoon/" + DataFolder.LockFile], scratch.Files());

            // The trailing slash shows that another spelling of the path meets the same lock. The
            // refused attempt must leave the first game's lock file in place.
            var second = Assert.Throws<DataFolderException>(() => DataFolder.Open(path + "/"));
            Assert.Equal($"Another copy of Pepper Lagoon is already using {path}.", second.Message);
            Assert.Equal(["new/PepperLagoon/" + DataFolder.LockFile], scratch.Files());
        }

        // Opening again succeeds because disposing the first DataFolder gave up its claim.
        using var again = DataFolder.Open(path);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefusedAndNothingIsLeft()
    {
        // A plain file stands where a parent folder is needed, so the folder cannot be created
        // whatever rights the user running the tests has.
        File.WriteAllText(Path.Combine(scratch.Path, "a file"), "");
        var path = Path.Combine(scratch.Path, "a file", "PepperLagoon");

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));

        Assert.Equal($"Pepper Lagoon cannot write to {path}.", refusal.Message);
        Assert.Equal(["a file"], scratch.Files());
    }
}
