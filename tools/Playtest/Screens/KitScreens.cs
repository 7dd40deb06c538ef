namespace PepperLagoon.Playtest;

/// <summary>The start screen and its greeting, at the three shapes of screen the game must suit.</summary>
static class KitScreens
{
    [Screen("start")]
    static void Start(TestGame game) => game.Run(0.5);

    [Screen("start-welcome")]
    static void Welcome(TestGame game) => game.Tap(BootPlay).Run(1);

    [Screen("start-welcome-4x3", Width = 1440, Height = 1080)]
    static void WelcomeNarrow(TestGame game) => game.Tap(BootPlay).Run(1);

    [Screen("start-welcome-19x9", Width = 2280, Height = 1080)]
    static void WelcomeWide(TestGame game) => game.Tap(BootPlay).Run(1);

    [Screen("start-claimed")]
    static void Claimed(TestGame game) => game.Tap(BootPlay).Run(1).Tap("Claim").Run(0.6);

    const string BootPlay = "Play";
}
