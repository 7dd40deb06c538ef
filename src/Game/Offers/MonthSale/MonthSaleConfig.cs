namespace PepperLagoon.Game;

/// <summary>
/// "MonthSaleConfig": the sale windows by calendar date, each with its id and the level that opens it, and the
/// goods of the three packs, entry i for pack i of every sale. A remote value is used as it stands; without one,
/// the built-in template takes its windows from the calendar.
/// </summary>
public sealed class MonthSaleConfig
{
    public const string Key = "MonthSaleConfig";

    /// <summary>Nodes in the default record written at every start.</summary>
    const int DefaultNodes = 20;

    const int Packs = 3;

    public List<MonthSaleNode> monthSaleNodes = [];
    public List<MonthSaleRewardConfig> monthSaleRewardConfigs = [];

    /// <summary>The remote configuration, or the built-in one for this month; a damaged remote text is reported
    /// and the built-in one used.</summary>
    public static MonthSaleConfig Read(Application app)
    {
        var remote = FirebaseServiceController.Instance.GetRemoteValue(Key);
        if (remote.Length > 0)
        {
            try
            {
                return PlainJson.Read<MonthSaleConfig>(remote);
            }
            catch (FormatException fault)
            {
                app.Log.Warning($"\"{Key}\" could not be read ({fault.Message}); the built-in sale is used");
            }
        }
        var template = FirebaseServiceController.LoadLocalData(Key) ?? "{}";
        return PlainJson.Read<MonthSaleConfig>(SeasonCalendar.MonthSaleConfig(template, app.Time.Now));
    }

    /// <summary>The record written to the data folder at every start: empty windows and empty packs.</summary>
    public static MonthSaleConfig Default() =>
        new()
        {
            monthSaleNodes = [.. Enumerable.Range(0, DefaultNodes).Select(_ => new MonthSaleNode())],
            monthSaleRewardConfigs = [.. Enumerable.Range(0, Packs).Select(_ => new MonthSaleRewardConfig())],
        };
}

/// <summary>One sale window: its id, its first and end day (year/month/day; it ends as its end day begins) and
/// the level that must have been won.</summary>
public sealed class MonthSaleNode
{
    public string ID = "";
    public int eventPack = 1;
    public string timeStart = "";
    public string timeEnd = "";
    public int chapter = 1;
    public int level = 7;
}

/// <summary>The goods of one pack.</summary>
public sealed class MonthSaleRewardConfig
{
    public int ID;
    public int saleTag;
    public int[] rewardIDs = [0, 0];
    public int[] rewardAmounts = [0, 0];
}
