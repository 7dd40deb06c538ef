/*
 * Checks which taps a coach mark lets count in each of three modes: inside its window, through the
 * window to the object below, or anywhere. Each test opens the kitchen, lays a mark over a named
 * target with Point, runs some time so it can appear, then taps. Results are read from a Tapped
 * counter or from the state of the bread machine.
 */
using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Ui;

public sealed class CoachMarkTests
{
    static CoachMark Point(TestGame game, string target, CoachTaps taps)
    {
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            // Reuses the scene's first root canvas and adds one only when there is none.
            var canvas = scene.Roots.OfType<Canvas>().FirstOrDefault() ?? scene.Add(new Canvas("Canvas"));
            var mark = CoachMark.On(canvas, "Mark", CoachTarget.Of(game.Find(target)), "mark", "Tap here.");
            mark.Taps = taps;
            return mark.Show();
        }
    }

    [Fact]
    public void Only_a_tap_in_the_window_counts_and_nothing_behind_the_veil_is_touched()
    {
        using var game = TestGame.Start().OpenKitchen();
        var mark = Point(game, "CoffeeMachine", CoachTaps.Window);
        var taps = 0;
        mark.Tapped += () => taps++;
        game.Run(0.2);

        // The driver refuses to tap what is covered, so the tray is pressed where it shows, under the veil.
        var tray = game.App.Stage.ScreenPointOf(game.Find("BreadTray"))!.Value;
        Assert.Throws<TestGameException>(() => game.Tap("BreadTray"));
        game.TapAt(tray).Run(0.5);
        Assert.Equal(0, taps);
        Assert.Equal(MachineStates.Standby, game.Bread().state);

        // The count is still 0 here, so the 1 that follows can only come from the window tap.
        game.Tap("WindowTap").Run(0.1);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_window_that_lets_taps_through_hands_them_to_the_real_thing()
    {
        using var game = TestGame.Start().OpenKitchen();
        var mark = Point(game, "BreadTray", CoachTaps.Through);
        game.Run(0.2);

        game.Tap("BreadTray").Run(0.3);
        Assert.Equal(MachineStates.Working, game.Bread().state);
        Assert.True(mark.IsAlive);
    }

    [Fact]
    public void Taps_held_off_for_a_moment_of_real_time_do_not_count_even_while_play_is_frozen()
    {
        using var game = TestGame.Start().OpenKitchen();
        var mark = Point(game, "BreadTray", CoachTaps.Anywhere);
        var taps = 0;
        mark.Tapped += () => taps++;
        using (game.App.Enter())
        {
            mark.HoldTapsFor(1);
            game.App.Clock.TimeScale = 0;
        }

        // The first tap lands about 0.5 s into the 1 s hold and the second after about 1.2 s. Play
        // time stands still throughout, so a hold measured in scaled time would not have run out
        // by then.
        game.Run(0.5).Tap("AnywhereTap").Run(0.1);
        Assert.Equal(0, taps);
        game.Run(0.6).Tap("AnywhereTap").Run(0.1);
        Assert.Equal(1, taps);
    }
}
