namespace PepperLagoon.Game;

/// <summary>The start-up chain's step for the season's boards: the end panel of this season's last finished week
/// when it holds an unclaimed place, else the chain goes on.</summary>
public static class SeasonLeaderboardEnd
{
    public static void Check(Action next)
    {
        var api = APIController.Instance;
        if (
            EventSystemSSEvent.Instance is { IsAlive: true } entry
            && api is { SSEventFinishData: { top: > 0 } finished, SSEventRewardClaimed: false }
            && finished.milestones == api.CurrentSSEventID
        )
            entry.ShowEndLeaderBoad(next);
        else
            next();
    }
}
