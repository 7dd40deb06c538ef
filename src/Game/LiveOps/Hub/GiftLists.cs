using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>How many gifts the day's gift list holds: the length of the "data" list of its text.</summary>
public static class GiftLists
{
    public const string Key = "gift_box_data";

    /// <summary>The remote list, else the built-in one; none while the game ships without one.</summary>
    public static string? Text() =>
        FirebaseServiceController.Instance.GetRemoteValue(Key) is { Length: > 0 } remote ? remote : BuiltIn.Text(Key);

    public static int Length(string? text, DebugLog log)
    {
        if (string.IsNullOrWhiteSpace(text))
            return 0;
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Array
                ? data.GetArrayLength()
                : 0;
        }
        catch (JsonException failure)
        {
            log.Error($"The gift list \"gift_box_data\" could not be read: {failure.Message}");
            return 0;
        }
    }
}
