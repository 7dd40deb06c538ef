/*
 * Starts games for the board events and gives tests short ways to reach the players' board data
 * and saved files. Home prepares the player's levels first and then reloads, so that the home
 * screen is built from them.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>Home screens of a player past both boards' unlock levels; the default start is a Saturday, in their window.</summary>
static class Boards
{
    public static TestGame Home(TestSetup? setup = null, Action? setUp = null)
    {
        var game = Played.Start(setup);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 15; level++)
                hub.SetLevelState(1, level, 1);
            for (var level = 1; level <= 8; level++)
                hub.SetLevelState(2, level, 1);
            // The caller's step runs after the levels are set and before the reload, so it can
            // change them and still be seen by the home screen.
            setUp?.Invoke();
        }
        return HomeRoadTests.Reload(game);
    }

    public static RollDicePlayerDataController Dice(this TestGame game) =>
        game.Read(() => RollDicePlayerDataController.Instance);

    public static TruckRacePlayerDataController Race(this TestGame game) =>
        game.Read(() => TruckRacePlayerDataController.Instance);

    /// <summary>
    /// Reads the file as it stands on disk, so a test sees what was really saved and not the values
    /// in memory. A missing file throws.
    /// </summary>
    public static string FileText(this TestGame game, string name) => File.ReadAllText(Path.Combine(game.Folder, name));
}
