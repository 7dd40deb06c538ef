/*
 * Pictures a coach mark over an opened kitchen. Each screen gives only a node name and the words;
 * Over opens the kitchen, builds and shows the mark, then runs on a little before the picture.
 */
namespace PepperLagoon.Playtest;

/// <summary>The coach mark over a kitchen in play: the window on the bread tray, and one with no window.</summary>
static class CoachScreens
{
    [Screen("coach-tray")]
    static void OnTray(TestGame game) => Over(game, "BreadTray", "Tap the bread to put it on the griddle.");

    [Screen("coach-station")]
    static void OnStation(TestGame game) =>
        Over(game, "CoffeeMachine", "Coffee is ready: tap the machine to pour a cup.");

    [Screen("coach-plain")]
    static void Plain(TestGame game) => Over(game, null, "Welcome to the Breakfast Cafe! Let's make breakfast.");

    static void Over(TestGame game, string? target, string words)
    {
        game.OpenKitchen(upgrade: 1, level: 9).Run(1);
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            var canvas = scene.Roots.OfType<Canvas>().FirstOrDefault() ?? scene.Add(new Canvas(LevelScene.CanvasName));
            // A null name skips the search. The mark is given a null target both then and when no
            // node is found, so a renamed node loses its window here.
            var thing = target is null ? null : game.App.FindNode(target);
            var mark = CoachMark.On(
                canvas,
                "CoachScreen",
                thing is null ? null : CoachTarget.Of(thing),
                "coach_screen",
                words
            );
            mark.Show();
        }
        game.Run(0.6);
    }
}
