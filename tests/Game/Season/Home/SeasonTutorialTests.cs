using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.Season;

/// <summary>The season's tutorial over the two-tab pass panel, on a small panel that counts what it presses.</summary>
public class SeasonTutorialTests
{
    [Fact]
    public void Each_step_waits_a_second_the_decoration_is_pressed_once_and_the_reward_tab_ends_it()
    {
        using var game = HomeRoadTests.OnMap(won: 11);
        var (decorated, rewards) = (0, 0);
        game.In(() =>
        {
            var panel = ((Widget)MainMenuController.Instance!.cameraCanvas!).Add(new Widget("PassFixture"));
            panel.Stretch();
            Widget Spot(string name, float x, float y)
            {
                var spot = panel.Add(new Button(name) { SizeDelta = new Vector2(200) });
                spot.Anchor(new Vector2(x, y));
                return spot;
            }
            SeasonPassTutorial.Show(
                panel,
                new SeasonTutorialMarks(
                    Spot("Tree", 0.3f, 0.5f),
                    Spot("Decor", 0.7f, 0.3f),
                    Spot("Pieces", 0.3f, 0.7f),
                    Spot("RewardTab", 0.8f, 0.9f),
                    () => decorated++,
                    () => rewards++
                )
            );
        });
        game.Run(0.2);
        Assert.Equal("SSTutTree", game.AskingMark()!.Name);
        // A tap within the step's first second is not an answer.
        game.FollowMark();
        game.Run(0.2);
        Assert.Equal("SSTutTree", game.AskingMark()!.Name);

        game.Run(1).FollowMark();
        game.Run(0.2);
        Assert.Equal("SSTutDecor", game.AskingMark()!.Name);
        game.Run(1).FollowMark();
        game.Run(0.2);
        // The decoration plays under the step, which holds every tap off meanwhile.
        Assert.Null(game.AskingMark());
        Assert.Equal(1, decorated);
        game.Run(1.4);
        Assert.Equal("SSTutPieces", game.AskingMark()!.Name);
        game.Run(1.1).FollowMark();
        game.Run(1.2).FollowMark();
        game.Run(0.2);
        Assert.Equal((1, 1), (decorated, rewards));
        Assert.False(game.IsShown(SeasonPassTutorial.NodeName));
    }
}
