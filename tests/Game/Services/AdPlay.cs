using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

/// <summary>What a rewarded video's caller heard, in order.</summary>
sealed class Outcome
{
    public List<string> Heard { get; } = [];
    public int Granted => Heard.Count(word => word == "earned");
    public int Closed => Heard.Count(word => word == "closed");
}

/// <summary>Games with the ad gate configured from a small table, and a player who watches the ads.</summary>
static class AdPlay
{
    public const string Kind = "x2Win";

    /// <summary>One segment: one kind of video with quota 3 and cooldown 600, videos offered from level 1-1 on, and
    /// interstitials from 1-8 with every third win.</summary>
    public const string Table = """
        {
          "moneyThresholds": [5.99, 19.99],
          "adsRewardConditions": { "Chap": 1, "Level": 1, "Stage": 0 },
          "adsSettingsCollection": [ { "adsSettings": [ { "adsName": "x2Win", "adsQuota": 3, "adsCooldown": 600 } ] } ],
          "adsFullConditions": [
            { "Chap": 2, "Level": 3, "PauseCount": -1, "FailCount": 1, "WinCount": 2, "TimeCheck": 90 }
          ]
        }
        """;

    /// <summary>A game past the login screen with that table served remotely, level 1-1 won and the ads loaded.</summary>
    public static TestGame Start(TestSetup? setup = null)
    {
        var game = TestGame.Start(setup);
        Serve(game, "player_classify_data", Table);
        return Loaded(Played.Load(Configured(game)));
    }

    public static TestGame Restart(TestGame game) => Loaded(Played.Load(Configured(game.Restart())));

    /// <summary>The login scene's managers read the table as they are made, so remote configuration must be active
    /// before the login scene comes.</summary>
    public static TestGame Configured(TestGame game) =>
        game.RunUntil(
            () => game.App.Instance<FirebaseServiceController>() is { HasCompleteInitFirebase: true },
            what: "remote configuration"
        );

    static TestGame Loaded(TestGame game)
    {
        using (game.App.Enter())
            DataController.Instance.gameData.SetLevelState(1, 1, 1);
        return game.Run(2.5);
    }

    /// <summary>A remote-configuration value for the next fetch.</summary>
    public static void Serve(TestGame game, string key, string json)
    {
        var folder = Path.Combine(game.Folder, LocalRemoteConfig.Folder);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, key + ".json"), json);
    }

    public static AdsController Gate(this TestGame game) => game.App.Instance<AdsController>()!;

    /// <summary>Moves the wall clock to so many seconds after the kind's last counted view.</summary>
    public static TestGame ToAfterLastView(this TestGame game, double seconds, string kind = Kind)
    {
        using (game.App.Enter())
        {
            var stamp = game.Gate().adsDataCollection.GetAdsDataByName(kind).adsTimeStamp;
            var now = DataController.ConvertToUnixTime(game.App.Time.Now);
            return game.MoveClock(TimeSpan.FromSeconds(stamp + seconds - now));
        }
    }

    public static bool CanShow(this TestGame game, string kind = Kind)
    {
        using (game.App.Enter())
            return game.Gate().CanShowAds(kind);
    }

    /// <summary>Asks for a video as a reward panel does: the reward and the count come from the earned path.</summary>
    public static Outcome AskForVideo(this TestGame game, string kind = Kind)
    {
        var outcome = new Outcome();
        using (game.App.Enter())
            game.Gate()
                .ShowVideoReward(
                    () =>
                    {
                        outcome.Heard.Add("earned");
                        game.Gate().OnWatchAdsCompleted(kind);
                    },
                    () => outcome.Heard.Add("closed"),
                    kind
                );
        game.Frame();
        return outcome;
    }

    /// <summary>Watches a video to its end and collects, then waits for the next one to load.</summary>
    public static Outcome WatchVideo(this TestGame game, string kind = Kind)
    {
        var outcome = game.AskForVideo(kind);
        game.Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);
        return outcome;
    }
}
