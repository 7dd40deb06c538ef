using System.Runtime.InteropServices;

namespace PepperLagoon.Engine;

/// <summary>
/// The folder where one installation keeps its saves, settings and log, held for the life of a game: a lock file,
/// open with no sharing, keeps a second copy of the game off the same folder. Disposing lets it go.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The folder's name under the system's place for application data.</summary>
    public const string Name = "PepperLagoon";

    /// <summary>Stays in the folder: taking it away on quit would race with the next copy that opens it.</summary>
    public const string LockFile = ".lock";

    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    /// <summary>The full path of the folder.</summary>
    public string Path { get; }

    /// <summary>
    /// Creates the folder if needed, checks that the game can write there and takes it. With no path, the system's
    /// usual place for application data is used (see <see cref="DefaultPath(OSPlatform, Func{string, string?})"/>).
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy of the game holds it.
    /// Nothing has been written then.</exception>
    public static DataFolder Open(string? path = null)
    {
        var full = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path ?? DefaultPath()));
        var existed = Directory.Exists(full);
        try
        {
            Directory.CreateDirectory(full);
            Probe(full);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            if (!existed)
                TryRemove(full);
            throw new DataFolderException($"Pepper Lagoon cannot write to {full}.", e);
        }
        try
        {
            return new DataFolder(
                full,
                new FileStream(
                    System.IO.Path.Combine(full, LockFile),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                )
            );
        }
        catch (Exception e) when (e is IOException)
        {
            throw new DataFolderException($"Another copy of Pepper Lagoon is already using {full}.", e);
        }
        catch (Exception e) when (IsRefusal(e))
        {
            throw new DataFolderException($"Pepper Lagoon cannot write to {full}.", e);
        }
    }

    /// <summary>Where this system keeps the game's data when no folder is given.</summary>
    public static string DefaultPath() => DefaultPath(CurrentPlatform(), Environment.GetEnvironmentVariable);

    /// <summary>
    /// Where a system keeps the game's data: <c>%APPDATA%</c> on Windows, <c>~/Library/Application Support</c> on
    /// macOS, and elsewhere <c>$XDG_DATA_HOME</c>, or <c>~/.local/share</c> when that is unset or not absolute.
    /// </summary>
    public static string DefaultPath(OSPlatform platform, Func<string, string?> variable)
    {
        var home = variable(platform == OSPlatform.Windows ? "USERPROFILE" : "HOME") is { Length: > 0 } set
            ? set
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.Windows)
            return variable("APPDATA") is { Length: > 0 } roaming ? Join(roaming) : Join(home, "AppData", "Roaming");
        if (platform == OSPlatform.OSX)
            return Join(home, "Library", "Application Support");
        return variable("XDG_DATA_HOME") is { } data && data.StartsWith('/')
            ? Join(data)
            : Join(home, ".local", "share");

        string Join(params string[] parts) =>
            string.Join(platform == OSPlatform.Windows ? '\\' : '/', [.. parts.Select(Trim), Name]);
        static string Trim(string part) => part.Length > 1 ? part.TrimEnd('/', '\\') : part;
    }

    public void Dispose() => lockFile.Dispose();

    static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    // Writes, flushes and removes a file of a name no one else uses, so a read-only disk or a full one shows now
    // rather than at the first save.
    static void Probe(string folder)
    {
        var probe = System.IO.Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
        try
        {
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            file.WriteByte(1);
            file.Flush(flushToDisk: true);
        }
        finally
        {
            File.Delete(probe);
        }
    }

    static bool IsRefusal(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    static void TryRemove(string folder)
    {
        try
        {
            Directory.Delete(folder);
        }
        catch (Exception e) when (IsRefusal(e)) { }
    }
}
