using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

/// <summary>
/// Games past the login screen that wait on the home screen. A new player's first scene is level 1-1, whose
/// clock runs out and stops game time; the services under test must not depend on a level's fate.
/// </summary>
static class AtHome
{
    public static TestGame Start(TestSetup? setup = null) => Home(Played.Start(setup));

    public static TestGame Restart(TestGame game) => Home(Played.Restart(game));

    public static TestGame Home(TestGame game)
    {
        using (game.App.Enter())
        {
            DataController.Instance.gameData.SetLevelState(
                1,
                1,
                Math.Max(1, DataController.Instance.GetLevelState(1, 1))
            );
            if (game.App.Scenes.Active.Name != "MainMenu")
                SceneController.Instance!.LoadScene("MainMenu", false);
        }
        // The home screen holds taps for a moment as it opens.
        return game.RunUntil(
                () => game.App.Scenes.Active.Name == "MainMenu" && game.App.Scenes.Get("Loading") is null,
                what: "the home screen"
            )
            .Run(1);
    }
}
