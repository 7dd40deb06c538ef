namespace PepperLagoon.Engine;

/// <summary>
/// The primitive file operations that <see cref="FileStore"/> is built from, and nothing more. A test puts its own in
/// front of <see cref="DiskOperations"/> to make any one of them fail, or to stop the world at that point as if the
/// process died, and then checks what a fresh start finds on disk. Paths here are full paths.
/// </summary>
public interface IFileOperations
{
    /// <summary>Opens a file for writing, creating it if needed: emptied, or positioned at its end to append.</summary>
    Stream Open(string path, bool append);

    /// <summary>Writes the bytes through to the operating system; nothing is held back in a buffer of ours.</summary>
    void Write(Stream file, ReadOnlySpan<byte> bytes);

    /// <summary>Asks the operating system to put what was written on the disk itself.</summary>
    void Flush(Stream file);

    void Close(Stream file);

    /// <summary>Renames a file, replacing whatever file had the new name, in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The whole content of a file, or null when there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>The size of a file in bytes, or 0 when there is no such file.</summary>
    long Length(string path);

    void CreateFolder(string path);

    /// <summary>The files under a folder, a few levels deep, whose names end with the suffix.</summary>
    IEnumerable<string> Find(string folder, string suffix);
}
