namespace PepperLagoon.Playtest;

/// <summary>What stands on the screen, in words, for a run that cannot go on: the scene, the panel on top, the
/// hand of a tutorial and the buttons a tap could reach.</summary>
public static class ScreenReport
{
    public static string Describe(TestGame game)
    {
        using (game.App.Enter())
        {
            var top = UIController.Instance?.TopmostPanel;
            var reachable = game
                .App.Shown()
                .Where(node => node is Button)
                .Where(node => Reaches(game, node))
                .Select(node => node.Name)
                .Distinct()
                .Take(40);
            return $"scene {game.App.Scenes.Active.Name}; panel on top: {top?.Node.Name ?? "none"}; "
                + $"hand: {game.PointingHint() ?? "none"}; buttons: {string.Join(", ", reachable)}";
        }
    }

    static bool Reaches(TestGame game, Node node)
    {
        try
        {
            game.Reachable(node);
            return true;
        }
        catch (TestGameException)
        {
            return false;
        }
    }
}
