namespace PepperLagoon.Playtest;

/// <summary>
/// A level as an install meets it that has seen every one-shot hint but the few a scenario is about: the save holds
/// the others as seen, the game has been quit and started again on it (so the triggers take their completion from
/// the saved record, as at every start-up), and the level's scene is open.
/// </summary>
public static class TriggerRoad
{
    /// <summary>From a game just started: past the login screen, the hints seen but what <paramref name="forget"/>
    /// takes back, saved, started again, and into the stage's level.</summary>
    public static TestGame MeetLevel(this TestGame game, LevelStage stage, Action<DataController>? forget = null)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            HintsSeen.Record(hub);
            forget?.Invoke(hub);
            hub.SaveData(false);
        }
        return game.Replay(stage);
    }

    /// <summary>Quits, starts again on the same save and opens the stage's level once more.</summary>
    public static TestGame Replay(this TestGame game, LevelStage stage) => LevelRun.Into(game.Restart(), stage);
}
