using System.Text.Json.Nodes;

namespace PepperLagoon.Game;

/// <summary>
/// The one place where the built-in season and month sale take their ids and days from the calendar, so that a
/// game that nobody configures still has a season and a sale running on any date. Seasons last three months and
/// start on the first of March, June, September and December; a sale lasts a calendar month. An id names its
/// window (the season of December 2026 is "S2026-12" all through it), so it changes exactly when a new window
/// starts and never within one. A remote value, when there is one, replaces the built-in text whole.
/// </summary>
/// <remarks>This file stands on the base library alone, so that the local backend can share it.</remarks>
public static class SeasonCalendar
{
    /// <summary>A window of local days: from <see cref="Start"/>'s 00:00 to the 00:00 that begins <see cref="End"/>.</summary>
    public readonly record struct Window(string Id, DateTime Start, DateTime End);

    const int SeasonMonths = 3;

    /// <summary>The season that the local date lies in.</summary>
    public static Window SeasonAt(DateTime localNow)
    {
        // March, June, September and December are 3, 6, 9 and 12: the months whose number divides by three.
        var months = localNow.Year * 12 + localNow.Month - 1;
        var first = months - (months + 1) % SeasonMonths;
        var start = new DateTime(first / 12, first % 12 + 1, 1);
        return new Window($"S{start:yyyy-MM}", start, start.AddMonths(SeasonMonths));
    }

    /// <summary>The month sale that the local date lies in.</summary>
    public static Window MonthSaleAt(DateTime localNow)
    {
        var start = new DateTime(localNow.Year, localNow.Month, 1);
        return new Window($"M{start:yyyy-MM}", start, start.AddMonths(1));
    }

    /// <summary>A day as the configuration writes it: year/month/day without leading zeros.</summary>
    public static string Day(DateTime day) => $"{day.Year}/{day.Month}/{day.Day}";

    /// <summary>The built-in "SeasonPassConfig" text with this season's <c>ID</c>, <c>StartDay</c> and
    /// <c>EndDay</c> written over the template's; the template's other fields stand.</summary>
    public static string SeasonPassConfig(string template, DateTime localNow)
    {
        var season = SeasonAt(localNow);
        var config = Parse(template);
        config["ID"] = season.Id;
        config["StartDay"] = Day(season.Start);
        config["EndDay"] = Day(season.End);
        return config.ToJsonString(Indented);
    }

    /// <summary>The built-in "MonthSaleConfig" text with its sale list made from the calendar: this month's sale
    /// first (so that at midnight on the first it wins over the month that just ended, whose end day that is),
    /// then next month's and last month's, each with the unlock level of the template's first node (or its own
    /// defaults). The template's reward records stand.</summary>
    public static string MonthSaleConfig(string template, DateTime localNow)
    {
        var config = Parse(template);
        var model = (config["monthSaleNodes"] as JsonArray)?.FirstOrDefault() as JsonObject;
        var nodes = new JsonArray();
        foreach (var month in new[] { 0, 1, -1 })
        {
            var sale = MonthSaleAt(localNow.AddMonths(month));
            var node = model?.DeepClone() as JsonObject ?? [];
            node["ID"] = sale.Id;
            node["timeStart"] = Day(sale.Start);
            node["timeEnd"] = Day(sale.End);
            nodes.Add(node);
        }
        config["monthSaleNodes"] = nodes;
        return config.ToJsonString(Indented);
    }

    static readonly System.Text.Json.JsonSerializerOptions Indented = new() { WriteIndented = true };

    static JsonObject Parse(string template)
    {
        try
        {
            return JsonNode.Parse(template) as JsonObject ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            // A damaged template still gives a window; the readers keep their defaults for the rest.
            return [];
        }
    }
}
