namespace PepperLagoon.Playtest;

/// <summary>Roads to the winter pass: a home screen in the season, and the pass opened over it.</summary>
public static class PassRoad
{
    /// <summary>The home screen past 1-15, the season taken up, with the pass as <paramref name="change"/> leaves
    /// it and whatever the start-up chain put up closed.</summary>
    public static TestGame ToSeasonHome(this TestGame game, Action<SSEventDataController>? change = null)
    {
        game.ToEventsHome(chapter2: 0).CloseEventsSummary().CloseDialogs();
        using (game.App.Enter())
        {
            change?.Invoke(SSEventDataController.Instance);
            DataController.Instance.SaveData(false);
        }
        return game;
    }

    /// <summary>Opens the pass as the season button does, and lets it settle.</summary>
    public static TestGame OpenPass(this TestGame game, double settle = 1)
    {
        using (game.App.Enter())
            (
                BattlePassController.Instance ?? throw new TestGameException("There is no season on the home screen.")
            ).OnOpenBattlePass();
        return game.Run(settle);
    }

    /// <summary>Turns to the rewards tab and lets the strip glide to the pass's level; the strip's glide starts
    /// at its first layout, which a window makes every frame and the driver when it looks.</summary>
    public static TestGame ToRewards(this TestGame game)
    {
        game.Tap("TagReward");
        using (game.App.Enter())
            game.App.Stage.ScreenPointOf(game.Find("PassLevels"));
        return game.Run(1.3);
    }

    /// <summary>Sets the pass to a level with its experience and candy canes.</summary>
    public static void Set(this SSEventDataController season, int level, int experience = 0, int points = 0)
    {
        season.BattlePassData.BpLevel = level;
        season.CurrentBpExp = experience;
        season.CurrentBpPoint = points;
    }
}
