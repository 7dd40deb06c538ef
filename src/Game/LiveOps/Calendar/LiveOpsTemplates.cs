using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>Reads the calendar's rotation of week templates: a JSON array of arrays of entries with the keys
/// "EventName", "StartDay" and "EndDay".</summary>
public static class LiveOpsTemplates
{
    /// <summary>The templates of the text, in its order; null, with the reason, when it is not of that form.</summary>
    public static List<LiveOpsGroup>? Parse(string? text, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "the text is empty";
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                problem = "it is not a list of week templates";
                return null;
            }
            var groups = new List<LiveOpsGroup>();
            foreach (var week in document.RootElement.EnumerateArray())
            {
                if (week.ValueKind != JsonValueKind.Array)
                {
                    problem = $"week template {groups.Count} is not a list";
                    return null;
                }
                var group = new LiveOpsGroup();
                foreach (var entry in week.EnumerateArray())
                    group.Events.Add(
                        new LiveOpsDayConfig
                        {
                            EventName = entry.GetProperty("EventName").GetString() ?? "",
                            StartDay = entry.GetProperty("StartDay").GetInt32(),
                            EndDay = entry.GetProperty("EndDay").GetInt32(),
                        }
                    );
                groups.Add(group);
            }
            return groups;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            problem = failure.Message;
            return null;
        }
    }
}
