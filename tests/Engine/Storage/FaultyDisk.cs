namespace PepperLagoon.Tests;

/// <summary>
/// The real disk with a fault put in on purpose: the N-th operation (counting from 1) fails with an
/// <see cref="IOException"/>, or the process "dies" there, so that it and every later operation never happen and
/// the files it had open are closed as the operating system would close them.
/// </summary>
public sealed class FaultyDisk : IFileOperations
{
    readonly DiskOperations disk = new();
    readonly List<Stream> open = [];

    public int Count { get; private set; }

    /// <summary>The operation that fails; later ones go through.</summary>
    public int? FailAt { get; set; }

    /// <summary>The operation at which the process dies.</summary>
    public int? CutAt { get; set; }

    /// <summary>Every operation fails while this is set: a full or vanished disk.</summary>
    public bool Broken { get; set; }

    public bool Died { get; private set; }

    public Stream Open(string path, bool append)
    {
        Step();
        var file = disk.Open(path, append);
        open.Add(file);
        return file;
    }

    public void Write(Stream file, ReadOnlySpan<byte> bytes)
    {
        Step();
        disk.Write(file, bytes);
    }

    public void Flush(Stream file)
    {
        Step();
        disk.Flush(file);
    }

    public void Close(Stream file)
    {
        Step();
        open.Remove(file);
        disk.Close(file);
    }

    public void Move(string from, string to)
    {
        Step();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Step();
        disk.Delete(path);
    }

    public byte[]? Read(string path)
    {
        Step();
        return disk.Read(path);
    }

    public bool Exists(string path)
    {
        Step();
        return disk.Exists(path);
    }

    public long Length(string path)
    {
        Step();
        return disk.Length(path);
    }

    public void CreateFolder(string path)
    {
        Step();
        disk.CreateFolder(path);
    }

    public IEnumerable<string> Find(string folder, string suffix)
    {
        Step();
        return disk.Find(folder, suffix).ToList();
    }

    void Step()
    {
        if (Died)
            throw new ProcessDied();
        Count++;
        if (Count == CutAt)
        {
            Died = true;
            foreach (var file in open)
                disk.Close(file);
            open.Clear();
            throw new ProcessDied();
        }
        if (Broken || Count == FailAt)
            throw new IOException($"Disk operation {Count} failed on purpose.");
    }
}
