/*
 * Checks the shipped data and the code's references to it without playing a level. Pictures and
 * sounds are found by reflection over the static fields of the game's assembly, so a new field is
 * covered without touching the test. Level and restaurant records are read from the built-in
 * texts, and the screens are really built to see which text keys they miss. The tests gather their
 * faults in a list and pass it to NoFaults, so one run reports all of them together.
 */
using System.Reflection;

namespace PepperLagoon.Tests.Content;

/// <summary>
/// The shipped content against the game: every picture and sound the code names exists, every level record keeps
/// the rules a level needs, every restaurant's ids are its own, and every text key a screen asks for is in the
/// English table. A failure names the file (or class) and the field.
/// </summary>
public class ContentTests
{
    static readonly Assembly GameCode = typeof(GameController).Assembly;

    /// <summary>
    /// Finds fields typed exactly T or T[], private ones included; a list or dictionary of T is not
    /// seen. Constants are skipped, and so are open generic types, whose static fields cannot be
    /// read by reflection.
    /// </summary>
    static IEnumerable<(string Field, object? Value)> StaticFieldsOf<T>() =>
        from type in GameCode.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral && (field.FieldType == typeof(T) || field.FieldType == typeof(T[]))
        where !type.IsGenericTypeDefinition
        select ($"{type.Name}.{field.Name}", field.GetValue(null));

    /// <summary>
    /// Flattens single values and arrays into one sequence. An array field Shop.Icons with two
    /// pictures gives Shop.Icons[0] and Shop.Icons[1], so a failure points at the exact element. A
    /// null field gives nothing.
    /// </summary>
    static IEnumerable<(string Field, T Item)> Each<T>(IEnumerable<(string Field, object? Value)> fields) =>
        fields.SelectMany(pair =>
            pair.Value switch
            {
                T one => [(pair.Field, one)],
                T[] many => many.Select((item, i) => ($"{pair.Field}[{i}]", item)),
                _ => [],
            }
        );

    /// <summary>
    /// Joins the faults into the failure message, one per line, instead of stopping at the first.
    /// </summary>
    static void NoFaults(IEnumerable<string> faults)
    {
        var list = faults.ToList();
        Assert.True(list.Count == 0, string.Join("\n", list));
    }

    [Fact]
    public void Every_picture_and_sound_the_game_names_exists()
    {
        var missing = Each<Artwork>(StaticFieldsOf<Artwork>())
            .Where(pair => !ArtLibrary.Exists(pair.Item))
            .Select(pair => $"{pair.Field}: no picture '{pair.Item.Name}'")
            .ToList();
        foreach (var (field, sound) in Each<Sound>(StaticFieldsOf<Sound>()))
            try
            {
                // Building the recipe is the test: a sound that cannot be made throws, and the
                // message joins the missing pictures. Other exceptions are not caught and end the
                // test.
                Recipe.Of(sound);
            }
            catch (RecipeException problem)
            {
                missing.Add($"{field}: {problem.Message}");
            }
        NoFaults(missing);
    }

    /// <summary>
    /// Each level file becomes a test case of its own, so one bad record does not hide the others.
    /// </summary>
    public static TheoryData<string> LevelFiles() =>
        [.. BuiltIn.Names("LevelsData").Concat(BuiltIn.Names("Events/LevelsData"))];

    [Theory]
    [MemberData(nameof(LevelFiles))]
    public void Every_level_record_keeps_the_rules_of_a_level(string file)
    {
        var level = PlainJson.Read<LevelData>(BuiltIn.Text(file)!);
        var faults = new List<string>();
        void Check(bool holds, string field, int stage)
        {
            if (!holds)
                faults.Add($"{file}: {field}[{stage}]");
        }
        // A level has three stages, and each array holds one entry per stage. Every check tests
        // the length first, so a short array is reported as a fault instead of throwing.
        for (var stage = 0; stage < 3; stage++)
        {
            Check(
                level.objectiveType.Length > stage && level.objectiveType[stage] is >= 1 and <= 3,
                "objectiveType",
                stage
            );
            Check(level.objective.Length > stage && level.objective[stage] > 0, "objective", stage);
            Check(level.limitType.Length > stage && level.limitType[stage] is 1 or 2, "limitType", stage);
            Check(level.limit.Length > stage && level.limit[stage] > 0, "limit", stage);
            Check(
                level.conditionType.Length > stage && level.conditionType[stage] is >= 0 and <= 3,
                "conditionType",
                stage
            );
            Check(level.customerSpeed.Length > stage && level.customerSpeed[stage] > 0, "customerSpeed", stage);
            // A leaver hides the seat's board up to 1.5 s after freeing the seat.
            Check(
                level.customerIntervals.Length > stage && level.customerIntervals[stage] >= 2,
                "customerIntervals",
                stage
            );
            Check(
                level.customerWaitTime.Length > stage && level.customerWaitTime[stage] > 0,
                "customerWaitTime",
                stage
            );
            if (level.waves.Length <= stage)
            {
                // Without a wave there is nothing to split, so the fault is noted and the rest of
                // this stage is skipped.
                Check(false, "waves", stage);
                continue;
            }
            // Customers are separated by underscores and each digit is a dish size. "12_3_441"
            // means three customers with 2, 1 and 3 dishes, six orders in all.
            var customers = level.waves[stage].Split('_');
            // Every customer orders one to three dishes, each of a size from 1 to 4.
            Check(customers.All(c => c.Length is >= 1 and <= 3 && c.All(d => d is >= '1' and <= '4')), "waves", stage);
            // The continue offer needs three orders in a wave.
            Check(customers.Sum(c => c.Length) >= 3, "waves", stage);
            // A customer-limit level spawns one wave only, which must bring the limit's customers.
            if (level.limitType.Length > stage && level.limitType[stage] == 2)
                Check(customers.Length >= level.limit[stage], "limit", stage);
            // A missing entry is read as empty text, which PercentsFit accepts, so a stage may
            // leave its percentages out.
            var percents = stage < level.foodSpawnPercents.Length ? level.foodSpawnPercents[stage] : "";
            Check(PercentsFit(percents), "foodSpawnPercents", stage);
        }
        Assert.True(level.waves.Length is 3 or 6, $"{file}: waves has {level.waves.Length} entries, not 3 or 6");
        NoFaults(faults);
    }

