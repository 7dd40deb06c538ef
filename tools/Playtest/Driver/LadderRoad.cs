namespace PepperLagoon.Playtest;

/// <summary>The way to the offer ladders: the home screen on a chosen weekday with the ladders' levels won, and the
/// taps that walk a ladder.</summary>
public static class LadderRoad
{
    /// <summary>The next such weekday at the time of day, ten in the morning unless given (today when it is today
    /// and the time is still to come).</summary>
    public static TestGame ToWeekday(this TestGame game, DayOfWeek day, TimeSpan? time = null)
    {
        var now = game.App.Time.Now;
        var target = now.Date.AddDays(((int)day - (int)now.DayOfWeek + 7) % 7).Add(time ?? TimeSpan.FromHours(10));
        if (target <= now)
            target = target.AddDays(7);
        return game.MoveClock(target - now);
    }

    /// <summary>Writes the ad counters of a new game's folder with the food market's and the relax corner's views
    /// used up, so that the home screen's start-up chain opens neither; <see cref="ToLadderHome"/> gives them back.</summary>
    public static void UseUpLadderVideos(string folder, DateTime now)
    {
        var file = Path.Combine(folder, AdsController.FileName);
        if (File.Exists(file))
            return;
        var stamp = Utils.ConvertToUnixTime(now);
        var counters = new AdsDataCollection
        {
            adsCollection =
            [
                new AdsData(FoodMarketController.AdsName) { adsCount = 1000, adsTimeStamp = stamp },
                new AdsData(RelaxCornerController.AdsName) { adsCount = 1000, adsTimeStamp = stamp },
            ],
        };
        File.WriteAllBytes(file, NrbfString.Write(PlainJson.Write(counters)));
    }

    /// <summary>Past the login on the weekday, levels 1-1 to 1-<paramref name="won"/> won, the save as the change
    /// leaves it, and the home screen opened again with whatever its start-up chain shows still up.</summary>
    public static TestGame ToLadderHome(
        this TestGame game,
        DayOfWeek day,
        int won = 7,
        Action<GameData>? change = null,
        int rotation = -1,
        TimeSpan? time = null
    )
    {
        game.ToWeekday(day, time).PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            // Today's daily reward is taken, so that only the ladders' own popups come up.
            game.App.Settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
            change?.Invoke(hub.gameData);
            AdsController.Instance!.ResetAdsCount(FoodMarketController.AdsName);
            AdsController.Instance.ResetAdsCount(RelaxCornerController.AdsName);
            AdsController.Instance.SaveAdsData();
            if (rotation >= 0)
                game.App.Settings.SetInt(LadderRotation.IndexKey, rotation);
            hub.SaveData(false);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.2);
    }

    /// <summary>The ladder panels the start-up chain may open.</summary>
    public static readonly IReadOnlyList<string> Panels =
    [
        "BuffetTrainPanel",
        "FoodMarketPanel",
        "RelaxCornerPanel",
        "RelaxCornerPackPanel",
    ];

    /// <summary>Turns down, by the back key, the offer ladder the home screen's start-up chain opened, and lets the
    /// chain go on to its next popup.</summary>
    public static TestGame TurnDownLadder(this TestGame game)
    {
        for (var i = 0; i < 2 && Panels.Any(game.IsShown); i++)
            game.Escape().Run(1);
        return game;
    }

    static DateTime Today => Application.Current!.Time.Today;

    /// <summary>Changes of the save that put a ladder at a step of today's window.</summary>
    public static Action<GameData> Buffet(int step) =>
        data =>
            (data.buffetTrainData.currentID, data.buffetTrainData.lastEndTime) = (
                step,
                BuffetTrainController.WindowOf(Today).End
            );

    public static Action<GameData> Market(int step) =>
        data =>
            (data.foodMarketData.currentID, data.foodMarketData.lastEndTime) = (
                step,
                FoodMarketController.WindowOf(Today).End
            );

    public static Action<GameData> Relax(int step, bool unlockAll = false) =>
        data =>
            (data.relaxCornerData.currentID, data.relaxCornerData.lastEndTime, data.relaxCornerData.HaveUnlockAll) = (
                step,
                RelaxCornerController.WindowOf(Today).End,
                unlockAll
            );
}
