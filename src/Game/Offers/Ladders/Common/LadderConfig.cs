namespace PepperLagoon.Game;

/// <summary>
/// Reads a ladder's table: the remote value when there is one, else the built-in text of the same name. A table
/// that cannot be read, or whose steps are not all there, is reported and set aside for the built-in one; when
/// even that fails the ladder stays closed rather than offering steps it cannot show.
/// </summary>
public static class LadderConfig
{
    /// <param name="problem">What is wrong with a table that reads, or null when it can be used.</param>
    public static T? Read<T>(string key, Func<T, string?> problem)
        where T : class
    {
        var app = Application.Current;
        var remote = FirebaseServiceController.Instance.GetData(key, key);
        if (remote is not null && Parse(key, remote, problem) is { } table)
            return table;
        var builtIn = FirebaseServiceController.LoadLocalData(key);
        if (builtIn is not null && builtIn != remote && Parse(key, builtIn, problem) is { } fallback)
            return fallback;
        app?.Log.Error($"\"{key}\" has no usable table, so its ladder stays closed");
        return null;
    }

    static T? Parse<T>(string key, string text, Func<T, string?> problem)
        where T : class
    {
        try
        {
            var table = PlainJson.Read<T>(text);
            if (problem(table) is not { } fault)
                return table;
            Application.Current?.Log.Warning($"\"{key}\" is set aside: {fault}");
        }
        catch (FormatException fault)
        {
            Application.Current?.Log.Warning($"\"{key}\" could not be read ({fault.Message})");
        }
        return null;
    }

    /// <summary>What is wrong with the steps: fewer than <paramref name="count"/>, or, for a ladder whose steps
    /// know themselves by <paramref name="id"/>, one whose id is not its position; null when they can be used.</summary>
    public static string? CheckSteps<TStep>(IReadOnlyList<TStep>? steps, int count, Func<TStep, int>? id = null)
    {
        if (steps is null || steps.Count < count)
            return $"it holds {steps?.Count ?? 0} steps where {count} are needed";
        if (id is null)
            return null;
        for (var i = 0; i < count; i++)
            if (id(steps[i]) != i)
                return $"step {i} has the id {id(steps[i])}";
        return null;
    }
}
