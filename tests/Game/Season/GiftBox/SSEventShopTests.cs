/*
 * Plays the season's gift shop on the home screen and checks the boxes' texts, the payouts and the
 * saved gift data. Home builds a player with eight wins, with the built-in gifts or a served
 * table, and the helpers work on one box by its place in the panel. Watch adds a video to a box's
 * progress and Claim pays it out when enough are seen, until its claims are used up. The last test
 * leaves the shop and opens the season box of the win panel, where a callback reports the closing.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Season;

/// <summary>The winter gift shop by taps: boxes watched and claimed through the season, kept across a restart,
/// closed at the season's end and opened afresh by the next season.</summary>
public class SSEventShopTests
{
    const string Shop = nameof(SSEventPanelController);

    /// <summary>
    /// Gift data must be served before the configuration is loaded. The wins are then saved and the
    /// home screen is reloaded to take them up.
    /// </summary>
    static TestGame Home(string? gifts = null)
    {
        var game = TestGame.Start();
        if (gifts is not null)
            AdPlay.Serve(game, "gift_box_data", gifts);
        Played.Load(AdPlay.Configured(game));
        game.In(() =>
        {
            for (var level = 1; level <= 8; level++)
                DataController.Instance.SetLevelState(1, level, 1);
            DataController.Instance.SaveData(false);
        });
        return HomeRoadTests.Reload(game).Run(1.2);
    }

    /// <summary>
    /// Places count from 1, as the node names do, while the saved lists count from 0: box 2 is
    /// index 1.
    /// </summary>
    static Node Box(TestGame game, int place) => game.Find(Shop).Find($"Gift{place}")!;

    /// <summary>
    /// Watch buttons repeat in each box, so the tap goes to the one found inside this box, not to a
    /// name in the whole scene.
    /// </summary>
    static TestGame Watch(TestGame game, int place)
    {
        game.Tap(Box(game, place).Find("Watch")!);
        return game.Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);
    }

    /// <summary>
    /// Two taps share the name: the first on the box's own button, the second on the Claim that
    /// comes up after it.
    /// </summary>
    static TestGame Claim(TestGame game, int place) =>
        game.Tap(Box(game, place).Find("Claim")!).Run(0.8).Tap("Claim").Run(3);

    static string Text(TestGame game, int place, string name) =>
        game.Read(() => ((Label)Box(game, place).Find(name)!).Text);

    /// <summary>
    /// Looks at the node's activity in the tree, so a button under a hidden parent counts as
    /// hidden.
    /// </summary>
    static bool Shows(TestGame game, int place, string name) =>
        game.In(() => Box(game, place).Find(name)!.ActiveInHierarchy);

    static SSEventGiftBoxData Saved(TestGame game) => game.Read(() => game.Hub().XmasGiftData!);

    [Fact]
    public void Boxes_are_claimed_through_the_season_kept_across_a_restart_closed_at_its_end_and_opened_by_the_next()
    {
        // The built-in second box: ten rubies for two videos, twice.
        using var game = Home();
        Assert.True(game.IsShown(SSEventButtons.NodeName));
        game.Tap(SSEventButtons.NodeName).Run(0.8);
        var rubies = game.Hub().Ruby;
        Watch(game, 2);
        Assert.Equal("1/2", Text(game, 2, "Progress"));
        Watch(game, 2);
        // At 2/2 the box stops offering videos until it is claimed. The claim sets the progress
        // back to 0/2 and brings Watch back.
        Assert.False(Shows(game, 2, "Watch"));
        Claim(game, 2);
        Assert.Equal(rubies + 10, game.Hub().Ruby);
        Assert.Equal("0/2", Text(game, 2, "Progress"));
        Assert.True(Shows(game, 2, "Watch"));
        // One more video leaves a half-filled box, 1/2, for the restart to carry over.
        Watch(game, 2);
        // The panel counts down to the season's end, read every five seconds.
        var end = game.Read(() => SSEventDataController.Instance!.EndTime);
        // The expected text is computed from the same clock and cut to whole seconds before it is
        // compared with the pill.
        var left =
            DataController.ConvertToUnixTime(end)
            - game.Read(() => DataController.ConvertToUnixTime(game.App.Time.Now));
        Assert.Equal(
            ToolHelper.GetTextTime(Math.Truncate(left)),
            game.Read(() => ((TimerPill)game.Find(Shop).Find("CountDown")!).Counter.Shown)
        );

        // A restart keeps the claim and the video toward the next one.
        using var again = Played.Restart(game);
        HomeRoadTests.Reload(again).Run(1.2);
        // One claim made and one video watched. The quota list counts claims used, not claims
        // left.
        Assert.Equal((1, 1), (Saved(again).ListGiftQuota[1], Saved(again).ListGiftProgress[1]));
        Assert.Equal(rubies + 10, again.Hub().Ruby);
        again.Tap(SSEventButtons.NodeName).Run(0.8);
        Assert.Equal("1/2", Text(again, 2, "Progress"));
        // The video kept from before the restart and this one make up the two needed for the
        // second and last claim.
        Watch(again, 2);
        Claim(again, 2);
        Assert.True(Shows(again, 2, "Sold"));
        Assert.Equal(rubies + 20, again.Hub().Ruby);
        again.Escape().Run(0.8);

        // The first home start after the season's end closes the shop.
        again.MoveClock(end - again.Read(() => again.App.Time.Now) + TimeSpan.FromMinutes(1));
        // The clock now stands one minute past the season's end, and reloading the home screen is
        // what marks the event as ended.
        HomeRoadTests.Reload(again).Run(1.2);
        Assert.True(Saved(again).IsEndEvent);
        Assert.False(again.IsShown(SSEventButtons.NodeName));

        // The next season, taken up at the next start, opens it afresh.
        using var next = Played.Restart(again);
        HomeRoadTests.Reload(next).Run(1.2);
        Assert.False(Saved(next).IsEndEvent);
        Assert.True(next.IsShown(SSEventButtons.NodeName));
        // All claim counts are back to zero or below, while the rubies earned in the old season
        // stay.
        Assert.DoesNotContain(Saved(next).ListGiftQuota, quota => quota > 0);
        Assert.Equal(rubies + 20, next.Hub().Ruby);
    }

    [Fact]
    public void A_box_shows_and_grants_what_its_id_names()
    {
        // The three entries differ in what they test: an id whose quantity is shown in minutes, an
        // id the game does not know, and an ordinary item that needs several videos and can be
        // claimed twice.
        const string gifts = """
            {"data":[
              {"itemID":100600,"progress":1,"quota":2,"quantity":30,"sale":20},
              {"itemID":123456,"progress":1,"quota":1,"quantity":5,"sale":10},
              {"itemID":100000,"progress":3,"quota":2,"quantity":2,"sale":30}
            ]}
            """;
        using var game = Home(gifts);
        game.Tap(SSEventButtons.NodeName).Run(0.8);
        Assert.Equal(
            ("30m", "-20%", "x5"),
            (Text(game, 1, "Quantity"), Text(game, 1, "Sale"), Text(game, 2, "Quantity"))
        );

        Watch(game, 1);
        Claim(game, 1);
        Assert.True(game.Read(() => game.Hub().IsUnlimitedEnergy()));

        // An id outside the table shows gold and pays nothing.
        var before = game.Read(() => (game.Hub().Gold, game.Hub().Ruby));
        Watch(game, 2);
        // Taps the box's own button without the second tap that Claim makes. The box still uses up
        // its one claim, though the balances stay as they were.
        game.Tap(Box(game, 2).Find("Claim")!).Run(3);
        Assert.Equal(before, game.Read(() => (game.Hub().Gold, game.Hub().Ruby)));
        Assert.True(Shows(game, 2, "Sold"));

        // Three videos to a claim; after two claims the box is sold out.
        var owned = game.Read(() => game.Hub().GetItemQuantity(100000));
        for (var claim = 0; claim < 2; claim++)
        {
            foreach (var _ in Enumerable.Range(0, 3))
                Watch(game, 3);
            // Three videos fill the box, so Watch gives way to Claim in both rounds.
            Assert.Equal((false, true), (Shows(game, 3, "Watch"), Shows(game, 3, "Claim")));
            Claim(game, 3);
            Assert.Equal("0/3", Text(game, 3, "Progress"));
        }
        Assert.True(Shows(game, 3, "Sold"));
        // Two claims of 2 pieces each add 4.
        Assert.Equal(owned + 4, game.Read(() => game.Hub().GetItemQuantity(100000)));
    }

    [Fact]
    public void The_win_panels_season_box_hands_itself_back_when_closed_unopened_and_not_once_opened()
    {
        using var game = Home();
        var closed = 0;
        // The callback handed to the panel raises the counter, which is how the test sees that the
        // box was handed back.
        void Open() =>
            game.In(() =>
                SSEventGiftBoxWinPanelController.Open(
                    (Widget)MainMenuController.Instance!.cameraCanvas!,
                    () => closed++
                )
            );
        Open();
        game.Run(0.8);
        Assert.Equal("Winter Box", game.Read(() => ((MysteryBoxView)game.Find("MysteryBox")).Ribbon.Title.Shown));
        game.Tap(game.Find("MysteryBox").Find("Close")!).Run(0.1);
        // Nothing is reported 0.1 seconds after the tap. The callback comes within the next half
        // second.
        Assert.Equal(0, closed);
        game.Run(0.5);
        Assert.Equal(1, closed);

        Open();
        game.Run(0.8).Tap("OpenBox").Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(3);
        Assert.True(game.Read(() => game.App.Find<SSEventGiftBoxWinPanelController>()!.Opened));
        game.Tap(game.Read(() => ((MysteryBoxView)game.Find("MysteryBox")).Claim)).Run(1);
        Assert.False(game.IsShown("MysteryBox"));
        // The count still stands at 1 from the first box, so the opened one did not call back.
        Assert.Equal(1, closed);
    }
}
