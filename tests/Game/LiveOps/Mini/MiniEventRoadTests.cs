using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.LiveOps.Mini;

/// <summary>The mini event played as a player plays it: from the hub's button on the home screen, through the
/// intro and the selector, one level won, the box it fills opened, home, and a restart.</summary>
public class MiniEventRoadTests
{
    static int OpenDialogs(TestGame game) =>
        game
            .App.Scenes.Active.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .OfType<Dialog>()
            .Count();

    static int Ruby(TestGame game) => game.Read(() => DataController.Instance.gameData.ruby);

    /// <summary>Opens the hub's mini-event button, plays the given level from the intro and, back in the
    /// selector, opens the box the win filled and claims it.</summary>
    static (int Rubies, int EnergyCharged) PlayToTheBox(TestGame game, int chapter, int level)
    {
        // A new day opens with its gifts, and a new week with its summary too; what else opens is closed.
        for (var panel = 0; panel < 8; panel++)
        {
            game.TakeDayGifts().RunUntil(() => !game.IsShown("RewardLock"), 15, "the gifts' flight");
            if (game.IsShown("LetsGo"))
                game.Tap("LetsGo").Run(1.5);
            else if (OpenDialogs(game) > 0)
                game.Escape().Run(1);
            else
                break;
        }
        game.Tap("MiniEventBtn").RunUntil(() => game.IsShown("EventRewardIntro"), 3, "the intro").Run(0.6);
        game.Tap(game.Find("EventRewardIntro").Find("Play")!);
        game.RunUntil(() => game.IsShown("EventSelector"), 3, "the selector").Run(1);
        // The day's gifts may bring unlimited energy; the level's own cost is what is measured here.
        game.In(() => DataController.Instance.gameData.unlimitedEnergyTime = 0);
        game.Tap("EventLevel" + level).Tap(game.Find("EventSelector").Find("Play")!);
        var energy = game.Read(() => DataController.Instance.Energy);
        game.RunUntil(() => game.IsSettledOn("Restaurant" + chapter), 30, "the event restaurant");
        var charged = energy - game.Read(() => DataController.Instance.Energy);
        Assert.Equal(LevelOutcome.Won, new Bot(game).Play());
        game.RunUntil(() => game.IsShown("Continue"), 10, "the continue button").Run(1).Tap("Continue");
        game.RunUntil(() => game.IsShown("EventSelector"), 30, "the selector again").Run(1.5);
        var before = Ruby(game);
        game.Tap("GiftBox").RunUntil(() => game.IsShown("Claim"), 3, "the box's reward").Run(0.8).Tap("Claim").Run(3);
        return (Ruby(game) - before, charged);
    }

    static void WinBefore(TestGame game, int chapter, int level) =>
        game.In(() =>
        {
            for (var won = 1; won < level; won++)
                EventDataController.Instance!.gameData.SetLevelState(chapter, won, 1);
            EventDataController.Instance!.SaveData();
        });

    [Fact]
    public void A_barbecue_level_then_an_italian_one_fill_their_first_boxes_which_pay_once_across_a_restart()
    {
        using var game = TestGame.Start();
        game.ToEventsHome();
        WinBefore(game, 51, 3);
        // The barbecue's levels are free.
        Assert.Equal((10, 0), PlayToTheBox(game, 51, 3));
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt(EventDataController.RewardProgressKey + 51, -1)));
        game.Tap("Close").Run(1);
        Assert.True(game.IsShown("MiniEventBtn"));

        var ruby = Ruby(game);
        game.Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        Assert.Equal(ruby, Ruby(game));
        Assert.Equal(1, game.Read(() => EventDataController.Instance!.GetLevelState(51, 3)));
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt(EventDataController.RewardProgressKey + 51, -1)));

        // Monday: the Italian restaurant's week, and its level costs one energy.
        game.MoveClock(TimeSpan.FromDays(2)).Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        WinBefore(game, 52, 5);
        Assert.Equal((10, 1), PlayToTheBox(game, 52, 5));

        ruby = Ruby(game);
        game.Restart().PastLogin();
        game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.5);
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt(EventDataController.RewardProgressKey + 52, -1)));
        Assert.Equal(ruby, Ruby(game));
    }
}
