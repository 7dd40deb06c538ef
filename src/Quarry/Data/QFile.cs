namespace PepperLagoon.Quarry;

/// <summary>
/// One text file of the library under "data" in the game's persistent folder. Writes replace the file atomically
/// through the game's file store, so a write cut short leaves the old content whole; write failures are swallowed,
/// since the game goes on without them.
/// </summary>
public sealed class QFile(QuarrySdk sdk, string fileName)
{
    public const string Folder = "data";
    public const string Extension = ".txt";

    /// <summary>The persistent data folder, or the empty text when the game has none.</summary>
    public static string PersistentDataPath => QuarrySdk.Current.PersistentDataPath;

    public string FileName => fileName;

    string RelativePath =>
        Path.Combine(Folder, fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName : fileName + Extension);

    /// <summary>The full path; creates its folder.</summary>
    public string GetFilePath()
    {
        var path = sdk.App.Files.FullPath(RelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Save(string text)
    {
        try
        {
            sdk.App.Files.WriteText(RelativePath, text);
        }
        catch (Exception) { }
    }

    public void Save(object value) => Save(JsonUtil.ToJson(value));

    public void Append(string text)
    {
        try
        {
            sdk.App.Files.Append(RelativePath, text);
        }
        catch (Exception) { }
    }

    public void Append(object value) => Append(JsonUtil.ToJson(value));

    /// <summary>The whole file, or null when it cannot be read.</summary>
    public string? Load()
    {
        try
        {
            return sdk.App.Files.ReadText(RelativePath);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The file read as JSON, or the default when it is missing, unreadable or not JSON of that type.</summary>
    public T? Load<T>()
    {
        try
        {
            return Load() is { } text ? JsonUtil.FromJson<T>(text) : default;
        }
        catch (Exception)
        {
            return default;
        }
    }

    public void Delete() => sdk.App.Files.Delete(RelativePath);
}
