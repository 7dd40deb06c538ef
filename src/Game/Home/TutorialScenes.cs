using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The levels whose first play opens a scene of its own, "Restaurant{chapter}_{k}", k counting the restaurant's
/// listed levels in order: the restaurant's level scene with its tutorial's script (<see cref="TutorialScripts"/>)
/// on it, registered exactly when the restaurant's own scene is.
/// </summary>
public static class TutorialScenes
{
    /// <summary>The listed first-play levels of each restaurant, in order.</summary>
    static readonly Dictionary<int, int[]> Levels = new()
    {
        [1] = [1, 8, 10, 15],
        [2] = [1, 5],
        [3] = [1, 3, 21],
        [4] = [1, 5],
        [5] = [1, 5, 15],
        [6] = [1, 3, 10, 18],
        [7] = [1, 5, 11],
        [8] = [1, 3, 9],
        [9] = [1, 3],
        [10] = [1, 5, 18],
        [11] = [1],
        [12] = [1],
    };

    /// <summary>Every tutorial scene, with its restaurant and level.</summary>
    public static IEnumerable<(int Chapter, int Level, string Scene)> All =>
        from entry in Levels
        from position in Enumerable.Range(0, entry.Value.Length)
        select (entry.Key, entry.Value[position], NameOf(entry.Key, position + 1));

    static string NameOf(int chapter, int k) => string.Create(CultureInfo.InvariantCulture, $"Restaurant{chapter}_{k}");

    /// <summary>The tutorial scene of a level's first play, none for a level not listed.</summary>
    public static string? Of(int chapter, int level)
    {
        if (!Levels.TryGetValue(chapter, out var levels))
            return null;
        var position = Array.IndexOf(levels, level);
        return position < 0 ? null : NameOf(chapter, position + 1);
    }

    /// <summary>Registers the tutorial scenes of every restaurant whose kitchen scene is registered, built the same
    /// way; so it runs after the restaurants' own scenes are in.</summary>
    public static void Register(Application app)
    {
        foreach (var (chapter, _, scene) in All)
            if (app.Scenes.Exists(NameOf(chapter)))
                app.Scenes.Register(
                    scene,
                    level =>
                    {
                        // A written tutorial replaces the goals intro with its own first steps.
                        var script = TutorialScripts.Of(scene);
                        LevelScene.Build(level, chapter, withGoals: script is null);
                        script?.Invoke(level);
                    }
                );
    }

    static string NameOf(int chapter) => string.Create(CultureInfo.InvariantCulture, $"Restaurant{chapter}");
}
