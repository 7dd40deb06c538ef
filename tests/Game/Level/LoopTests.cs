/*
 * Checks how a running level comes to its end: the time or customer limit runs out, play stops,
 * rewards still in flight may land, and then the win panel, a continue offer or the lose panel
 * follows. Tests build a level with Levels.Record and report events straight to the loop through
 * game.Do instead of serving customers. Run and RunUntil then step the game, and results are read
 * from the loop, from LevelDataController or from the nodes on screen. Where seconds are counted,
 * the level must already be playing, which PlayTo takes care of.
 */
namespace PepperLagoon.Tests.Level;

public class LoopTests
{
    /// <summary>
    /// Returns the level only once play has begun, so the seconds a test counts start near the
    /// level's own zero. The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame PlayTo(LevelData level, int wins = 0)
    {
        var game = Levels.Open(level, wins).UntilPlaying();
        Assert.True(game.Read(() => UIController.Instance!.CanBack), "play gives back navigation after the intro");
        return game;
    }

    static bool Showing(TestGame game, string name) => game.IsShown(name);

    /// <summary>
    /// The rewards depend on the wins held before this one: a first win gives 1 ruby and 30
    /// experience, a third gives 3 and 50, and a win beyond the third gives no rubies but still 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 30)]
    [InlineData(2, 3, 50)]
    [InlineData(3, 0, 50)]
    public void A_time_limit_level_that_meets_its_goal_is_won_and_leaves_the_win_as_its_panel_shows_it(
        int wins,
        int rubies,
        int experience
    )
    {
        using var game = PlayTo(Levels.Record(objective: 100, limit: 10), wins);
        game.Do(loop => loop.IncreaseGold(120, false, Vector3.Zero));

        // The goal of 100 is met at once with 120 gold, yet the level plays on: after 9.5 of its
        // 10 seconds there must be no panel.
        game.Run(9.5);
        Assert.False(Showing(game, "WinPanel"));
        game.RunUntil(() => Showing(game, "WinPanel"), 5, "the win panel");

        using (game.App.Enter())
        {
            var levels = LevelDataController.Instance;
            // The level state counts wins only up to 3, so a level won three times stays at 3
            // while its gold and experience are still collected.
            Assert.Equal(
                (120, rubies, experience, Math.Min(wins + 1, 3)),
                (
                    levels.collectedGold,
                    levels.collectedRuby,
                    levels.collectedExperience,
                    DataController.Instance.GetLevelState(1, 4)
                )
            );
            // The stop set the time scale to 0 on the way here, and it must be back at 1 once the
            // panel is up.
            Assert.Equal(1f, game.App.Clock.TimeScale);
        }
        game.RunUntil(game.RevealEnded, 8, "the end of the reveal");
        // With no rubies won, as in the row with 3 wins, the panel leaves the ruby reward out
        // instead of showing a zero.
        Assert.Equal(rubies != 0, game.IsShown("Ruby"));
    }

    [Fact]
    public void The_verdict_waits_for_the_rewards_still_flying_when_the_clock_stops()
    {
        using var game = PlayTo(Levels.Record(objective: 100, limit: 10));
        // 95 gold is 5 short of the goal, so a verdict given at the moment of the stop would be a
        // loss. Only the later 10, making 105, can turn it into a win.
        game.Do(loop => loop.IncreaseGold(95, false, Vector3.Zero));
        game.RunUntil(() => game.App.Clock.TimeScale == 0, 12, "the stop");

        // The coin of the last serve lands while the clock stands still.
        game.Run(0.6).Do(loop => loop.IncreaseGold(10, false, Vector3.Zero));

        // Waiting for either panel lets a wrong verdict fail on the next assertion instead of
        // running into the time limit.
        game.RunUntil(() => Showing(game, "WinPanel") || Showing(game, "QuitPage"), 6, "the result");
        Assert.True(Showing(game, "WinPanel"));
        Assert.Equal(105, game.Read(() => LevelDataController.Instance.collectedGold));
    }

