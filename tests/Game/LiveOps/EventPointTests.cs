/*
 * Checks the event points a level earns while it is played: leaderboard, World Cuisine and Master
 * Chef. Level opens a level flagged for the first two, and the tests then report combos, served
 * customers or points straight to the level's EventPointGameplay instead of cooking. They compare
 * its counts with the counters on screen, the quit page and, after a win, the saved event record.
 * The flight of a point from its spawn to its pool is timed as well.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.LiveOps;

public class EventPointTests
{
    /// <summary>A level that counts for the leaderboard of the score kind, and for World Cuisine.</summary>
    static TestGame Level(string scoreType, bool lbStarted = false)
    {
        // The flags and the score kind are written in setUp, so they are in place when the level
        // starts and decides which counters to show.
        var game = Levels.Open(
            Levels.Record(),
            setUp: hub =>
            {
                hub.EventSystemData.LBScoreType = scoreType;
                hub.EventSystemData.IsLBStart = lbStarted;
                var levels = LevelDataController.Instance;
                (levels.IsLBLevel, levels.IsWCLevel) = (true, true);
            }
        );
        return game.UntilPlaying();
    }

    static EventPointGameplay Points(TestGame game) => game.Read(() => game.Loop().EventPointGameplay);

    /// <summary>
    /// Each case reports the same two combos and three served customers. G001 counts the combos and
    /// gives 2, G002 counts the customers and gives 3, and the other two give 0.
    /// </summary>
    [Theory]
    [InlineData("G001", 2)]
    [InlineData("G002", 3)]
    [InlineData("G003", 0)]
    [InlineData("G009", 0)]
    public void The_score_kind_chooses_what_the_level_scores(string scoreType, int score)
    {
        using var game = Level(scoreType);
        game.Read(() =>
        {
            var points = Points(game);
            foreach (var _ in Enumerable.Range(0, 2))
                points.OnCombo(Vector3.Zero);
            foreach (var _ in Enumerable.Range(0, 3))
                points.OnCustomerServed(Vector3.Zero);
            return 0;
        });
        // The served list fills from dish props alone, so a gold level scores no dishes.
        Assert.Equal((score, 2), (Points(game).GetLBPoint(), Points(game).comboCount));
        Assert.True(game.IsShown("LBPoint") && game.IsShown("WCPoint"));
        // Neither the dice nor the Master Chef flag was set for this level, so their counters stay
        // hidden.
        Assert.False(game.IsShown("RDPoint") || game.IsShown("MCProgress"));
    }

    // The bar counts the medal this win would add, toward the first milestone not yet claimed.
    [Theory]
    [InlineData(0, 0, "1/5", 0)]
    [InlineData(7, 1, "8/10", 1)]
    [InlineData(14, 2, "15/15", 2)]
    public void A_Master_Chef_level_shows_the_run_as_a_win_would_leave_it(
        int points,
        int claimed,
        string caption,
        int gift
    )
    {
        using var game = Levels.Open(
            Levels.Record(),
            setUp: hub =>
            {
                (hub.EventSystemData.MCPoint, hub.EventSystemData.MCThreshold) = (points, claimed);
                LevelDataController.Instance.IsMCLevel = true;
            }
        );
        game.UntilPlaying().Run(0.2);
        Assert.True(game.IsShown("MCProgress"));
        var bar = (ProgressBar)game.Find("MCProgress");
        var gifts = game.Read(() => bar.Children.Where(child => child.Name == "Gift").Select(g => g.ActiveSelf));
        // Milestones lie 5 points apart, so the target is 5 * (claimed + 1) and the bar counts one
        // point more than the run has. With 7 points and one claimed that is 8 of 10, a fraction
        // of 0.8.
        Assert.Equal((caption, (points + 1f) / (5 * (claimed + 1))), (bar.Caption.Text, bar.Fraction));
        // Exactly one of the three gifts is lit, the one whose index equals the number of
        // milestones claimed.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == gift)], gifts);
    }

    [Fact]
    public void The_first_score_of_the_week_is_saved_as_the_total_and_a_win_hands_World_Cuisine_home()
    {
        using var game = Level("G001");
        game.Read(() =>
        {
            var points = Points(game);
            points.OnCombo(Vector3.Zero);
            points.AddWCPoint();
            points.AddWCPoint();
            // The win is reported before the end of the game, and the totals are read only after
            // both calls.
            points.OnGameWin();
            points.OnGameEnd(true);
            return 0;
        });
        var record = game.EventRecord();
        // The leaderboard had not started, so this one combo both starts it and becomes its total.
        Assert.Equal((true, 1), (record.IsLBStart, record.LBPoint));
        Assert.Equal(
            (1, 2),
            game.Read(() => (LevelDataController.Instance.LBPoint, LevelDataController.Instance.WCPoint))
        );
        Assert.Equal("2", ((Label)game.Find("WCPoint").Find("Counter")!).Text);
    }

    [Fact]
    public void The_quit_warning_shows_the_points_the_level_has_earned_in_the_row_of_the_event_results()
    {
        using var game = Level("G001");
        game.Read(() =>
        {
            var points = Points(game);
            points.OnCombo(Vector3.Zero);
            foreach (var _ in Enumerable.Range(0, 3))
                points.AddWCPoint();
            return 0;
        });
        game.Tap("Pause").Run(0.5).Tap("Exit").Run(0.5);
        var page = game.Find("QuitPage");
        Assert.Equal("Quit_Panel_Item_Collectible_With_Energy", ((Label)page.Find("Description")!).Key);
        // The cell is looked up inside the quit page's row, so the level's own counters cannot
        // answer for it.
        string Amount(string cell) => ((RewardCell)page.Find(EventPointRow.RowName)!.Find(cell)!).Amount.Text;
        Assert.Equal(("1", "3"), (Amount(EventPointRow.LeaderboardName), Amount(EventPointRow.WorldCuisineName)));
        Assert.True(game.IsShown(EventPointRow.LeaderboardName) && game.IsShown("EnergyPoint"));
        Assert.False(game.IsShown(EventPointRow.DiceName));
    }

    [Theory]
    // A point reaches its button in 1 / 1.6 s; with no button it counts where it stands a second later.
    [InlineData(true, true, 0.55, 0.65)]
    [InlineData(true, false, 0.95, 1.05)]
    [InlineData(false, true, 0.55, 0.65)]
    public void A_flying_point_lands_once_in_its_time_and_goes_back_to_its_pool(
        bool worldCuisine,
        bool toButton,
        double before,
        double after
    )
    {
        using var game = Level("G001");
        (int Pooled, int WorldCuisine) Landed() =>
            game.Read(() =>
            {
                var props = PropFactory.Instance!;
                return (worldCuisine ? props.WCPointPool.Count : props.LBPointPool.Count, Points(game).WCPoint);
            });
        // The count before the spawn is the baseline, so the test holds whatever the level has
        // already counted.
        var counted = Landed().WorldCuisine;
        game.Read(() =>
        {
            var props = PropFactory.Instance!;
            // Without the button's transform the point has nowhere to fly to and takes the
            // one-second path.
            if (!toButton)
                props.tfWCBtn = null;
            if (worldCuisine)
                props.SpawnWCPoint(new Vector3(0, 2, 0));
            else
                props.SpawnLBPoint(new Vector3(0, 2, 0));
            return 0;
        });
        // Game time is stopped, so the point can only arrive if its flight runs on real time.
        game.App.Clock.TimeScale = 0;
        game.Run(before);
        // A point in flight is missing from its pool. The check before landing sees 0 pooled and
        // nothing counted; the one after, 0.1 s later, sees 1 pooled. The button flight takes
        // 0.625 s, between the checks at 0.55 and 0.65.
        Assert.Equal((0, counted), Landed());
        game.Run(after - before);
        // Only a World Cuisine point raises the World Cuisine count; a leaderboard point landing
        // leaves it alone.
        Assert.Equal((1, worldCuisine ? counted + 1 : counted), Landed());
    }

    [Fact]
    public void World_Cuisine_never_counts_in_the_seasonal_restaurant()
    {
        using var game = Levels.Open(
            Levels.Record(),
            setUp: hub =>
            {
                // The level is still flagged for World Cuisine, so the refusal has to come from
                // the chapter.
                hub.currentChapter = 1402;
                LevelDataController.Instance.IsWCLevel = true;
            }
        );
        game.UntilPlaying();
        // Asked forty times over, because one refusal could be the luck of a draw.
        Assert.False(game.Read(() => Enumerable.Range(0, 40).Any(_ => Points(game).HasWCFood())));
    }
}
