namespace PepperLagoon.Playtest;

/// <summary>Roads to the live events: a home screen whose gates are open, as far as the player has come.</summary>
public static class WeeklyRoad
{
    /// <summary>Wins the first restaurant's fifteen levels and the second's first levels up to the given one, lets
    /// the save be changed, and opens the home screen. The start-up chain then runs as it would, past the season's
    /// intro.</summary>
    public static TestGame ToEventsHome(this TestGame game, int chapter2 = 10, Action<DataController>? change = null)
    {
        game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 15; level++)
                hub.SetLevelState(1, level, 3);
            for (var level = 1; level <= chapter2; level++)
                hub.SetLevelState(2, level, 1);
            hub.currentChapter = 2;
            // The week is already under way, so what the change sets is this week's progress.
            var calendar = LiveOpsCaculator.Instance;
            var events = hub.EventSystemData;
            events.WCEndTime = DataController.ConvertToUnixTime(calendar.WCEndTime);
            events.MCEndTime = DataController.ConvertToUnixTime(calendar.MCEndTime);
            events.THEndTime = DataController.ConvertToUnixTime(calendar.THEndTime);
            events.MiniEndTime = DataController.ConvertToUnixTime(calendar.MiniEndTime);
            hub.EventSytemTimeStamp = DataController.ConvertToUnixTime(game.App.Time.Now);
            change?.Invoke(hub);
            hub.SaveData(false);
            SceneController.Instance!.LoadScene("MainMenu", true);
        }
        return game.RunUntil(() => game.IsSettledOn("MainMenu"), what: "the home screen").Run(1.2).CloseSeasonIntro();
    }

    /// <summary>The hub of the home screen.</summary>
    public static EventSystemController EventsHub(this TestGame game) =>
        Inside(game, () => EventSystemController.Instance) ?? throw new TestGameException("There is no events hub.");

    /// <summary>The live events' saved record.</summary>
    public static EventSystemData EventRecord(this TestGame game) =>
        Inside(game, () => DataController.Instance.EventSystemData);

    /// <summary>Closes the season's intro and then the week's summary when the start-up chain showed them, letting
    /// the intro's icons and the summary's rows land.</summary>
    public static TestGame CloseEventsSummary(this TestGame game)
    {
        game.CloseSeasonIntro();
        return game.IsShown("EventsPopup") ? game.Tap("LetsGo").Run(1.5) : game;
    }

    /// <summary>Closes whatever the start-up chain put up, until no dialog shows; the season's intro, which the
    /// chain may bring up once another dialog has closed, is waited out until its icons have landed.</summary>
    public static TestGame CloseDialogs(this TestGame game, int most = 6)
    {
        for (var i = 0; i < most && game.FindAll("Close").Any(); i++)
            if (game.IsShown("SSEventIntro"))
                game.CloseSeasonIntro();
            else
                game.Tap("Close").Run(1);
        return game;
    }

    static T Inside<T>(TestGame game, Func<T> read)
    {
        using var scope = game.App.Enter();
        return read();
    }
}
