namespace PepperLagoon.Playtest;

/// <summary>Levels in the thick of play, as the bot leaves them: a full restaurant, dishes on the plates, stations
/// at work.</summary>
static class BotScreens
{
    [Screen("level-busy")]
    static void Busy(TestGame game) => Play(game, new LevelStage(1, 13, 2), 35);

    [Screen("level-busy-early")]
    static void Early(TestGame game) => Play(game, new LevelStage(1, 4, 0), 20);

    static void Play(TestGame game, LevelStage stage, double seconds)
    {
        LevelRun.Into(game, stage);
        new Bot(game).PlayFor(seconds);
    }
}