    [Fact]
    public void Once_play_stops_the_kitchen_takes_no_taps_until_a_continue_resumes_it()
    {
        // The player is given one Add_Seconds item before the level opens, so the offer's Use
        // button has something to spend.
        using var game = Levels
            .Open(
                Levels.Record(objective: 500, limit: 5),
                setUp: hub => hub.AddItem((int)ItemType.Add_Seconds, 1, "Test")
            )
            .UntilPlaying();
        var middle = new Vector2(960, 800);
        // The same point is tested before the stop, during it and after the continue, so a changed
        // answer comes from the shield and not from the choice of point.
        Assert.NotEqual(LevelScene.KitchenShield, game.App.Stage.HitTest(middle)?.Name);
        game.RunUntil(() => game.App.Clock.TimeScale == 0, 8, "the stop");
        Assert.Equal(LevelScene.KitchenShield, game.App.Stage.HitTest(middle)?.Name);

        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 4, "the offer").Run(0.6).Tap("Use").Run(0.6);
        Assert.True(game.Loop().isPlaying);
        // Nothing belonging to a Canvas may lie over the kitchen any more, neither the shield nor
        // what is left of the offer.
        Assert.Null(game.App.Stage.HitTest(middle)?.GetInParent<Canvas>());
    }

    /// <summary>
    /// The loop is told of a launch with no landing, so 2.5 seconds after the stop there is still
    /// no quit page although the gold is 0 of 100.
    /// </summary>
    [Fact]
    public void A_reward_reported_in_flight_holds_the_verdict_until_it_lands()
    {
        using var game = PlayTo(Levels.Record(objective: 100, limit: 10));
        game.Do(loop => loop.OnRewardLaunched());
        game.RunUntil(() => game.App.Clock.TimeScale == 0, 12, "the stop");

        game.Run(2.5);
        Assert.False(Showing(game, "QuitPage"));
        game.Do(loop =>
        {
            // The gold is added before the landing is reported, so the total already stands at 100
            // when the hold is released.
            loop.IncreaseGold(100, false, Vector3.Zero);
            loop.OnRewardLanded();
        });
        game.RunUntil(() => Showing(game, "WinPanel"), 4, "the win panel");
    }

    [Fact]
    public void A_dish_thrown_after_the_level_ended_cannot_turn_its_win_into_a_loss()
    {
        using var game = PlayTo(Levels.Record(objective: 50, limit: 8, condition: Objectives.NoThrow));
        game.Do(loop => loop.IncreaseGold(60, false, Vector3.Zero));
        // The throw has to come after isEnded is set; during play it would break the NoThrow
        // condition and stop the level.
        game.RunUntil(() => game.Loop().isEnded, 12, "the end of the level");

        game.Do(loop => loop.OnPlayerThrowFood(1100));

        game.RunUntil(() => Showing(game, "WinPanel") || Showing(game, "LosePanel"), 4, "the result");
        Assert.True(Showing(game, "WinPanel"));
    }

    /// <summary>
    /// Meeting the goal does not protect a level whose condition breaks: with 60 of 50 gold, one
    /// burned dish stops play within 0.3 seconds, long before the 60-second limit. The second game
    /// breaks the same condition and then calls OnClickCompleteLevel, which must still end in a
    /// win.
    /// </summary>
    [Fact]
    public void A_broken_condition_stops_the_level_at_once_and_the_testers_win_ignores_it()
    {
        using var game = PlayTo(Levels.Record(objective: 50, limit: 60, condition: Objectives.NoBurn));
        game.Do(loop => loop.IncreaseGold(60, false, Vector3.Zero)).Do(loop => loop.OnFoodBurned(1100)).Run(0.3);
        Assert.False(game.Loop().isPlaying);
        game.DeclineOffer().RunUntil(() => Showing(game, "QuitPage"), 4, "the quit page after the declined offer");

        using var cheat = PlayTo(Levels.Record(objective: 50, limit: 60, condition: Objectives.NoBurn));
        cheat.Do(loop => loop.OnFoodBurned(1100)).Do(loop => loop.OnClickCompleteLevel());
        cheat.RunUntil(() => Showing(cheat, "WinPanel"), 8, "the win panel");
    }

    [Fact]
    public void After_three_continues_the_next_stop_goes_straight_to_the_lose_panel()
    {
        using var game = PlayTo(Levels.Record(objective: 500, limit: 5));
        // Setting the count stands for three continues already used, so the test need not play
        // through them. At 3 no offer and no quit page come before the lose panel.
        game.Do(loop => loop.itemUsed = 3);

        game.RunUntil(() => Showing(game, "LosePanel"), 12, "the lose panel");
        Assert.False(Showing(game, "QuitPage"));
        Assert.Equal("0/500", ((Label)game.Find("LosePanel").Find("Objective")!.Find("Amount")!).Text);
    }

    /// <summary>
    /// Follows one counter through its changes: 12 - 3 = 9 seconds left puts the warning on, 10
    /// more keep it on, and a further 30 turn it off. The counter then reads 9 + 10 + 30 = 49, and
    /// each addition counts as one used item.
    /// </summary>
    [Fact]
    public void Seconds_added_by_a_continue_restart_the_clock_and_a_long_one_stills_the_warning()
    {
        using var game = PlayTo(Levels.Record(objective: 500, limit: 12));
        game.Run(3);
        var limit = (Label)game.Find("Limit").Find("Counter")!;
        Assert.Equal("9", limit.Text);
        Assert.True(game.Loop().isWarningLimit);
        Assert.Equal(Moves.Flicker, limit.Get<Animator>()!.CurrentState);

        game.Do(loop => loop.OnClickAddSeconds(10));
        Assert.True(game.Loop().isWarningLimit);
        game.Do(loop => loop.OnClickAddSeconds(30));
        Assert.False(game.Loop().isWarningLimit);
        Assert.Equal(2, game.Loop().itemUsed);
        // The label gets a few frames to take up the new limit before its text is read.
        game.Run(0.1);
        Assert.Equal("49", limit.Text);
    }

    /// <summary>
    /// Reaching the customer limit does not stop play at once. Gold that comes 0.5 seconds after
    /// the second customer still counts, and play is over by 1.1 seconds.
    /// </summary>
    [Fact]
    public void On_a_customer_limit_level_the_last_second_is_still_played()
    {
        using var game = PlayTo(Levels.Record(objective: 30, limitType: Objectives.CustomersLimit, limit: 2));
        game.Do(loop =>
        {
            loop.OnCustomerServed(true, Vector3.Zero);
            loop.OnCustomerServed(true, Vector3.Zero);
        });
        game.Run(0.5).Do(loop => loop.IncreaseGold(30, false, Vector3.Zero));
        Assert.True(game.Loop().isPlaying);
        game.Run(0.6);
        Assert.False(game.Loop().isPlaying);
        game.RunUntil(() => Showing(game, "WinPanel"), 6, "the win panel");
    }

    /// <summary>
    /// Three customers have left against a limit of 2 when the offer comes. Buying 3 must show 3,
    /// not 2 + 3 - 3 = 2, so the customer over the limit is not taken from the purchase.
    /// </summary>
    [Fact]
    public void Customers_bought_by_a_continue_all_count_when_the_last_second_passed_the_limit()
    {
        using var game = PlayTo(Levels.Record(objective: 30, limitType: Objectives.CustomersLimit, limit: 2));
        var limit = (Label)game.Find("Limit").Find("Counter")!;
        game.Do(loop =>
        {
            loop.OnCustomerServed(true, Vector3.Zero);
            loop.OnCustomerServed(true, Vector3.Zero);
        });
        // A third customer begins to leave in the second still played after the limit.
        game.Run(0.5).Do(loop => loop.OnCustomerServed(true, Vector3.Zero));
        // The purchase is made only while the loop waits on the offer, since that is the state a
        // continue resumes from.
        game.RunUntil(() => game.Loop().waiting, 6, "the continue offer");

        game.Do(loop => loop.OnClickAddCustomer(3)).Run(0.2);

        Assert.True(game.Loop().isPlaying);
        Assert.Equal("3", limit.Text);
    }

    /// <summary>
    /// Checks the text and the bar after the counter has had time to settle: 85 of 130 fills about
    /// 0.654 of the bar and is not done. A further 50 gives 135/130, so the text may pass the goal
    /// and is not cut off at it.
    /// </summary>
    [Fact]
    public void The_objective_counter_always_comes_to_rest_on_its_final_value()
    {
        using var game = PlayTo(Levels.Record(objective: 130));
        game.Do(loop => loop.IncreaseGold(85, false, Vector3.Zero)).Frame(0.1).Frame(0.1).Frame(0.1);

        var bar = (ProgressBar)game.Find("Objective");
        Assert.Equal("85/130", bar.Caption.Text);
        Assert.Equal(85f / 130, bar.Fraction, 3);
        Assert.False(game.IsShown("Done"));
        game.Do(loop => loop.IncreaseGold(50, false, Vector3.Zero)).Run(0.3);
        Assert.Equal("135/130", bar.Caption.Text);
        Assert.True(game.IsShown("Done"));
    }

    /// <summary>
    /// The setting reads chapter_level_stage, and in these rows the stage after a win is the
    /// earlier wins plus 2, so level 5 with 2 wins gives 1_5_4. Winning level 3 leaves 1_5_2 alone
    /// because level 5 is higher, while level 6 replaces it even with no earlier wins.
    /// </summary>
    [Theory]
    [InlineData("1_1_1", 1, 1, 0, "1_1_2")]
    [InlineData("1_5_2", 1, 3, 0, "1_5_2")]
    [InlineData("1_5_2", 1, 5, 2, "1_5_4")]
    [InlineData("1_5_2", 1, 6, 0, "1_6_2")]
    public void A_win_raises_the_highest_stage_played_and_a_replay_never_lowers_it(
        string before,
        int chapter,
        int id,
        int wins,
        string after
    )
    {
        var level = Levels.Record(id: id, objective: 10, limit: 6);
        level.chapter = chapter;
        using var game = Levels.Open(level, wins);
        // The earlier record is written after the level opens but before the win, so the win is
        // compared with this value.
        using (game.App.Enter())
            game.App.Settings.SetString(GameController.MaxPassedLevelKey, before);
        // PlayTo is not used here, because a level that explains its clock first may need a mark
        // followed before it can run on to its end.
        game.Do(loop => loop.IncreaseGold(10, false, Vector3.Zero));
        // Level 1-6's first play explains its clock first.
        game.RunUntil(() => Showing(game, "WinPanel") || game.AskingMark() is not null, 16, "the win panel");
        if (game.AskingMark() is not null)
            game.Run(1.1).FollowMark();
        game.RunUntil(() => Showing(game, "WinPanel"), 16, "the win panel");
        using (game.App.Enter())
            Assert.Equal(after, game.App.Settings.GetString(GameController.MaxPassedLevelKey));
    }

    /// <summary>
    /// The events are the same in each row, so only the objective type changes the reward. A gold
    /// level pays 115 + 20 = 135, while the dishes level's 60 is less than the 115 coins alone, so
    /// those coins cannot be part of it.
    /// </summary>
    [Theory]
    [InlineData(Objectives.Hearts, 120)]
    [InlineData(Objectives.Dishes, 60)]
    [InlineData(Objectives.Gold, 135)]
    public void The_gold_of_a_win_counts_coins_only_on_gold_levels(int objectiveType, int gold)
    {
        using var game = PlayTo(Levels.Record(objectiveType: objectiveType, objective: 1, limit: 5));
        game.Do(loop =>
        {
            loop.IncreaseGold(115, false, Vector3.Zero);
            loop.IncreaseGold(20, true, Vector3.Zero);
            for (var i = 0; i < 10; i++)
                loop.OnCustomerGiveHeart();
            for (var i = 0; i < 8; i++)
                loop.OnFoodServed(1100, Vector3.Zero);
        });
        Assert.Equal(gold, game.Loop().GetGoldsReward());
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2280, 1080)]
    [InlineData(1600, 1200)]
    public void The_camera_keeps_the_whole_kitchen_in_view_on_any_screen(int width, int height)
    {
        using var game = Levels.Open(Levels.Record());
        game.App.Screen.Resize(width, height);
        // The camera is fitted to the new size while frames run, so its size is read only after
        // this step.
        game.Run(0.1);
        var camera = game.Read(() => game.App.Stage.MainCamera!);
        // Size is half the height in view, and the width follows from the screen's shape. At 1440
        // by 1080 a width of 17.8 needs a size of at least 6.675, while on the wide 2280 by 1080
        // the height of 10 decides and needs 5. The small tolerance below allows for float
        // rounding.
        var seen = new Vector2(2 * camera.Size * width / height, 2 * camera.Size);
        Assert.True(seen.X >= 17.8f - 1e-3 && seen.Y >= 10 - 1e-3, $"sees {seen}");
        Assert.Equal(0, camera.Node.Position.Y, 3);
    }
}
