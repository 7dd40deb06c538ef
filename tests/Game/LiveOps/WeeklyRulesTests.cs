/*
 * Checks the weekly events' milestone rules on plain data, with no game started. One test asks
 * which milestone is owed for given points and claims, the other compares a milestone's row with
 * the tooltip built from it.
 */
namespace PepperLagoon.Tests.LiveOps;

public class WeeklyRulesTests
{
    static EventSystemData With(WeeklyEvent weekly, int points, int claimed)
    {
        var data = new EventSystemData();
        weekly.SetPoints(data, points);
        weekly.SetClaimed(data, claimed);
        return data;
    }

    /// <summary>
    /// Each row gives the event, the points, the milestones already claimed and the milestone owed,
    /// where 0 means none. With 250 points WC owes 1, then 2, then nothing, since its third
    /// milestone lies higher.
    /// </summary>
    public static TheoryData<string, int, int, int> Owed =>
        new()
        {
            // A jump past two milestones pays them one claim at a time, the lower first.
            { "WC", 250, 0, 1 },
            { "WC", 250, 1, 2 },
            { "WC", 250, 2, 0 },
            { "WC", 49, 0, 0 },
            { "WC", 500, 2, 3 },
            { "MC", 15, 2, 3 },
            { "MC", 15, 3, 0 },
            { "TH", 30, 0, 1 },
            // A damaged count never reaches past the table.
            { "TH", 30, 7, 0 },
            { "TH", 30, -2, 1 },
        };

    [Theory]
    [MemberData(nameof(Owed))]
    public void The_claim_pays_the_milestone_after_the_last_claimed_once_it_is_reached(
        string id,
        int points,
        int claimed,
        int owed
    )
    {
        // Single also fails when an id is missing or used twice.
        var weekly = WeeklyEvent.All.Single(e => e.Id == id);
        Assert.Equal(owed, weekly.Reward(With(weekly, points, claimed)));
    }

    [Fact]
    public void Each_milestone_pays_its_row_and_its_tooltip_lists_the_same()
    {
        // The tooltip turns rubies into item 100500 and minutes into item 100600, so 2 and 15 come
        // back as the two pairs.
        var first = WeeklyEvent.TreasureHunt.Step(1);
        Assert.Equal((2, 15, 0), (first.Rubies, first.Minutes, first.Items.Length));
        Assert.Equal(["100500:2", "100600:15"], first.Tooltip().Select(p => $"{p.Key}:{p.Value}"));
        Assert.Equal(
            ["120000:10", "100000:10", "100500:2", "100600:20"],
            WeeklyEvent.WorldCuisine.Step(2).Tooltip().Select(p => $"{p.Key}:{p.Value}")
        );
        Assert.Equal(
            (false, true, true),
            (
                WeeklyEvent.MasterChef.Step(3).Timed,
                WeeklyEvent.TreasureHunt.Step(2).Timed,
                WeeklyEvent.WorldCuisine.Step(1).Timed
            )
        );
    }
}
