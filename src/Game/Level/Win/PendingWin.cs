using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A won level whose rewards the home screen has not credited yet. The win panel shows the rewards, and the home
/// screen credits them on the way back; a game closed in between would lose the win and its rewards, so the
/// amounts are kept in the settings until the collection has credited them.
/// </summary>
public static class PendingWin
{
    const string Key = "pending_win";

    /// <summary>Keeps what the win panel shows for this level, replacing an older record.</summary>
    public static void Record(Application app, LevelData level, int gold, int ruby, int experience) =>
        app.Settings.SetString(
            Key,
            string.Join(
                '_',
                new[] { level.chapter, level.id, gold, ruby, experience }.Select(value =>
                    value.ToString(CultureInfo.InvariantCulture)
                )
            )
        );

    /// <summary>The win has been credited.</summary>
    public static void Forget(Application app) => app.Settings.Delete(Key);

    /// <summary>After a restart: puts an uncredited win back where the home screen looks for it. A damaged record
    /// or one naming a level that does not exist is dropped with a warning.</summary>
    public static void Restore(Application app, LevelDataController levels)
    {
        if (levels.lastestPassedLevel is not null || !app.Settings.Has(Key))
            return;
        var text = app.Settings.GetString(Key);
        var parts = text.Split('_');
        var values = new int[parts.Length];
        var readable =
            parts.Length == 5
            && parts
                .Select(
                    (part, i) => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i])
                )
                .All(ok => ok);
        if (!readable || values[2] < 0 || values[3] < 0 || values[4] < 0)
        {
            app.Log.Warning($"An uncredited win could not be read and is dropped: \"{text}\"");
            Forget(app);
            return;
        }
        var levelsThere = DataController.Instance.GetRestaurantById(values[0])?.getMaxLevel() ?? 0;
        if (values[1] < 1 || values[1] > levelsThere)
        {
            app.Log.Warning($"An uncredited win names a level that does not exist and is dropped: \"{text}\"");
            Forget(app);
            return;
        }
        levels.lastestPassedLevel = levels.GetLevelData(values[0], values[1]);
        (levels.collectedGold, levels.collectedRuby, levels.collectedExperience) = (values[2], values[3], values[4]);
    }
}
