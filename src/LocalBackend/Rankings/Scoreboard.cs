using Microsoft.Data.Sqlite;

namespace PepperLagoon.LocalBackend;

/// <summary>Contests, the players' totals in them, and their claims.</summary>
public sealed class Scoreboard(Database database, TimeProvider clock)
{
    DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// A contest keeps the times it was first announced with. A later end, as after a change of time zone, would make
    /// the game wipe the player's points.
    /// </summary>
    public List<Contest> Running() =>
        [.. ContestCalendar.RunningAt(clock).Select(due => Find(due.Id) ?? Announce(due))];

    public Contest? Find(string id) =>
        database.Query("SELECT * FROM contests WHERE id = $1", ReadContest, id).SingleOrDefault();

    /// <summary>Sets the player's total. Once the contest is over its results stand.</summary>
    public void Post(Contest contest, Player player, int total)
    {
        if (Now < contest.End)
            database.Execute(
                "INSERT INTO scores (contest, player, score) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET score = $3",
                contest.Id,
                player.Id,
                Math.Max(0, total)
            );
    }

    /// <summary>Everyone in rank order. Ties go to the asking player, as they do in the game's own list.</summary>
    public List<Standing> Standings(Contest contest, Player asking) =>
        [
            .. database
                .Query(
                    "SELECT id, name, avatar, score FROM scores JOIN players ON id = player WHERE contest = $1",
                    row => new Standing(
                        Player.UserIdOf(row.GetInt64(0)),
                        row.GetString(1),
                        row.GetString(2),
                        row.GetInt32(3),
                        IsSelf: row.GetInt64(0) == asking.Id
                    ),
                    contest.Id
                )
                .Concat(Rivals.Of(contest, Now))
                .OrderByDescending(standing => (standing.Score, standing.IsSelf)),
        ];

    /// <summary>Of each kind, the last finished contest that the player scored in, until it is claimed.</summary>
    public List<Contest> Claimable(Player player) =>
        [
            .. database
                .Query(
                    """
                    SELECT contests.*, claimed FROM contests JOIN scores ON contest = id
                    WHERE player = $1 AND score > 0 AND ends <= $2 ORDER BY kind, ends DESC
                    """,
                    row => (Contest: ReadContest(row), IsClaimed: row.GetBoolean(5)),
                    player.Id,
                    Now.Ticks
                )
                .DistinctBy(entry => entry.Contest.Kind)
                .Where(entry => !entry.IsClaimed && Now < entry.Contest.ClaimEnd)
                .Select(entry => entry.Contest),
        ];

    public bool Claim(string id, Player player) =>
        Claimable(player).Any(contest => contest.Id == id)
        && database.Execute(
            "UPDATE scores SET claimed = 1 WHERE contest = $1 AND player = $2 AND NOT claimed",
            id,
            player.Id
        ) == 1;

    Contest Announce(Contest contest)
    {
        var (id, kind, scoreType, start, end) = contest;
        database.Execute(
            "INSERT OR IGNORE INTO contests VALUES ($1, $2, $3, $4, $5)",
            id,
            kind,
            scoreType,
            start.Ticks,
            end.Ticks
        );
        return contest;
    }

    static Contest ReadContest(SqliteDataReader row) =>
        new(
            row.GetString(0),
            (ContestKind)row.GetInt32(1),
            row.GetString(2),
            new(row.GetInt64(3)),
            new(row.GetInt64(4))
        );
}
