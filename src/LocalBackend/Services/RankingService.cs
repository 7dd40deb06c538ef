/*
 * Serves the ranking routes by turning Scoreboard contests and standings into the reply shapes the
 * game reads. The listing and finish routes only read from the scoreboard, whereas the score and
 * leaderboard routes first look the contest up and post the player's score. An unknown contest id
 * ends both of those with the shared 404 reply.
 */
namespace PepperLagoon.LocalBackend;

/// <summary>The ranking endpoints: running and finished contests, scores, leaderboards and claims.</summary>
public sealed class RankingService(Scoreboard scoreboard)
{
    const string Root = "/api/sdk/ranking";
    const int PodiumPlaces = 3;

    static readonly Reply NoSuchContest = Reply.Error(StatusCodes.Status404NotFound, "There is no such event.");

    public void Map(Routes routes)
    {
        routes.Get(Root + "/events", (_, _) => Reply.Json(scoreboard.Running().Select(Describe)));
        routes.Get(Root + "/finishes", (_, player) => Finishes(player));
        routes.Post(Root + "/updatescore", UpdateScore);
        routes.Post(Root + "/leaderboard/{id}", Leaderboard);
        routes.Get(
            Root + "/claim/{id}",
            (call, player) => Reply.Text(scoreboard.Claim(call.Segment("id"), player) ? "1" : "0")
        );
    }

    /// <summary>
    /// Times go out as ticks, and each reward band's bounds are joined by a bar, so a band from 2
    /// to 3 has the topRange "2|3".
    /// </summary>
    static object Describe(Contest contest) =>
        new
        {
            id = contest.Id,
            scoreType = contest.ScoreType,
            eventType = (int)contest.Kind,
            endTime = contest.End.Ticks,
            endClaimTime = contest.ClaimEnd.Ticks,
            milestones = contest.ScoreType,
            rewards = RewardBand
                .Of(contest.Kind)
                .Select(band => new { topRange = $"{band.From}|{band.To}", reward = band.Reward }),
        };

    Reply Finishes(Player player) =>
        Reply.Json(scoreboard.Claimable(player).Select(contest => Result(contest, player)));

    object Result(Contest contest, Player player)
    {
        var standings = scoreboard.Standings(contest, player);
        // FindIndex counts from 0 and gives -1 when the player isn't listed, so top is 1 for the
        // leader and 0 for a player without a row.
        var top = standings.FindIndex(standing => standing.IsSelf) + 1;
        return new
        {
            id = contest.Id,
            top,
            reward = RewardBand.For(contest.Kind, top),
            milestones = contest.ScoreType,
            topPlayerRawDatas = standings.Take(PodiumPlaces).Select(standing => standing.Row),
        };
    }

    Reply UpdateScore(Call call, Player player)
    {
        var update = call.Request.Json;
        // ToString accepts the id both as a JSON string and as a JSON number, where GetString
        // would throw on a number.
        if (scoreboard.Find(update.GetProperty("eventId").ToString()) is not { } contest)
            return NoSuchContest;

        scoreboard.Post(contest, player, update.GetProperty("score").GetInt32());
        return Reply.Accepted;
    }

    Reply Leaderboard(Call call, Player player)
    {
        if (scoreboard.Find(call.Segment("id")) is not { } contest)
            return NoSuchContest;

        // The score is posted before the standings are read, so the rows returned already take
        // this post into account.
        scoreboard.Post(contest, player, call.Number("score"));
        return Reply.Json(scoreboard.Standings(contest, player).Select(standing => standing.Row));
    }
}
