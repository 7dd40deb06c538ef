namespace PepperLagoon.Engine;

/// <summary>The real file system.</summary>
public sealed class DiskOperations : IFileOperations
{
    /// <summary>How deep <see cref="Find"/> looks: the game's own folders are shallow, and a data folder given on the
    /// command line could be a large tree that a start-up must not crawl.</summary>
    const int FindDepth = 4;

    // No buffer of our own: a write is with the operating system when it returns, as it would be if the process died
    // a moment later, and closing a stream never writes anything late.
    public Stream Open(string path, bool append) =>
        new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read, 0);

    public void Write(Stream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Close(Stream file) => file.Dispose();

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IEnumerable<string> Find(string folder, string suffix) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(
                folder,
                "*" + suffix,
                new EnumerationOptions
                {
                    RecurseSubdirectories = true,
                    MaxRecursionDepth = FindDepth,
                    IgnoreInaccessible = true,
                }
            )
            : [];
}
