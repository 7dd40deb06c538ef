/*
 * Turns each restaurant's record into a run of level records and writes them as JSON files, one
 * per level. Run reads and orders the restaurants, Draft yields a restaurant's levels one at a
 * time, and Write lays each out as text just before it is saved. Nothing is random: the numbers
 * come from the restaurant's blocks, its dish prices and the level's id, so the same records give
 * the same files.
 */
using System.Globalization;
using System.Text;

namespace PepperLagoon.Playtest;

/// <summary>
/// Writes first-cut level records for the restaurants whose levels are not authored yet, so that keys, blocks and
/// zones count as they will in the finished game. Each restaurant's levels follow its record's blocks: the goals
/// rise through a block and fall back a little at the next, a block's last level needs three wins for its key and
/// every fifth level two. Authored files are never overwritten unless asked.
/// </summary>
static class LevelDraftCommand
{
    /// <summary>Restaurant 1's levels are authored with its kitchen.</summary>
    const int FirstDrafted = 2;

    [Command(
        "draft-levels RESOURCES [--force]",
        "writes first-cut LevelsData records for restaurants 2 to 16 from their records' blocks"
    )]
    static int Run(string[] arguments)
    {
        // The folder must come first; whatever follows it may only be --force.
        if (arguments is not [var resources, ..] || arguments[1..].Any(a => a != "--force"))
            throw new UsageException();
        var force = arguments.Contains("--force");
        var written = 0;
        // The sort reads every restaurant before the first is handed over, so a record that cannot
        // be parsed stops the command before any level is written.
        foreach (var restaurant in Restaurants(resources).Where(r => r.id >= FirstDrafted))
        {
            foreach (var level in Draft(restaurant))
            {
                var path = Path.Combine(resources, "LevelsData", $"level_{level.chapter}_{level.id}.json");
                // Skipped levels are not counted, so a second run without --force reports 0.
                if (File.Exists(path) && !force)
                    continue;
                // WriteAllText does not create folders: LevelsData must already exist under the
                // resources folder.
                File.WriteAllText(path, Write(level));
                written++;
            }
        }
        Console.WriteLine($"{written} level records written");
        return 0;
    }

    /// <summary>
    /// Sorted by the id inside the record, since by file name 10 would come before 2.
    /// </summary>
    static IEnumerable<RestaurantData> Restaurants(string resources) =>
        Directory
            .GetFiles(Path.Combine(resources, "RestaurantsData"), "res_config_*.json")
            .Select(file => PlainJson.Read<RestaurantData>(File.ReadAllText(file)))
            .OrderBy(restaurant => restaurant.id);

    /// <summary>The levels of one restaurant, drawn from its blocks and the worth of its dishes.</summary>
    public static IEnumerable<LevelData> Draft(RestaurantData restaurant)
    {
        // Each entry is the id of a block's last level, so they must ascend: [5, 12] gives levels
        // 1 to 5, then 6 to 12.
        var blocks = restaurant.levelProgressLock;
        // The mean of each ingredient's first price, an ingredient without prices counting as 0.
        // Average throws on an empty sequence, so a restaurant without ingredients gets 8.
        var dish = restaurant.Ingredients.Select(item => item.golds.FirstOrDefault()).DefaultIfEmpty(8).Average();
        var start = 1;
        for (var block = 0; block < blocks.Length; block++)
        {
            var end = blocks[block];
            for (var id = start; id <= end; id++)
            {
                var step = id - start;
                var last = id == end;
                // Step restarts at 0 in each block, which makes the fall: the fifth level of block
                // 0 has 1.20, the first of block 1 has 1.08.
                var hardness = 1 + 0.08 * block + 0.05 * step;
                // 90 seconds in the first block, 10 more in each next one, held at 130 from the
                // fifth on.
                var seconds = 90 + 10 * Math.Min(block, 4);
                // With a dish worth 8, the very first level gives 8 * 2.2 * 9 = 158.4, so 160; its
                // three objectives are then 160, 180 and 200.
                var goal = Tens(dish * 2.2 * seconds / 10 * hardness);
                yield return new LevelData
                {
                    chapter = restaurant.id,
                    id = id,
                    key =
                        last ? 3
                        : id % 5 == 0 ? 2
                        : 1,
                    objectiveType = [1, 1, 1],
                    objective = [goal, Tens(goal * 1.12), Tens(goal * 1.25)],
                    limitType = [1, 1, 1],
                    limit = [seconds, seconds, seconds + 10],
                    conditionType = [0, (id % 3 == 0) ? 2 : 0, last ? 1 : 0],
                    experiences = [20 + 2 * id, 25 + 2 * id, 30 + 2 * id],
                    waves = [Wave(id, 6), Wave(id + 1, 7), Wave(id + 2, 7)],
                    foodSpawnPercents = ["", "", ""],
                    customerSpeed = [2.6f, 2.8f, 3.0f],
                    customerIntervals = [6, 5, 5],
                    customerWaitTime = [40 - block, 38 - block, 36 - block],
                    firstFoodIDFixed = [0, 0, 0],
                };
            }
            start = end + 1;
        }
    }

    /// <summary>
    /// Round takes halves to the even neighbour: 25 becomes 20, 35 becomes 40.
    /// </summary>
    static int Tens(double gold) => (int)Math.Round(gold / 10) * 10;

    /// <summary>A wave of customers ordering one or two dishes of sizes 1 to 3, varied by the level.</summary>
    static string Wave(int seed, int customers) =>
        string.Join(
            '_',
            Enumerable
                .Range(0, customers)
                .Select(i => (seed * 7 + i * 3) % 5)
                .Select(n =>
                    n switch
                    {
                        0 => "1",
                        1 => "2",
                        2 => "12",
                        3 => "3",
                        _ => "21",
                    }
                )
        );

    /// <summary>
    /// Fields are listed by hand, so one newly set in Draft stays out of the files until it is
    /// added here.
    /// </summary>
    static string Write(LevelData level)
    {
        static string Ints(IEnumerable<int> values) => "[" + string.Join(", ", values) + "]";
        // Texts are quoted without escaping, which suits the digits and underscores that Wave
        // makes.
        static string Texts(IEnumerable<string> values) =>
            "[" + string.Join(", ", values.Select(v => $"\"{v}\"")) + "]";
        // The invariant culture keeps the decimal point; a comma would turn 2.6 into two array
        // entries.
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
        // The last field carries no comma, as JSON requires; add new ones above it.
        text.Append($"  \"firstFoodIDFixed\": {Ints(level.firstFoodIDFixed)}\n");
        text.Append("}\n");
        return text.ToString();
    }
}
