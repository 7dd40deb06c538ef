using System.Globalization;
using System.Text;

namespace PepperLagoon.Playtest;

/// <summary>A level record as the game's files hold it: one field a line, in the record's order.</summary>
public static class LevelRecordText
{
    public static string Write(LevelData level)
    {
        static string Ints(IEnumerable<int> values) => "[" + string.Join(", ", values) + "]";
        static string Texts(IEnumerable<string> values) =>
            "[" + string.Join(", ", values.Select(v => $"\"{v}\"")) + "]";
        static string Floats(IEnumerable<float> values) =>
            "[" + string.Join(", ", values.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture))) + "]";
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append($"  \"chapter\": {level.chapter},\n");
        text.Append($"  \"id\": {level.id},\n");
        text.Append($"  \"key\": {level.key},\n");
        text.Append($"  \"objectiveType\": {Ints(level.objectiveType)},\n");
        text.Append($"  \"objective\": {Ints(level.objective)},\n");
        text.Append($"  \"limitType\": {Ints(level.limitType)},\n");
        text.Append($"  \"limit\": {Ints(level.limit)},\n");
        text.Append($"  \"conditionType\": {Ints(level.conditionType)},\n");
        text.Append($"  \"experiences\": {Ints(level.experiences)},\n");
        text.Append($"  \"waves\": {Texts(level.waves)},\n");
        text.Append($"  \"foodSpawnPercents\": {Texts(level.foodSpawnPercents)},\n");
        text.Append($"  \"customerSpeed\": {Floats(level.customerSpeed)},\n");
        text.Append($"  \"customerIntervals\": {Ints(level.customerIntervals)},\n");
        text.Append($"  \"customerWaitTime\": {Ints(level.customerWaitTime)},\n");
        text.Append($"  \"firstFoodIDFixed\": {Ints(level.firstFoodIDFixed)}\n");
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>A copy to measure with: the same level with goals out of reach and no condition, so that each run
    /// plays to its limit and reads what the bot reached and what it slipped on.</summary>
    public static LevelData Unbounded(LevelData level)
    {
        var copy = PlainJson.Read<LevelData>(Write(level));
        copy.objective = [Unreachable, Unreachable, Unreachable];
        copy.conditionType = [0, 0, 0];
        return copy;
    }

    public const int Unreachable = 99_999;
}
