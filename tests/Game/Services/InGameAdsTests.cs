/*
 * Covers the boards of InGameAdsController from two sides: how a view becomes reported ad revenue,
 * and when a board takes taps or disappears. The first test uses the login scene's own board; the
 * second puts one on a canvas through Place and then changes the game's state around it.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class InGameAdsTests
{
    /// <summary>
    /// The board must be created and added to the active scene while the app is entered; the
    /// returned widget is what the test taps and watches.
    /// </summary>
    static Widget Place(TestGame game)
    {
        using (game.App.Enter())
        {
            var placement = InGameAdsController.CreatePlacement("home-board", new Vector2(320, 260))!;
            var canvas = game.App.Scenes.Active.Add(new Canvas("Boards"));
            canvas.Add(placement).Anchor(new Vector2(0.2f, 0.5f));
            return placement;
        }
    }

    [Fact]
    public void The_login_beach_board_seen_for_a_second_is_a_paid_impression_and_a_free_one_is_reported_at_zero()
    {
        using var game = TestGame.Start().ToLogin();
        const string board = "login-beach-board";
        Assert.True(game.IsShown(board));
        // Slightly more than the second of viewing that an impression needs.
        game.Run(1.2);
        game.InGameAds().Impress(board, 0);
        game.InGameAds().Impress(board, -0.5);
        string[] impressions =
        [
            .. game.CloudAnalytics()
                .Events.Where(e => e.Name == "ad_impression")
                .Select(e => e.Parameters[^1].ToString()),
        ];
        // The timed view gives 0.0004; the two direct calls, with 0 and -0.5, add just one event
        // between them.
        Assert.Equal(["value=0.0004", "value=0"], impressions);
        Assert.Equal(
            2,
            game.Attribution()
                .Revenues.Count(line => line.StartsWith("Lagoon Billboards custom", StringComparison.Ordinal))
        );
        Assert.Contains($"Placement Viewable ({board})", game.InGameAds().Lines);
    }

    [Fact]
    public void Boards_take_no_taps_under_a_popup_and_go_for_good_once_ads_are_removed()
    {
        using var game = AtHome.Start();
        var board = Place(game);
        game.Run(0.2);
        var popup = new Node("Popup");
        using (game.App.Enter())
        {
            game.App.Scenes.Active.Add(popup);
            popup.AddComponent(new UIElement());
        }
        Assert.False(game.InGameAds().Interactive);
        // Hiding the popup is enough to make the boards interactive again; it need not leave the
        // scene.
        popup.SetActive(false);
        Assert.True(game.InGameAds().Interactive);
        game.Tap(board);
        Assert.Contains("Placement Clicked (home-board)", game.InGameAds().Lines);

        game.Hub().gameData.RemoveAds = 1;
        game.Frame();
        Assert.False(board.ActiveSelf);
        // Setting the flag back does not revive the board, even after a second of play.
        game.Hub().gameData.RemoveAds = 0;
        game.Run(1);
        Assert.False(board.ActiveSelf);
    }
}
