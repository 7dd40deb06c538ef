namespace PepperLagoon.Playtest;

/// <summary>The level list of a restaurant played through: its extra job done keeps Play and wears its mark.</summary>
static class ExtraJobScreens
{
    [Screen("home-extra-job")]
    static void ExtraJob(TestGame game)
    {
        game.ToEventsHome().CloseEventsSummary().CloseDialogs();
        game.Tap("Restaurant1").Run(1).Tap("Level8").Run(0.6);
    }
}
