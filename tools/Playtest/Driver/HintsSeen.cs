namespace PepperLagoon.Playtest;

/// <summary>
/// A save whose player has already met every one-shot hint: the dish, burn and start-of-level triggers are
/// recorded, the level list's and the boosters' overlays too, so a scenario about something else meets none of
/// them. The hints that keep no record (the start of levels 1-6, 1-13, 1-15) are followed with <see
/// cref="PastHints"/>.
/// </summary>
public static class HintsSeen
{
    /// <summary>Records every trigger and overlay as seen and listens again with what is left.</summary>
    public static void Record(DataController hub)
    {
        var seen = hub.GetTutorialData();
        int[] ids =
        [
            .. TutorialTriggers.All().Select(trigger => trigger.id),
            Level6_2TutorialPanel.Id,
            BoxTutorials.FirstBox,
            BoxTutorials.FifteenKeys,
            .. Enumerable.Range(0, 5).Select(i => 100000 + 10000 * i),
        ];
        foreach (var id in ids)
            if (!seen.Contains(id))
                seen.Add(id);
        hub.App.Settings.SetInt(ResourceController.HeartTut, 1);
        hub.App.Find<EventManager>()?.InitiateGameEvent();
    }

    /// <summary>Once play has begun, taps every hint that asks, where its hand points.</summary>
    public static TestGame PastHints(this TestGame game, double seconds = 6)
    {
        var end = game.App.Clock.RealTime + seconds;
        game.RunUntil(
            () => game.AskingMark() is not null || game.Read(() => GameController.Instance?.isPlaying ?? true),
            seconds,
            "play or a hint"
        );
        while (game.App.Clock.RealTime < end && game.Run(0.3).AskingMark() is not null)
            game.Run(1).FollowMark();
        return game;
    }

    /// <summary>Runs for a while of play, tapping every hint that asks on the way, where its hand points.</summary>
    public static TestGame RunPastHints(this TestGame game, double seconds)
    {
        var end = game.App.Clock.RealTime + seconds;
        while (game.App.Clock.RealTime < end)
        {
            game.Run(Math.Min(0.25, end - game.App.Clock.RealTime));
            if (game.AskingMark() is not null && game.App.Clock.RealTime < end)
                game.FollowMark();
        }
        return game;
    }

    static T Read<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }
}
