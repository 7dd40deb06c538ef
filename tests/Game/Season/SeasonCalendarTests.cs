/*
 * Checks how SeasonCalendar turns a moment into a season and writes the matching id and dates into
 * config texts. SeasonAt gives the quarter itself, SeasonPassConfig puts it into a pass template,
 * and MonthSaleConfig does the same by month for the sale. The times are passed in, so no running
 * game is needed.
 */
using System.Text.Json.Nodes;
using PepperLagoon.Game;

namespace PepperLagoon.Tests.Season;

public class SeasonCalendarTests
{
    [Theory]
    [InlineData("2026-12-29", "S2026-12", "2026-12-01", "2027-03-01")]
    [InlineData("2027-01-01", "S2026-12", "2026-12-01", "2027-03-01")]
    [InlineData("2027-02-28", "S2026-12", "2026-12-01", "2027-03-01")]
    [InlineData("2027-03-01", "S2027-03", "2027-03-01", "2027-06-01")]
    [InlineData("2025-08-31", "S2025-06", "2025-06-01", "2025-09-01")]
    [InlineData("2031-11-15", "S2031-09", "2031-09-01", "2031-12-01")]
    public void A_season_is_the_quarter_that_starts_in_march_june_september_or_december(
        string day,
        string id,
        string start,
        string end
    )
    {
        // Adding 23.99 hours tests the last minute of the day: 28 February 2027 at 23:59:24 is
        // still winter, while 1 March is spring, so the end day is exclusive. January and February
        // keep the id of the December before.
        var season = SeasonCalendar.SeasonAt(DateTime.Parse(day).AddHours(23.99));
        Assert.Equal((id, DateTime.Parse(start), DateTime.Parse(end)), (season.Id, season.Start, season.End));
    }

    [Fact]
    public void The_season_text_keeps_the_template_and_takes_its_id_and_days_from_the_clock()
    {
        var text = SeasonCalendar.SeasonPassConfig(
            """{"ID":"old","Chapter":1,"Level":10,"HaveDecoration":true,"StartDay":"2024/9/1"}""",
            new DateTime(2027, 1, 15, 8, 0, 0)
        );
        var config = JsonNode.Parse(text)!;
        Assert.Equal("S2026-12", (string)config["ID"]!);
        Assert.Equal("2026/12/1", (string)config["StartDay"]!);
        // The template has no EndDay, so it is added and not just replaced.
        Assert.Equal("2027/3/1", (string)config["EndDay"]!);
        Assert.True((bool)config["HaveDecoration"]!);
        Assert.Equal(10, (int)config["Level"]!);
    }

    [Fact]
    public void The_sale_text_lists_this_month_first_then_its_neighbours_each_with_its_own_id()
    {
        // The first instant of January already counts as January. One template node becomes three,
        // and the neighbours reach across the year's end.
        var text = SeasonCalendar.MonthSaleConfig(
            """{"monthSaleNodes":[{"ID":"","chapter":1,"level":7}],"monthSaleRewardConfigs":[{"ID":0}]}""",
            new DateTime(2027, 1, 1, 0, 0, 0)
        );
        var config = JsonNode.Parse(text)!;
        var nodes = config["monthSaleNodes"]!.AsArray();
        Assert.Equal(
            ["M2027-01 2027/1/1 2027/2/1", "M2027-02 2027/2/1 2027/3/1", "M2026-12 2026/12/1 2027/1/1"],
            nodes.Select(n => $"{n!["ID"]} {n["timeStart"]} {n["timeEnd"]}")
        );
        Assert.All(nodes, n => Assert.Equal(7, (int)n!["level"]!));
        Assert.Single(config["monthSaleRewardConfigs"]!.AsArray());
    }

    [Fact]
    public void A_damaged_template_still_gives_the_window()
    {
        // Text that cannot be parsed must not throw; the id is still worked out from the date.
        var config = JsonNode.Parse(SeasonCalendar.SeasonPassConfig("{not json", new DateTime(2026, 6, 2)))!;
        Assert.Equal("S2026-06", (string)config["ID"]!);
    }
}