    /// <summary>"id_pct-id_pct": whole numbers, and no more than 100 percent for the dishes of one size.</summary>
    static bool PercentsFit(string text)
    {
        if (text.Length == 0)
            return true;
        var total = 0;
        foreach (var item in text.Split('-'))
        {
            var pair = item.Split('_');
            // "101_60" passes; "101" has no percentage and "101_6.5" no whole one, so both are
            // refused.
            if (pair.Length != 2 || !int.TryParse(pair[0], out _) || !int.TryParse(pair[1], out var percent))
                return false;
            if (percent is < 0 or > 100)
                return false;
            total += percent;
        }
        return total <= 100 * text.Split('-').Length;
    }

    [Fact]
    public void Every_restaurant_keeps_its_ids_to_itself()
    {
        var restaurants = BuiltIn
            .Names("RestaurantsData")
            .Concat(BuiltIn.Names("Events/RestaurantsData"))
            .Concat(BuiltIn.Names("SSEvents/RestaurantsData"))
            .Select(file => (File: file, Record: PlainJson.Read<RestaurantData>(BuiltIn.Text(file)!)))
            .ToList();
        var faults = new List<string>();
        // One dictionary holds both kinds of id. Ingredients use their id as it is and machines
        // use -1 - id, so machine 0 is stored under -1 and machine 110 under -111. Ids from zero
        // up therefore never collide across the kinds, and the last loop can look a machine's
        // plain id up among the ingredients.
        var owners = new Dictionary<int, string>();
        foreach (var (file, record) in restaurants)
        {
            // TryAdd keeps the first owner, so the fault names both the file at hand and the one
            // that had the id before.
            foreach (var ingredient in record.ingredients)
                if (!owners.TryAdd(ingredient.id, $"{file}: ingredients id {ingredient.id}"))
                    faults.Add($"{file}: ingredients id {ingredient.id} is also {owners[ingredient.id]}");
            foreach (var machine in record.machines)
                if (!owners.TryAdd(-1 - machine.id, $"{file}: machines id {machine.id}"))
                    faults.Add($"{file}: machines id {machine.id} is also {owners[-1 - machine.id]}");
            // Order sorts a copy, so the record is compared with its own sorted form; equal
            // neighbours are allowed.
            if (!record.levelProgressLock.SequenceEqual(record.levelProgressLock.Order()))
                faults.Add($"{file}: levelProgressLock is not ascending");
        }
        // A station's id must differ from every ingredient's, since the delivery boxes are keyed by id alone.
        foreach (var (file, record) in restaurants)
        foreach (var machine in record.machines)
            if (owners.TryGetValue(machine.id, out var ingredient))
                faults.Add($"{file}: machines id {machine.id} is also {ingredient}");
        NoFaults(faults);
    }

    [Fact]
    public void Every_screen_is_built_and_asks_only_for_texts_the_english_table_has()
    {
        var screens = ScreenList.Chosen([]);
        // Up to four screens run at the same time and add to this bag, which a plain list would
        // not survive.
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(
            screens,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            screen =>
            {
                // Each screen gets its own game, so the missed keys belong to that screen alone.
                using var game = ScreenList.Show(screen);
                foreach (var key in game.App.Texts.Missed)
                    faults.Add($"{screen.Mark.Name}: text key '{key}' is not in resources/Texts/English.json");
            }
        );
        // The bag has no fixed order, so sorting keeps the report the same from run to run.
        NoFaults(faults.Order(StringComparer.Ordinal));
    }
}
