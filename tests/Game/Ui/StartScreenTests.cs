/*
 * Checks the start screen's path from Play to the greeting, and from Claim to a toast. It also
 * checks that the open dialog shields what lies behind it, and that Play keeps its place at
 * several screen widths. Taps go through the test driver, by name or, where the target is covered,
 * by point.
 */
namespace PepperLagoon.Tests.Ui;

public sealed class StartScreenTests
{
    [Fact]
    public void Play_greets_and_Claim_closes_the_greeting_with_a_toast_even_while_the_game_is_paused()
    {
        using var game = TestGame.Start();
        game.App.Clock.TimeScale = 0;

        game.Tap("Play").Run(0.5);
        var welcome = Assert.IsType<WelcomeDialog>(game.Find(WelcomeDialog.NodeName));
        var closed = 0;
        // Counted so that the check below proves Closed is raised exactly once, although closing
        // takes several frames.
        welcome.Closed += () => closed++;

        game.Tap("Claim");
        Assert.True(welcome.IsClosing);
        Assert.True(game.IsShown(WelcomeDialog.NodeName), "The greeting shrinks away before it goes.");
        game.Run(0.3);

        Assert.False(game.IsShown(WelcomeDialog.NodeName));
        Assert.Equal(1, closed);
        var toast = Assert.IsType<Label>(game.Find("Message"));
        Assert.Equal("Gifts collected!", toast.Shown);
        game.Run(2.5);
        Assert.False(game.IsShown("Toast"));
    }

    [Fact]
    public void The_dimmed_screen_takes_the_taps_meant_for_what_lies_behind_the_dialog()
    {
        using var game = TestGame.Start();
        // The point is taken before the dialog opens, because a tap by name is refused once Play
        // is covered.
        var play = game.Reachable(game.Find("Play"));
        game.Tap("Play").Run(0.5);

        var covered = Assert.Throws<TestGameException>(() => game.Tap("Play"));
        Assert.Contains("covered", covered.Message);
        // Presses the covered Play and then a spot near the screen's corner. Neither may open a
        // second greeting or begin closing the first.
        game.TapAt(play).TapAt(new Vector2(8, 8)).Run(0.5);

        Assert.Single(game.FindAll(WelcomeDialog.NodeName));
        Assert.False(((Dialog)game.Find(WelcomeDialog.NodeName)).IsClosing);
    }

    [Fact]
    public void Play_stays_at_the_bottom_centre_on_every_shape_of_screen()
    {
        foreach (var (width, height) in new[] { (1440, 1080), (1920, 1080), (2280, 1080) })
        {
            using var game = TestGame.Start(new TestSetup { Screen = (width, height) });
            var play = game.Reachable(game.Find("Play"));
            // At 1440 wide Play must sit at x = 720, and at 1080 high its y must lie between 810
            // and 972.
            Assert.Equal(width / 2f, play.X, 1);
            Assert.InRange(play.Y, height * 0.75f, height * 0.9f);
        }
    }
}
