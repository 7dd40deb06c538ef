namespace PepperLagoon.Playtest;

/// <summary>What the generator knows of a level before it measures: where it stands in its restaurant, which dish
/// sizes its menu has, and which dishes it brings.</summary>
public sealed record LevelContext(
    int Level,
    int LevelCount,
    IReadOnlyList<int> Sizes,
    IReadOnlyList<int> NewDishes,
    int Key
)
{
    /// <summary>0 at the first level, 1 at the last.</summary>
    public double Progress => LevelCount <= 1 ? 0 : (Level - 1) / (double)(LevelCount - 1);
}

/// <summary>
/// Shapes a level's record from the design: its objective, limit and condition in the design's turns, the
/// customers and how busy each stage is, and the share of the bot's score each stage's goal is set at. The goals
/// themselves are left for the measures.
/// </summary>
public static class LevelShape
{
    public const int GentleSeconds = 60;
    public const int LongestSeconds = 180;
    public const int MinCustomers = 6;

    public enum Ease
    {
        Gentle,
        Easy,
        Plain,
        Hard,
    }

    public static Ease EaseOf(RestaurantDesign design, LevelContext at) =>
        at.Level <= design.gentle ? Ease.Gentle
        : design.hard.Contains(at.Level) ? Ease.Hard
        : design.hard.Contains(at.Level - 1) || at.NewDishes.Count > 0 ? Ease.Easy
        : Ease.Plain;

    public static LevelData Shape(RestaurantDesign design, LevelContext at)
    {
        var ease = EaseOf(design, at);
        var turn = at.Level - 1;
        // The first level is the gentlest of all: gold against the clock, nothing to keep.
        var turns = design.finale.Length > 0 && at.Level > at.LevelCount * 2 / 3 ? design.finale : design.objectives;
        var objective = at.Level == 1 ? Objectives.Gold : ObjectiveOf(turns[turn % turns.Length]);
        var limit =
            at.Level == 1 || design.limits[turn % design.limits.Length] == 'T'
                ? Objectives.SecondsLimit
                : Objectives.CustomersLimit;
        var condition = at.Level == 1 ? Objectives.NoCondition : design.conditions[turn % design.conditions.Length];
        var p = at.Progress;
        var hard = ease == Ease.Hard ? 1 : 0;
        int[] intervals =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(s =>
                    Math.Max(2, Lerp(design.intervalsFirst[s], design.intervalsLast[s], p) - (s > 0 ? hard : 0))
                ),
        ];
        int[] patience =
        [
            .. Enumerable.Range(0, 3).Select(s => Lerp(design.patienceFirst[s], design.patienceLast[s], p)),
        ];
        var seconds = Math.Clamp(
            Lerp(design.seconds[0], design.seconds[1], p) / 5 * 5,
            GentleSeconds,
            LongestSeconds - 10
        );
        int[] clock = [seconds, seconds, seconds + 10];
        // A level counted in customers lasts about as long as one on the clock: as many as arrive in that time.
        int[] limits =
            limit == Objectives.SecondsLimit
                ? clock
                : [.. Enumerable.Range(0, 3).Select(s => Math.Max(MinCustomers, clock[s] / intervals[s]))];
        var newDish = at.NewDishes.FirstOrDefault();
        var favour = string.Join("-", at.NewDishes.Select(dish => $"{dish}_50"));
        return new LevelData
        {
            chapter = design.restaurant,
            id = at.Level,
            key = at.Key,
            objectiveType = [objective, objective, objective],
            objective = [0, 0, 0],
            limitType = [limit, limit, limit],
            limit = limits,
            conditionType = design.RuleOf(at.Level) ?? [ease == Ease.Hard ? condition : 0, condition, condition],
            experiences = [20 + 2 * at.Level, 25 + 2 * at.Level, 30 + 2 * at.Level],
            waves =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(s => Wave(design, at, s, limit == Objectives.CustomersLimit ? limits[s] : 8 + s, hard)),
            ],
            foodSpawnPercents = [favour, favour, favour],
            customerSpeed = [2.6f, 2.8f, 3.0f],
            customerIntervals = intervals,
            customerWaitTime = patience,
            firstFoodIDFixed = [newDish, 0, 0],
        };
    }

    /// <summary>
    /// Cuts the customers of each stage counted in customers that ran longer than a level may, in proportion to
    /// the longest run, so that it fits with a little to spare; true when any was cut.
    /// </summary>
    public static bool FitToLongest(LevelData record, double[] longestSeconds)
    {
        var cut = false;
        for (var s = 0; s < 3; s++)
            if (record.limitType[s] == Objectives.CustomersLimit && longestSeconds[s] > LongestSeconds - 5)
            {
                var fits = (int)(record.limit[s] * (LongestSeconds - 20) / longestSeconds[s]);
                record.limit[s] = Math.Max(MinCustomers, Math.Min(record.limit[s] - 1, fits));
                cut = true;
            }
        return cut;
    }

    /// <summary>
    /// Relieves each of the given stages (0-based, never the first) towards the one before it: customers a second
    /// further apart, or, where they already come as far apart, more patient; false when none could be.
    /// </summary>
    public static bool Relieve(LevelData record, IEnumerable<int> stages)
    {
        var eased = false;
        foreach (var s in stages.Where(s => s > 0))
            if (record.customerIntervals[s] < record.customerIntervals[s - 1])
            {
                record.customerIntervals[s]++;
                eased = true;
            }
            else if (record.customerWaitTime[s] < record.customerWaitTime[s - 1])
            {
                record.customerWaitTime[s] = Math.Min(record.customerWaitTime[s - 1], record.customerWaitTime[s] + 4);
                eased = true;
            }
        return eased;
    }

    /// <summary>The share of the least score that each stage's goal is set at.</summary>
    public static double[] Margins(RestaurantDesign design, LevelContext at)
    {
        var shift = EaseOf(design, at) switch
        {
            Ease.Gentle => -0.1,
            Ease.Easy => -0.05,
            Ease.Hard => 0.03,
            _ => 0,
        };
        return [.. design.margins.Select(m => Math.Clamp(m + design.climb * at.Progress + shift, 0.5, 0.95))];
    }

    static int ObjectiveOf(char code) =>
        code switch
        {
            'H' => Objectives.Hearts,
            'D' => Objectives.Dishes,
            _ => Objectives.Gold,
        };

    static int Lerp(int first, int last, double p) => (int)Math.Round(first + (last - first) * p);

    /// <summary>
    /// A wave of customers of one or two dishes of the menu's sizes: later stages, later levels and hard levels
    /// bring more two-dish orders. It is drawn from the level's own numbers, so the same design gives the same wave.
    /// </summary>
    static string Wave(RestaurantDesign design, LevelContext at, int stage, int customers, int hard)
    {
        var sizes = at.Sizes.Count > 0 ? at.Sizes : [1];
        var doubles = design.doubles + 0.25 * at.Progress + 0.1 * stage + 0.1 * hard;
        var orders = new string[customers];
        var draw = (uint)(design.restaurant * 7919 + at.Level * 104729 + stage * 1299709);
        for (var i = 0; i < customers; i++)
        {
            draw = draw * 1664525 + 1013904223;
            var two = (draw >> 8) % 1000 < doubles * 1000;
            var first = sizes[(int)((draw >> 16) % (uint)sizes.Count)];
            var second = sizes[(int)((draw >> 24) % (uint)sizes.Count)];
            orders[i] = two ? $"{first}{second}" : $"{first}";
        }
        return string.Join('_', orders);
    }
}
