using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PepperLagoon.Game;

/// <summary>
/// A weekly event's record in a file of its own, started afresh at the first start in a new UTC week (Monday
/// 00:00), whatever the event's window says. The reset's moment is kept in the settings under the event's key.
/// A file that cannot be read is set aside with a logged message and the week goes on with a fresh record, so a
/// damaged file never stops the home screen.
/// </summary>
public sealed class WeeklyFile<T>(string path, string resetKey)
    where T : class, new()
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string Path => path;

    /// <summary>The Monday 00:00 of the week of a date.</summary>
    public static DateTime StartOfWeek(DateTime time) => time.Date.AddDays(-(((int)time.DayOfWeek + 6) % 7));

    /// <summary>Whether a new week has begun since the stored reset; a missing or unreadable stamp counts as one.</summary>
    public static bool IsDue(string stored, DateTime utcNow) =>
        !DateTime.TryParse(
            stored,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var last
        )
        || StartOfWeek(utcNow) > StartOfWeek(last);

    /// <summary>The record of this week: a fresh one, written, when the week turned; else the file's.</summary>
    public T Load(Application app)
    {
        var now = app.Time.UtcNow;
        if (IsDue(app.Settings.GetString(resetKey), now))
        {
            var fresh = new T();
            app.Settings.SetString(resetKey, now.ToString("o", CultureInfo.InvariantCulture));
            Save(app, fresh);
            return fresh;
        }
        if (app.Files.ReadText(path) is not { } text)
            return new T();
        try
        {
            return PlainJson.Read<T>(text);
        }
        catch (FormatException fault)
        {
            app.Log.Warning($"\"{path}\" could not be read ({fault.Message}); this week starts afresh");
            app.Files.SetAside(path);
            var fresh = new T();
            Save(app, fresh);
            return fresh;
        }
    }

    /// <summary>Writes the whole record, indented; the store writes a sibling file and renames it over the old.</summary>
    public void Save(Application app, T record) =>
        app.Files.WriteText(path, JsonNode.Parse(PlainJson.Write(record))!.ToJsonString(Indented));
}
