/*
 * Checks the contest calendar and the life of a weekly ranking. The calendar tests set the rig's
 * clock and zone and ask ContestCalendar directly which contests are running. The last test plays
 * a week over HTTP: sign in, post scores, move the clock past the end, then claim. The main
 * contest comes first in the running list and the season's second.
 */
using System.Net.Http.Json;
using PepperLagoon.LocalBackend;

namespace PepperLagoon.Tests;

public sealed class RankingTests : IDisposable
{
    readonly BackendRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ends are in UTC but follow local Mondays. In the second case 16:00Z at +9 is already 01:00
    /// on Monday 11 January, so the week ends on the 18th at local midnight, 15:00Z on the 17th.
    /// The season board ends with the week or an hour before the season does, whichever is sooner:
    /// in the fourth case 31 August at 23:00, not 6 September.
    /// </summary>
    [Theory]
    [InlineData("2027-01-06T12:00Z", 0, "2027-01-11T00:00", "S2026-12", "2027-01-11T00:00")]
    [InlineData("2027-01-10T16:00Z", 9, "2027-01-17T15:00", "S2026-12", "2027-01-17T15:00")]
    [InlineData("2027-03-01T02:00Z", -5, "2027-03-01T05:00", "S2026-12", "2027-03-01T04:00")]
    [InlineData("2027-08-31T12:00Z", 0, "2027-09-06T00:00", "S2027-06", "2027-08-31T23:00")]
    [InlineData("2067-09-01T00:00Z", 0, "2067-09-05T00:00", "S2067-09", "2067-09-05T00:00")]
    public void ContestsFollowTheLocalCalendar(string now, int zone, string mainEnd, string season, string seasonEnd)
    {
        (rig.Now, rig.ZoneHours) = (DateTimeOffset.Parse(now), zone);

        var running = ContestCalendar.RunningAt(rig).ToList();

        Assert.Matches("^G00[1-4]$", running[0].ScoreType);
        Assert.Equal(season, running[1].ScoreType);
        Assert.Equal([DateTime.Parse(mainEnd), DateTime.Parse(seasonEnd)], running.Select(contest => contest.End));
    }

    /// <summary>The game knows a board for its season's by these names alone, so they must be the game's own.</summary>
    [Fact]
    public async Task TheSeasonsBoardsCarryTheGamesSeasonIdUntilTheSeasonsLastHour()
    {
        // Samples noon on every fifth day of six years, so each season and its changeovers are met
        // many times.
        for (var day = new DateTime(2025, 1, 1); day < new DateTime(2031, 1, 1); day = day.AddDays(5))
        {
            rig.Now = new DateTimeOffset(day.AddHours(12), TimeSpan.Zero);
            var season = PepperLagoon.Game.SeasonCalendar.SeasonAt(day);
            var board = ContestCalendar.RunningAt(rig).Last();
            Assert.Equal((ContestKind.Season, season.Id), (board.Kind, board.ScoreType));
            Assert.True(board.End <= season.End.AddHours(-1), $"{board.Id} ends at {board.End}");
        }

        rig.Now = new DateTimeOffset(2025, 12, 10, 12, 0, 0, TimeSpan.Zero);
        await rig.SignIn();
        var listed = await rig.List("events");
        Assert.Equal(2, listed.Length);
        Assert.Equal(
            ("S2025-12", "S2025-12"),
            (listed[1].GetProperty("scoreType").ToString(), listed[1].GetProperty("milestones").ToString())
        );
    }

    [Fact]
    public async Task AWeekIsPlayedFinishedAndClaimedOnce()
    {
        await rig.SignIn();
        var running = await rig.List("events");
        var id = running[0].GetProperty("id").ToString();
        // The quote and dashes would upset a query built by joining text; the name must come back
        // unchanged.
        await rig.Post("/api/user/set", JsonContent.Create(new { name = "Ann'; --", avatar = "7" }));
        await rig.Leaderboard(running[1].GetProperty("id"), 0);
        var early = await rig.Leaderboard(id, 5);
        // One row is the player's own, so it is taken off to count the rivals.
        Assert.InRange(early.Length - 1, 30, 50);

        rig.Now += TimeSpan.FromDays(3);
        rig.ZoneHours = -8;
        // The zone changes in mid-week, yet the contest already running must be listed exactly as
        // before.
        Assert.Equal($"{running[0]}", $"{(await rig.List("events"))[0]}");
        var late = await rig.Leaderboard(id, 900_000);
        Assert.Equal(["Ann'; --", "7", "900000", "me"], late[0][1..]);
        // Rivals are matched by name between the two readings, and no score may have fallen in
        // three days.
        Assert.All(
            late[1..],
            rival => Assert.True(int.Parse(rival[3]) >= int.Parse(early.Single(row => row[1] == rival[1])[3]))
        );
        Assert.True(int.Parse(late[1][3]) > int.Parse(early[0][3]));
        // A claim answers 0 while the week is still running.
        Assert.Equal("0", await rig.Get($"/api/sdk/ranking/claim/{id}"));

        rig.Now += TimeSpan.FromDays(3);
        rig.Restart();
        await rig.SignIn();
        // It is now noon on 12 January, past the week's end on the 11th. This late score of 1 must
        // not displace the 900000, so the player still finishes first.
        await rig.Leaderboard(id, 1);
        var finished = Assert.Single(await rig.List("finishes"));
        Assert.Equal(1, finished.GetProperty("top").GetInt32());
        Assert.Equal(3, finished.GetProperty("topPlayerRawDatas").GetArrayLength());
        Assert.Equal(
            $"{running[0].GetProperty("rewards")[0].GetProperty("reward")}",
            $"{finished.GetProperty("reward")}"
        );
        Assert.Equal("1", await rig.Get($"/api/sdk/ranking/claim/{id}"));
        // The first claim pays and the second does not, and the contest then leaves the list of
        // finishes.
        Assert.Equal("0", await rig.Get($"/api/sdk/ranking/claim/{id}"));
        Assert.Empty(await rig.List("finishes"));
    }
}
