using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.StandIns;

/// <summary>
/// The cloud database on this machine: one file per node in a folder of its own, apart from any save, which two
/// installations can share. A node's name is encoded into its file name, so that no name can lead anywhere else.
/// A write replaces the whole file at once.
/// </summary>
public sealed class LocalCloudDatabase(Application app, string folder) : ICloudDatabase
{
    const int LongestPlainName = 64;

    public string Folder { get; } = Path.GetFullPath(folder);

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }

    /// <summary>How many writes have reached the folder.</summary>
    public int Writes { get; private set; }

    public Task<string?> ReadAsync(string node)
    {
        if (FailReads)
            return Task.FromException<string?>(new StandInException("The cloud database was told to fail its reads."));
        if (!app.Network.IsReachable)
            return Task.FromException<string?>(new StandInException("The network cannot be reached."));
        try
        {
            return Task.FromResult(Peek(node));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<string?>(failure);
        }
    }

    public Task WriteAsync(string node, string json)
    {
        if (FailWrites)
            return Task.FromException(new StandInException("The cloud database was told to fail its writes."));
        if (!app.Network.IsReachable)
            return Task.FromException(new StandInException("The network cannot be reached."));
        try
        {
            Directory.CreateDirectory(Folder);
            var target = PathOf(node);
            // Another installation may read at any moment: it sees the old file or the new one, never half of one.
            var partial = target + "." + Guid.NewGuid().ToString("N") + ".partial";
            File.WriteAllText(partial, json);
            File.Move(partial, target, overwrite: true);
            Writes++;
            return Task.CompletedTask;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Task.FromException(failure);
        }
    }

    /// <summary>The node's text as it stands in the folder, or null.</summary>
    public string? Peek(string node) => File.Exists(PathOf(node)) ? File.ReadAllText(PathOf(node)) : null;

    string PathOf(string node) => Path.Combine(Folder, FileNameOf(node));

    /// <summary>The file of a node: its name's UTF-8 bytes in hexadecimal, or their digest when they are many, so
    /// the file name holds only digits and the letters a to f.</summary>
    public static string FileNameOf(string node)
    {
        var bytes = Encoding.UTF8.GetBytes(node);
        return bytes.Length <= LongestPlainName
            ? "node-" + Convert.ToHexStringLower(bytes) + ".json"
            : "node-sha256-" + Convert.ToHexStringLower(SHA256.HashData(bytes)) + ".json";
    }
}
