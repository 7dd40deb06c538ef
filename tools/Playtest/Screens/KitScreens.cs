namespace PepperLagoon.Playtest;

/// <summary>The kit's greeting screen and its greeting, at the three shapes of screen the game must suit.</summary>
static class KitScreens
{
    [Screen("start")]
    static void Start(TestGame game) => OnWelcome(game).Run(0.5);

    [Screen("start-4x3", Width = 1440, Height = 1080)]
    static void StartNarrow(TestGame game) => OnWelcome(game).Run(0.5);

    [Screen("start-19x9", Width = 2280, Height = 1080)]
    static void StartWide(TestGame game) => OnWelcome(game).Run(0.5);

    [Screen("start-welcome")]
    static void Welcome(TestGame game) => OnWelcome(game).Tap(BootPlay).Run(1);

    [Screen("start-welcome-4x3", Width = 1440, Height = 1080)]
    static void WelcomeNarrow(TestGame game) => OnWelcome(game).Tap(BootPlay).Run(1);

    [Screen("start-welcome-19x9", Width = 2280, Height = 1080)]
    static void WelcomeWide(TestGame game) => OnWelcome(game).Tap(BootPlay).Run(1);

    [Screen("start-claimed")]
    static void Claimed(TestGame game) => OnWelcome(game).Tap(BootPlay).Run(1).Tap("Claim").Run(0.6);

    [Screen("kit")]
    static void Sheet(TestGame game) => ShowSheet(game);

    [Screen("kit-4x3", Width = 1440, Height = 1080)]
    static void SheetNarrow(TestGame game) => ShowSheet(game);

    [Screen("kit-19x9", Width = 2280, Height = 1080)]
    static void SheetWide(TestGame game) => ShowSheet(game);

    [Screen("kit-dialog")]
    static void LevelComplete(TestGame game)
    {
        new LevelCompleteSample().Open(StartCanvas(game));
        game.Run(1);
    }

    [Screen("kit-toast")]
    static void Toasted(TestGame game)
    {
        OnWelcome(game);
        Toast.Show(game.App, "kit_toast", "Saved to the cloud");
        Toast.Show(game.App, "kit_toast_next", "A second toast waits its turn");
        game.Run(0.6);
    }

    /// <summary>The sheet over the start screen's lagoon, with the logo and the Play button put away.</summary>
    static void ShowSheet(TestGame game)
    {
        var canvas = StartCanvas(game);
        game.Find("Logo").SetActive(false);
        game.Find("PlayHolder").SetActive(false);
        canvas.Add(new KitSheet()).Stretch();
        game.Run(0.6);
    }

    static Widget StartCanvas(TestGame game) => (Widget)OnWelcome(game).Find("Canvas");

    const string BootPlay = "Play";

    /// <summary>Opens the kit's greeting screen in place of the boot scene, once.</summary>
    static TestGame OnWelcome(TestGame game)
    {
        if (game.App.Scenes.Active.Name != WelcomeScene)
        {
            // The start-up road ends at Login; the greeting is shown once nothing else is on its way.
            game.ToLogin();
            using (game.App.Enter())
                game.App.Scenes.Load(WelcomeScene);
            game.Frame();
        }
        return game;
    }

    const string WelcomeScene = "Welcome";
}
