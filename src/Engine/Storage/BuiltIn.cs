namespace PepperLagoon.Engine;

/// <summary>The read-only files that ship with the game, named by their path under <c>resources</c>.</summary>
public static class BuiltIn
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The text of a resource named without its extension, or null when there is none.</summary>
    public static string? Text(string name, string extension = ".json") =>
        PathOf(name + extension) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>The names of the resources in a folder and below it, in a stable order.</summary>
    public static IEnumerable<string> Names(string folder, string extension = ".json") =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public static string PathOf(string file) => Path.Combine(Root, file);
}
