using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>One row of the leaderboard as shown: the rank, who, their points and what the rank wins.</summary>
public sealed class LeaderboardElementData
{
    public int rank;
    public string username = "";
    public string avatar = "";
    public int score;

    /// <summary>Reward id text to amount; null when the row's reward text is empty or no JSON object of amounts.</summary>
    public Dictionary<string, int>? reward;

    /// <summary>The reward text of a row as a map of ids to amounts, in its order; null when it cannot be read.</summary>
    public static Dictionary<string, int>? ParseReward(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var map = new Dictionary<string, int>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var amount))
                    return null;
                map[entry.Name] = amount;
            }
            return map;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
