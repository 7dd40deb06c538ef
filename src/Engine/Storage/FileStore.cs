using System.Text;

namespace PepperLagoon.Engine;

/// <summary>
/// Every file the game writes, under one data folder. A write never leaves a file half old and half new: the new
/// content goes to a sibling file, is flushed to the disk, and then takes the old file's name in one rename, so after
/// a crash at any point the file holds either all of its old content or all of its new content.
/// </summary>
/// <remarks>Paths are relative to the folder, with '/' or '\' between the parts on every system.</remarks>
public sealed class FileStore
{
    /// <summary>Ends the name of a file still being written. Such a file is never read, and one that a crash left
    /// behind is removed when the next game starts on the folder.</summary>
    public const string PartialSuffix = ".saving";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    readonly IFileOperations disk;
    readonly Lock gate = new();

    public FileStore(string root, IFileOperations? operations = null)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        disk = operations ?? new DiskOperations();
        RemovePartials();
    }

    public string Root { get; }

    /// <summary>Ends the name of the copy a write kept of the file's content before it; see <see cref="Write"/>.</summary>
    public const string PreviousSuffix = ".previous";

    /// <summary>
    /// Replaces the file's content, or creates it and the folders above it. With <paramref name="keepPrevious"/>
    /// the old content becomes the file of the same name ending in <see cref="PreviousSuffix"/>, renamed there
    /// just before the new content takes the name: a crash between the two renames leaves no file but the previous
    /// one, which is what the file held until then.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> bytes, bool keepPrevious = false)
    {
        var target = FullPath(path);
        var partial = target + PartialSuffix;
        lock (gate)
        {
            disk.CreateFolder(Path.GetDirectoryName(target)!);
            Stream? file = null;
            try
            {
                file = disk.Open(partial, append: false);
                disk.Write(file, bytes);
                disk.Flush(file);
                var written = file;
                file = null;
                disk.Close(written);
                if (keepPrevious && disk.Exists(target))
                    disk.Move(target, target + PreviousSuffix);
                disk.Move(partial, target);
            }
            catch
            {
                // The old file is as it was; the partial one goes, as far as the disk allows.
                if (file is not null)
                    TryClose(file);
                Forget(partial);
                throw;
            }
        }
    }

    /// <summary>Replaces the file's content with the text in UTF-8.</summary>
    public void WriteText(string path, string text) => Write(path, Utf8.GetBytes(text));

    /// <summary>The file's content, or null when there is no such file.</summary>
    public byte[]? Read(string path)
    {
        var full = FullPath(path);
        lock (gate)
            return disk.Read(full);
    }

    /// <summary>The file's text read as UTF-8, a leading byte-order mark dropped; null when there is no such file.</summary>
    public string? ReadText(string path) =>
        Read(path) is { } bytes
            ? bytes.AsSpan().StartsWith(ByteOrderMark)
                ? Utf8.GetString(bytes, ByteOrderMark.Length, bytes.Length - ByteOrderMark.Length)
                : Utf8.GetString(bytes)
            : null;

    public bool Exists(string path)
    {
        var full = FullPath(path);
        lock (gate)
            return disk.Exists(full);
    }

    /// <summary>The file's size in bytes, or 0 when there is no such file.</summary>
    public long SizeOf(string path)
    {
        var full = FullPath(path);
        lock (gate)
            return disk.Length(full);
    }

    /// <summary>Removes the file. True when there was one.</summary>
    public bool Delete(string path)
    {
        var full = FullPath(path);
        lock (gate)
        {
            if (!disk.Exists(full))
                return false;
            disk.Delete(full);
            return true;
        }
    }

    /// <summary>
    /// Moves a damaged file out of the way under the first free name such as <c>data.dat.damaged-1</c>, so that the
    /// game can start afresh and the old content is still there to look at. Returns the new relative path, or null
    /// when there was no file.
    /// </summary>
    public string? SetAside(string path)
    {
        var full = FullPath(path);
        lock (gate)
        {
            if (!disk.Exists(full))
                return null;
            for (var n = 1; ; n++)
            {
                var spare = $"{full}.damaged-{n}";
                if (disk.Exists(spare))
                    continue;
                disk.Move(full, spare);
                return Path.GetRelativePath(Root, spare).Replace('\\', '/');
            }
        }
    }

    /// <summary>Renames a file, replacing any file that had the new name.</summary>
    public void Move(string from, string to)
    {
        var source = FullPath(from);
        var target = FullPath(to);
        lock (gate)
        {
            disk.CreateFolder(Path.GetDirectoryName(target)!);
            disk.Move(source, target);
        }
    }

    /// <summary>Adds text in UTF-8 to the end of the file, creating it if needed. For logs, which are not replaced
    /// whole; the text is not flushed to the disk.</summary>
    public void Append(string path, string text)
    {
        var full = FullPath(path);
        var bytes = Utf8.GetBytes(text);
        lock (gate)
        {
            disk.CreateFolder(Path.GetDirectoryName(full)!);
            var file = disk.Open(full, append: true);
            try
            {
                disk.Write(file, bytes);
            }
            finally
            {
                disk.Close(file);
            }
        }
    }

    /// <summary>The full path of a file under the folder, for a library that must open the file itself.</summary>
    /// <exception cref="ArgumentException">The path is rooted, climbs out of the folder, or names a partial file.</exception>
    public string FullPath(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length == 0)
            throw new ArgumentException("A file path must not be empty.", nameof(path));
        if (Path.IsPathRooted(path) || path[0] is '/' or '\\' || path.Contains(':'))
            throw new ArgumentException($"The file path \"{path}\" must be relative to the data folder.", nameof(path));
        var parts = path.Split('/', '\\');
        if (parts.Contains(".."))
            throw new ArgumentException($"The file path \"{path}\" must not climb out with \"..\".", nameof(path));
        if (
            parts.Any(part => part.Length == 0 || part == ".") || path.EndsWith(PartialSuffix, StringComparison.Ordinal)
        )
            throw new ArgumentException($"The file path \"{path}\" is not a plain file name.", nameof(path));
        var full = Path.GetFullPath(Path.Combine([Root, .. parts]));
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(inside, StringComparison.Ordinal))
            throw new ArgumentException($"The file path \"{path}\" leads outside the data folder.", nameof(path));
        return full;
    }

    // Best effort: a partial file that cannot go now is still never read, and the next write of its file replaces it.
    void RemovePartials()
    {
        try
        {
            foreach (var partial in disk.Find(Root, PartialSuffix).ToList())
                if (partial.EndsWith(PartialSuffix, StringComparison.Ordinal))
                    Forget(partial);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    void TryClose(Stream file)
    {
        try
        {
            disk.Close(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    void Forget(string partial)
    {
        try
        {
            if (disk.Exists(partial))
                disk.Delete(partial);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
