/*
 * Follows the mystery box from the win panel through the reward ad to the home screen and a
 * restart. Won brings a level to the end of its win reveal with the chosen event flags, and Wealth
 * takes a snapshot of all that the tests count as a prize. Comparing snapshots shows when the box
 * pays, and that later steps add nothing from it.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The mystery box that a gift-box or Black Friday level leaves on its win panel, played by taps.</summary>
public class MysteryBoxWinTests
{
    /// <summary>
    /// Item ids whose quantities are added up in Wealth, so a booster prize shows there whichever
    /// of them it is.
    /// </summary>
    static readonly int[] Boosters = [110000, 100000, 120000, 130000, 101000, 100300, 100100];

    /// <summary>Level 1-4 won with its goal met at once during the given event, the reveal over.</summary>
    static TestGame Won(bool giftBox, bool blackFriday)
    {
        var game = TestGame.Start();
        AdPlay.Configured(game);
        Played.Load(game);
        Levels
            .Open(
                Levels.Record(id: 4, objective: 100, limit: 10),
                game: game,
                setUp: _ =>
                {
                    // The flags are set while the level is being set up, before play starts and
                    // long before the win panel looks for a box.
                    LevelDataController.Instance.IsGBLevel = giftBox;
                    LevelDataController.Instance.IsBFLevel = blackFriday;
                }
            )
            .UntilPlaying();
        // 120 gold passes the objective of 100 in one step, which ends the level as won without
        // serving anyone.
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));
        return game.RunUntil(game.RevealEnded, 20, "the end of the win reveal").Run(0.5);
    }

    /// <summary>
    /// A tuple compares by value, so a change in any one of the four figures makes two snapshots
    /// differ.
    /// </summary>
    static (int Gold, int Ruby, int Boosters, int Minutes) Wealth(TestGame game) =>
        game.Read(() =>
        {
            var hub = DataController.Instance;
            return (hub.Gold, hub.Ruby, Boosters.Sum(hub.GetItemQuantity), hub.UnlimitedEnergyDuration);
        });

    /// <summary>
    /// When both flags are set the gift box goes first and the box is Normal.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, GiftBoxType.Normal)]
    [InlineData(false, true, GiftBoxType.BlackFriday)]
    [InlineData(true, true, GiftBoxType.Normal)]
    public void The_box_shows_on_event_levels_only_and_opens_the_events_own_box(
        bool giftBox,
        bool blackFriday,
        GiftBoxType? opens
    )
    {
        using var game = Won(giftBox, blackFriday);
        Assert.Equal(opens is not null, game.IsShown("BlackBox"));
        if (opens is null)
            return;
        game.Tap("BlackBox").Run(0.8);
        Assert.False(game.IsShown("BlackBox"));
        Assert.Equal(opens, game.Read(() => game.App.Find<GiftBoxWinPanelController>()!.giftBoxType));

        // Closed unopened, the box comes back for another try.
        game.Tap(game.Find("MysteryBox").Find("Close")!).Run(0.8);
        Assert.False(game.IsShown("MysteryBox"));
        Assert.True(game.IsShown("BlackBox"));
    }

    [Fact]
    public void The_opened_box_pays_its_prize_once_and_the_prize_outlives_a_restart()
    {
        using var game = Won(giftBox: true, blackFriday: false);
        var before = Wealth(game);
        // OpenBox plays a reward ad, so the wait must outlast AdScreen.RewardSeconds before
        // Collect can be tapped.
        game.Tap("BlackBox").Run(0.8).Tap("OpenBox").Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(3);
        var paid = Wealth(game);
        Assert.NotEqual(before, paid);

        // Collect has already paid; ClaimBox only closes the panel and must leave the snapshot as
        // it is.
        game.Tap("ClaimBox").Run(1.5);
        Assert.False(game.IsShown("MysteryBox"));
        Assert.False(game.IsShown("BlackBox"));
        Assert.Equal(paid, Wealth(game));

        game.Tap("Continue");
        game.RunUntil(
            () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
            10,
            "home"
        );
        // The level's own earnings are still being added while IsCollecting is true, so a snapshot
        // taken earlier could be short.
        game.RunUntil(() => game.Read(() => !game.App.Find<MainMenuController>()!.IsCollecting), 5, "the collection");
        // Home adds the level's own gold and ruby; the box adds nothing more.
        var home = Wealth(game);
        Assert.Equal((paid.Gold + 120, paid.Ruby + 1, paid.Boosters, paid.Minutes), home);
        Assert.Equal(home, Wealth(Played.Restart(game)));
    }
}
