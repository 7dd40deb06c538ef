/*
 * Checks which loading tip a player gets and how days of play are counted for it. The first two
 * tests call ChooseKey with a seeded Chance and compare the spread of many draws. The other two
 * run the game, set or move its dates, and read the day count and the tip on the cover.
 */
namespace PepperLagoon.Tests.Scenes;

public class TipTests
{
    /// <summary>
    /// One distinct key per list, so a drawn key tells which list it came from.
    /// </summary>
    static readonly TipAndTrick OneEach = new()
    {
        tipList = new TipList
        {
            NewUser = ["new"],
            CasualUser = ["casual"],
            PaidUser = ["paid"],
        },
    };

    /// <summary>
    /// The rows sit on both sides of each border: 7 and 8 days change the pair of lists, and 15 and
    /// 16 days turn the share of the first list from 0.7 to 0.3. Spend is above zero from 16 days
    /// on, because a player without spend takes another path there.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "new", "casual", 0.7)]
    [InlineData(7, 0f, "new", "casual", 0.7)]
    [InlineData(8, 0f, "casual", "paid", 0.7)]
    [InlineData(15, 9.99f, "casual", "paid", 0.7)]
    [InlineData(16, 9.99f, "casual", "paid", 0.3)]
    [InlineData(40, 0.5f, "casual", "paid", 0.3)]
    public void The_day_count_and_the_spend_pick_the_list(
        int days,
        float spend,
        string first,
        string other,
        double share
    )
    {
        var chance = new Chance(7);
        var picks = Enumerable.Range(0, 4000).Select(_ => OneEach.ChooseKey(days, spend, chance)).ToList();
        Assert.Equal(new[] { first, other }.Order(), picks.Distinct().Order());
        // Over 4000 draws the share strays by about 0.007 as a rule, so 0.03 leaves wide room.
        Assert.Equal(share, picks.Count(key => key == first) / 4000.0, 0.03);
    }

    [Fact]
    public void A_long_time_player_who_never_paid_gets_the_blank_key_and_each_entry_of_a_list_is_equally_likely()
    {
        var chance = new Chance(3);
        Assert.Equal(TipAndTrick.BlankKey, OneEach.ChooseKey(16, 0, chance));

        // Both lists hold the same keys, so the choice between them cannot tilt the counts. Each
        // key should come up about 2000 times in 6000 draws.
        var three = new TipAndTrick
        {
            tipList = new TipList { NewUser = ["a", "b", "c"], CasualUser = ["a", "b", "c"] },
        };
        var counts = Enumerable
            .Range(0, 6000)
            .Select(_ => three.ChooseKey(1, 0, chance))
            .GroupBy(key => key)
            .ToDictionary(group => group.Key, group => group.Count());
        Assert.All(new[] { "a", "b", "c" }, key => Assert.InRange(counts[key], 1800, 2200));
    }

    [Fact]
    public void At_day_sixteen_without_spend_the_tip_is_the_daily_spin()
    {
        using var game = TestGame.Start();
        // Fifteen days are stored with the day before the game's start date, so the first cover
        // counts the sixteenth.
        game.App.Settings.SetInt(TipAndTrick.TotalDayPlayKey, 15);
        game.App.Settings.SetString(TipAndTrick.LastDateKey, "2026/12/25 00:00:00");

        game.RunUntil(() => game.IsShown("Tip"), what: "the first loading cover").Frame();

        Assert.Equal(16, game.App.Settings.GetInt(TipAndTrick.TotalDayPlayKey));
        Assert.Equal(TipAndTrick.Fallback, ((Label)game.Find("Tip")).Text);
        Assert.Contains("Daily Lucky Spin", TipAndTrick.Fallback);
    }

    [Fact]
    public void Past_midnight_in_a_running_game_the_new_date_is_counted_once()
    {
        using var game = Road.ToLogin(TestGame.Start(new TestSetup { Start = new DateTime(2026, 12, 26, 23, 50, 0) }));
        Assert.Equal(0, game.App.Settings.GetInt(TipAndTrick.TotalDayPlayKey));

        // From 23:50 the clock goes to 00:10 on the next date. Three covers follow on that date,
        // and the count must rise at one of them alone.
        game.MoveClock(TimeSpan.FromMinutes(20));
        game.Change("MainMenu");
        Road.Watch(game);
        game.Change("Login");
        Road.Watch(game);
        game.Change("MainMenu");
        Road.Watch(game);

        Assert.Equal(1, game.App.Settings.GetInt(TipAndTrick.TotalDayPlayKey));
    }
}
