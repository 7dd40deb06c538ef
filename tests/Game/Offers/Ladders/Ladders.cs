using PepperLagoon.StandIns;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Offers;

/// <summary>Games on the home screen with the offer ladders, and the taps that take their steps.</summary>
static class Ladders
{
    /// <summary>The home screen on the weekday, whatever the start-up chain opened closed.</summary>
    public static TestGame Home(
        DayOfWeek day,
        Action<GameData>? change = null,
        int won = 7,
        TimeSpan? time = null,
        Action<TestGame>? serve = null
    )
    {
        var game = TestGame.Start();
        serve?.Invoke(game);
        return Settle(game.ToLadderHome(day, won, change, rotation: 0, time: time));
    }

    /// <summary>Serves a built-in table remotely with one change, a pattern replaced throughout.</summary>
    public static void ServeBuiltIn(TestGame game, string key, string pattern, string replacement)
    {
        var text = File.ReadAllText(BuiltIn.PathOf(key + ".json"));
        var changed = System.Text.RegularExpressions.Regex.Replace(text, pattern, replacement);
        Assert.NotEqual(text, changed);
        Services.AdPlay.Serve(game, key, changed);
        Services.AdPlay.Configured(game);
    }

    /// <summary>Moves the clock to a second before the next local midnight, without a frame in between.</summary>
    public static TestGame ToBeforeMidnight(this TestGame game)
    {
        var now = game.App.Time.Now;
        return game.MoveClock(now.Date.AddDays(1).AddSeconds(-1) - now);
    }

    public static TestGame Settle(TestGame game) => game.CloseEventsSummary().CloseDialogs().Run(0.5);

    /// <summary>Quits, starts again on the same folder and comes home.</summary>
    public static TestGame Restart(TestGame game)
    {
        game.Restart().PastLogin();
        return Settle(HomeRoadTests.Reload(game));
    }

    public static GameData Data(this TestGame game) => game.Read(() => DataController.Instance.gameData);

    /// <summary>Claims the reward dialog and lets the goods land and the ladder move on.</summary>
    public static TestGame ClaimReward(this TestGame game) =>
        game.RunUntil(() => game.IsShown("RewardDialog"), 5, "the reward dialog")
            .Run(0.6)
            .Tap("Claim")
            .RunUntil(() => !game.Read(() => RewardPanelController.Instance!.IsGranting), 10, "the goods to land")
            .Run(0.8);

    /// <summary>Watches the stand-in's video to its end and collects.</summary>
    public static TestGame WatchVideo(this TestGame game) =>
        game.Run(AdScreen.RewardSeconds + 0.3).Tap("Collect").Run(1);

    /// <summary>The button of the step view whose rules say it shows the current step.</summary>
    public static Node CurrentButton<TElement>(
        this TestGame game,
        Func<TElement, bool> isCurrent,
        Func<TElement, Node> button
    )
        where TElement : Component =>
        game.Read(() =>
            button(game.App.FindAll<TElement>().Single(element => element.Node.ActiveInHierarchy && isCurrent(element)))
        );

    public static int Gold(this TestGame game) => game.Read(() => DataController.Instance.Gold);
}
