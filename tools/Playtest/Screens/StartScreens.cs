namespace PepperLagoon.Playtest;

static class StartScreens
{
    [Screen("boot")]
    static void Boot(TestGame game) => game.Run(0.5);
}
