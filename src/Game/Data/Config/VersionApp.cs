namespace PepperLagoon.Game;

/// <summary>The latest versions in the stores ("version_data"); empty while no update is to be announced.</summary>
public sealed class VersionApp
{
    public string androidVersion = "";
    public string iosVersion = "";

    /// <summary>
    /// Whether the store's version is newer than the running one. The versions are compared number by number, a
    /// missing number counting as 0, so 1.3 is newer than 1.2.3 and 2.0 newer than 1.9.9.
    /// </summary>
    public bool IsNewerThan(string running)
    {
        if (string.IsNullOrEmpty(androidVersion))
            return false;
        if (!TryNumbers(running, out var mine) || !TryNumbers(androidVersion, out var store))
        {
            Application.Current?.Log.Warning("Can't Parse!!!");
            return false;
        }
        for (var i = 0; i < Math.Max(mine.Length, store.Length); i++)
        {
            var (a, b) = (i < mine.Length ? mine[i] : 0, i < store.Length ? store[i] : 0);
            if (a != b)
                return a < b;
        }
        return false;
    }

    static bool TryNumbers(string? version, out int[] numbers)
    {
        var parts = (version ?? "").Split('.');
        numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], out numbers[i]))
                return false;
        return true;
    }
}
