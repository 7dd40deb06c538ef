namespace PepperLagoon.Playtest;

/// <summary>The regular restaurants and their level records, as the purse and the sweeps read them, and the event
/// restaurants apart, which the purse never shops in.</summary>
public sealed class CampaignRecords(
    IReadOnlyList<RestaurantData> restaurants,
    Dictionary<(int, int), LevelData> levels,
    IReadOnlyList<RestaurantData>? events = null
)
{
    /// <summary>Restaurant ids from this one on are event restaurants, kept apart from the campaign.</summary>
    public const int FirstEventChapter = 51;

    public IReadOnlyList<RestaurantData> Restaurants => restaurants;

    public LevelData? Level(int chapter, int level) => levels.GetValueOrDefault((chapter, level));

    public RestaurantData? Restaurant(int chapter) => restaurants.FirstOrDefault(r => r.id == chapter);

    /// <summary>An event restaurant's record, read from its own folder.</summary>
    public RestaurantData? EventRestaurant(int chapter) => events?.FirstOrDefault(r => r.id == chapter);

    /// <summary>Puts a record in place of the one read, for the generator's levels as it writes them.</summary>
    public void Set(LevelData record) => levels[(record.chapter, record.id)] = record;

    public CampaignPurse Purse() => new(restaurants, Level);

    /// <summary>The built-in records, as a game reads them, the event levels' among them.</summary>
    public static CampaignRecords FromGame() =>
        LevelRun.ReadRecords(hub =>
        {
            var restaurants = hub.restaurantDatas.Where(r => r.id < FirstEventChapter).OrderBy(r => r.id).ToList();
            var levels = new Dictionary<(int, int), LevelData>();
            foreach (var restaurant in restaurants)
                for (var level = 1; level <= restaurant.getMaxLevel(); level++)
                    levels[(restaurant.id, level)] = LevelDataController.Instance.GetLevelData(restaurant.id, level);
            foreach (var chapter in LevelsCommand.EventChapters)
                for (var level = 1; level <= LevelsCommand.EventLevels(chapter); level++)
                    levels[(chapter, level)] = LevelDataController.Instance.GetEventLevelData(chapter, level);
            return new CampaignRecords(restaurants, levels);
        });

    /// <summary>The records in a resources folder, as the generator finds them before it writes, the event
    /// restaurants' among them.</summary>
    public static CampaignRecords FromFolder(string resources)
    {
        static List<RestaurantData> Read(string folder) =>
            [
                .. Directory
                    .GetFiles(folder, "res_config_*.json")
                    .Select(file => PlainJson.Read<RestaurantData>(File.ReadAllText(file)))
                    .OrderBy(r => r.id),
            ];
        var restaurants = Read(Path.Combine(resources, "RestaurantsData"))
            .Where(r => r.id < FirstEventChapter)
            .ToList();
        var events = Read(Path.Combine(resources, "Events", "RestaurantsData"))
            .Concat(Read(Path.Combine(resources, "SSEvents", "RestaurantsData")))
            .ToList();
        var levels = new Dictionary<(int, int), LevelData>();
        foreach (var restaurant in restaurants.Concat(events))
            for (var level = 1; level <= restaurant.getMaxLevel(); level++)
            {
                var path = LevelPath(resources, restaurant.id, level);
                if (File.Exists(path))
                    levels[(restaurant.id, level)] = PlainJson.Read<LevelData>(File.ReadAllText(path));
            }
        return new CampaignRecords(restaurants, levels, events);
    }

    /// <summary>Where a level's record lies: an event level's with the event restaurants.</summary>
    public static string LevelPath(string resources, int chapter, int level) =>
        Path.Combine(
            resources,
            chapter >= FirstEventChapter ? Path.Combine("Events", "LevelsData") : "LevelsData",
            $"level_{chapter}_{level}.json"
        );
}
