namespace PepperLagoon.Game;

// Back home from a level of the seasonal restaurant: after a win its season points and leaderboard point fly to
// their buttons (the win panel credited them), its World Cuisine and leaderboard points are credited as on the
// mini-event levels, and a second later the restaurant's selector opens again.
public sealed partial class MainMenuController
{
    /// <summary>Real seconds from the flights to the selector.</summary>
    const float SeasonalSelectorDelay = 1;

    void BackFromSeasonalLevel()
    {
        if (Levels.IsWinSSEventLevel)
            ShowSSEventReward();
        Levels.IsWinSSEventLevel = false;
        Levels.lastestPassedLevel = null;
        Hub.SaveData(false);
        StartRoutine(OpenSeasonalSelector());
    }

    IEnumerable<Wait> OpenSeasonalSelector()
    {
        yield return Wait.Real(SeasonalSelectorDelay);
        if (cameraCanvas is Widget canvas)
            EventLevelSelectorController.Open(canvas, EventDataController.SeasonalChapter);
    }

    /// <summary>The points of a won event level fly back to their buttons: season points by the level's block, the
    /// season leaderboard's point, and the World Cuisine and leaderboard points, which are credited here.</summary>
    public void ShowSSEventReward()
    {
        void To(EventButtons.Kind kind, int props)
        {
            if (EventButtons.Of(kind) is { } button)
                IncreaseEventPoint(EventButtons.PropOf(kind), button, props);
        }
        if (SSEventDataController.Instance.CanClaimExp && Levels.lastestPassedLevel is { } won)
            FlySeasonTokens(SSEventDataController.PassPointsOf(won.id));
        if (Levels.IsLBSSEventLevel)
            To(EventButtons.Kind.SeasonLeaderboard, 1);
        if (Levels.WCPoint > 0)
        {
            var events = Hub.EventSystemData;
            To(EventButtons.Kind.WorldCuisine, 10);
            if (events.WCPoint == 0)
                FirebaseServiceController.Instance.TrackingWCEvent("start");
            events.WCPoint = Math.Min(MaxWorldWinPoints, events.WCPoint + Levels.WCPoint);
            Levels.WCPoint = 0;
            Hub.SaveData(false);
        }
        if (Levels.LBPoint > 0)
        {
            To(EventButtons.Kind.Leaderboard, 1);
            Levels.LBPoint = 0;
        }
    }
}
