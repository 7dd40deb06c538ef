using System.Globalization;

namespace PepperLagoon.Playtest;

/// <summary>
/// A restaurant's hand-written design, from which the generator shapes its levels: how long they last, what each
/// asks for in turn, which levels are hard, how busy the stages get from the first level to the last, and how
/// close to what the bot scores each stage's goal is set. New dishes arrive as the kitchen's record unlocks them;
/// a level that brings one is eased and serves the new dish first.
/// </summary>
public sealed class RestaurantDesign
{
    public int restaurant;

    /// <summary>Seconds of the first and of the last level on the clock.</summary>
    public int[] seconds = [80, 140];

    /// <summary>The objective of each level in turn, repeated: G gold, H hearts, D dishes.</summary>
    public string objectives = "GGDGH";

    /// <summary>The objectives of the last third in turn, where upgrades must tell (gold tells them best); empty
    /// for the same turns as before.</summary>
    public string finale = "";

    /// <summary>The limit of each level in turn, repeated: T seconds, C customers.</summary>
    public string limits = "TTTC";

    /// <summary>The condition of each level in turn, repeated (0 none, 1 no burn, 2 no throw, 3 no lost
    /// customer); it holds on the second and third stages, and on all three of a hard level.</summary>
    public int[] conditions = [0, 2, 0, 3];

    /// <summary>Conditions a level must ask whatever the turns, because a lesson or hint of the game teaches them
    /// there: "LEVEL:FIRST,SECOND,THIRD". The bot must keep them; the generator stops if it does not.</summary>
    public string[] rules = [];

    /// <summary>The level's pinned conditions, one a stage, or null when the turns decide.</summary>
    public int[]? RuleOf(int level)
    {
        foreach (var rule in rules)
            if (rule.Split(':') is [var at, var conditions] && int.Parse(at, CultureInfo.InvariantCulture) == level)
                return [.. conditions.Split(',').Select(c => int.Parse(c, CultureInfo.InvariantCulture))];
        return null;
    }

    /// <summary>The hard levels; the level after each is an easy one.</summary>
    public int[] hard = [];

    /// <summary>How many first levels start gently.</summary>
    public int gentle = 3;

    /// <summary>Each stage's goal as a share of the least the bot scored on the tuning seeds, at the start; later
    /// levels climb by <see cref="climb"/>.</summary>
    public float[] margins = [0.8f, 0.87f, 0.92f];

    public float climb = 0.04f;

    /// <summary>The most of the bot's least tuning score any goal may ask, biting goals included; lower it where
    /// the proving seed finds the bot's reach at the hardest tier spread wider than the tuning seeds showed.</summary>
    public float ceiling = (float)GoalSetter.Ceiling;

    /// <summary>Seconds between arrivals at each stage, at the first and at the last level.</summary>
    public int[] intervalsFirst = [7, 6, 5];
    public int[] intervalsLast = [5, 4, 4];

    /// <summary>Customers' patience at each stage, at the first and at the last level.</summary>
    public int[] patienceFirst = [44, 42, 40];
    public int[] patienceLast = [36, 34, 32];

    /// <summary>The share of customers who order two dishes, at the first stage of the first level.</summary>
    public float doubles = 0.15f;

    public static RestaurantDesign Read(string path)
    {
        var design = PlainJson.Read<RestaurantDesign>(File.ReadAllText(path));
        if (
            design.objectives.Length == 0
            || design.objectives.Any(c => c is not ('G' or 'H' or 'D'))
            || design.finale.Any(c => c is not ('G' or 'H' or 'D'))
            || design.limits.Length == 0
            || design.limits.Any(c => c is not ('T' or 'C'))
            || design.conditions.Length == 0
            || design.conditions.Any(c => c is < 0 or > 3)
            || design.seconds.Length != 2
            || new[] { design.intervalsFirst, design.intervalsLast, design.patienceFirst, design.patienceLast }.Any(
                stages => stages.Length != 3
            )
            || design.margins.Length != 3
            || design.ceiling is <= 0.5f or > 1
            || !design.rules.All(IsRule)
        )
            throw new InvalidDataException($"{Path.GetFileName(path)}: a field is missing or out of range.");
        return design;
    }

    static bool IsRule(string rule) =>
        rule.Split(':') is [var level, var conditions]
        && int.TryParse(level, CultureInfo.InvariantCulture, out _)
        && conditions.Split(',') is { Length: 3 } stages
        && stages.All(c => int.TryParse(c, CultureInfo.InvariantCulture, out var code) && code is >= 0 and <= 3);
}
