namespace PepperLagoon.Game;

/// <summary>The start-up chain's first look at the finished boards, the season's: the end panel of this season's
/// last finished week when it holds an unclaimed place, else the chain goes on at once.</summary>
public static class SeasonLeaderboardEnd
{
    public static void Check(Action next)
    {
        var api = APIController.Instance;
        if (api is { SSEventFinishData: { top: > 0 } finished, SSEventRewardClaimed: false })
        {
            Application.Current?.Log.Info("Call Leaderboard End SS");
            if (finished.milestones == api.CurrentSSEventID && EventSystemSSEvent.Instance is { IsAlive: true } entry)
            {
                entry.ShowEndLeaderBoad(next);
                return;
            }
        }
        next();
    }
}
