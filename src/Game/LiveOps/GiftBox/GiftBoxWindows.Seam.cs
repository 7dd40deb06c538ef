using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the calendar's gift-box and Black Friday switches until the calendar lands: each runs while
/// remote configuration's "event_system_config" turns it on and its end date, "yyyy-MM-dd", is still to come;
/// both are off by default.
/// </summary>
public static class GiftBoxWindows
{
    const string Key = "event_system_config";

    public static DateTime? EndOf(Application app, GiftBoxType type)
    {
        var text = FirebaseServiceController.Instance.GetRemoteValue(Key);
        if (text.Length == 0)
            return null;
        var (flag, end) =
            type == GiftBoxType.Normal ? ("GiftBox", "GiftBoxEndTime") : ("BlackFriday", "BlackFridayEndTime");
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (
                !root.TryGetProperty(flag, out var on)
                || on.ValueKind != JsonValueKind.True
                || !root.TryGetProperty(end, out var date)
                || !DateTime.TryParseExact(
                    date.GetString(),
                    "yyyy-MM-dd",
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var day
                )
            )
                return null;
            return day;
        }
        catch (JsonException)
        {
            app.Log.Warning($"\"{Key}\" could not be read; the gift boxes stay off");
            return null;
        }
    }

    public static bool Runs(Application app, GiftBoxType type) => EndOf(app, type) is { } end && app.Time.Now < end;
}
