/*
 * Plays shipped levels and checks when their hints appear, what they hold back while open and what
 * remains once they close. The tests open a level through Hints.OpenShipped, which takes the
 * level, the wins already on it and optionally a running game, then advance play until a hint or
 * the level itself is up. Passing the game on carries its state into the next opening, and that is
 * how the repeat tests tell a recorded hint from one that returns. The last two tests work on the
 * state behind the hints: the list of completed ids and the lock held by ResourceController.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>The one-shot triggers and the level-tied hints: each fires where its level puts it, once where it
/// keeps a record, and every start where it keeps none.</summary>
public class TriggerTests
{
    [Fact]
    public void Level_1_3_walks_its_new_dish_from_tray_to_customer_once_per_install()
    {
        using var game = Hints.OpenShipped(3);
        game.UntilShowing<StepByStepTut>(10);
        // Back is held while the hint is up, yet time keeps its full speed because the bread has
        // to bake under it; the heart hint stops time instead.
        Assert.False(game.CanBack());
        Assert.Equal(1f, game.TimeScale());

        // The tray starts the griddle, and the pointer waits on it while the bread bakes.
        game.TapHint<StepByStepTut>().Run(0.5);
        Assert.Equal(StepByStepTut.Step.MachineTut, game.Read(() => game.App.Find<StepByStepTut>()!.Shown));
        game.RunUntil(() => game.Bread().state == MachineStates.Completed, 6, "the bread");
        game.TapHint<StepByStepTut>().Run(0.3).TapHint<StepByStepTut>().Run(0.3);
        Assert.Equal(1130, game.DishOn());
        // The last tap serves the dish, so it has to wait until an active customer accepts 1130.
        game.RunUntil(
            () =>
                game.Read(() => CustomerFactory.Instance.activeCustomers.Exists(customer => customer.CheckFood(1130))),
            20,
            "a customer waiting for the dish"
        );
        game.TapHint<StepByStepTut>().Run(0.3);
        Assert.Equal(0, game.DishOn());
        Assert.False(game.Showing<StepByStepTut>());
        Assert.True(game.CanBack());
        // Single also fails on a second 1130, so the dish must be recorded exactly once.
        Assert.Single(game.Completed(), 1130);

        var again = Hints.OpenShipped(3, game: Played.Restart(game));
        again.UntilPlaying().Run(1);
        Assert.False(again.Showing<StepByStepTut>());
    }

    [Fact]
    public void A_step_by_step_hint_whose_bread_burns_closes_and_gives_back_navigation()
    {
        using var game = Hints.OpenShipped(3);
        game.UntilShowing<StepByStepTut>(10).TapHint<StepByStepTut>();
        // One tap starts the bread and no other follows, so it passes Completed and reaches
        // Burned.
        game.RunUntil(() => game.Bread().state == MachineStates.Burned, 25, "the burn").Run(0.1);
        Assert.False(game.Showing<StepByStepTut>());
        Assert.True(game.CanBack());
    }

    [Fact]
    public void A_step_by_step_hint_still_open_when_the_level_is_won_is_gone_before_the_win_panel()
    {
        // A short clock, which runs out while the pointer still waits on the tray.
        var start = Played.Start();
        // The limits are changed before the level opens on this same game, so its clock starts
        // from 8 seconds.
        var record = start.Read(() => LevelDataController.Instance.GetLevelData(1, 3));
        (record.limitType, record.limit) = (
            [Objectives.SecondsLimit, Objectives.SecondsLimit, Objectives.SecondsLimit],
            [8, 8, 8]
        );
        using var game = Hints.OpenShipped(3, game: start);
        game.UntilShowing<StepByStepTut>(10);
        // The gold comes in early so that the level ends in a win when the clock runs out.
        game.Do(loop => loop.IncreaseGold(1000, false, Vector3.Zero));
        game.RunUntil(() => game.IsShown("WinPanel"), 30, "the win panel");
        Assert.False(game.Showing<StepByStepTut>());
        Assert.True(game.CanBack());
    }

    /// <summary>
    /// The second value is the number of wins, which selects the stage: level 6 hints at 0 wins but
    /// not at 1. A null key means that no hint is expected.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "tut_condition_limit_time")]
    [InlineData(6, 1, null)]
    [InlineData(13, 0, "tut_condition_burn")]
    [InlineData(15, 0, null)]
    [InlineData(15, 1, "tut_condition_trash")]
    [InlineData(4, 0, null)]
    public void A_start_game_hint_shows_at_every_start_of_its_level_and_stage(int level, int wins, string? key)
    {
        using var game = Hints.OpenShipped(level, wins);
        // Whichever comes first ends the wait, so a row without a hint stops when play begins and
        // compares null with null.
        game.RunUntil(() => game.Showing<ConditionTutorialPanelController>() || game.Level().isPlaying, 10);
        Assert.Equal(
            key?.Text(game),
            game.Showing<ConditionTutorialPanelController>() ? game.Said<ConditionTutorialPanelController>() : null
        );
        if (key is null)
            return;
        game.Run(1.1).TapHint<ConditionTutorialPanelController>();
        // The wins are unchanged, so the same stage opens again and a kept record would stop the
        // hint here.
        var again = Hints.OpenShipped(level, wins, game);
        again.UntilShowing<ConditionTutorialPanelController>(10);
    }

    [Fact]
    public void The_heart_goal_is_explained_at_the_first_seated_customer_of_level_1_7_with_two_taps()
    {
        using var game = Hints.OpenShipped(7);
        game.UntilShowing<HeartTutorialPanel>(20);
        Assert.Equal("tut_goal_heart_1".Text(game), game.Said<HeartTutorialPanel>());
        Assert.Equal(0f, game.TimeScale());
        game.Run(0.6).TapHint<HeartTutorialPanel>();
        Assert.Equal("tut_goal_heart_2".Text(game), game.Said<HeartTutorialPanel>());
        game.TapHint<HeartTutorialPanel>().Run(0.1);
        Assert.Equal((false, 1f, true), (game.Showing<HeartTutorialPanel>(), game.TimeScale(), game.CanBack()));
        Assert.True(game.Read(() => game.App.Settings.Has(ResourceController.HeartTut)));

        // Ten more seconds of play must not bring the explanation back.
        game.Run(10);
        Assert.False(game.Showing<HeartTutorialPanel>());
    }

    [Fact]
    public void A_trigger_completed_in_this_run_is_not_copied_into_another_save_taken_up_later()
    {
        using var game = Hints.OpenShipped(3);
        game.UntilShowing<StepByStepTut>(10);
        // The id is recorded as soon as the hint shows, before any tap.
        Assert.Contains(1130, game.Completed());
        game.In(() =>
        {
            var hub = DataController.Instance;
            // An emptied list plays the part of another save; setting up the events again must not
            // write 1130 back into it.
            hub.gameData.completedTutorials.Clear();
            game.App.Find<EventManager>()!.InitiateGameEvent();
            Assert.Empty(hub.gameData.completedTutorials);
        });
        var manager = game.Read(() => game.App.Find<EventManager>()!);
        // The trigger's own flag must be down as well, not just the list empty.
        Assert.False(
            manager.registerEvents.OfType<FoodTutorial>().Single(trigger => trigger.foodId == 1130).isCompleted
        );
    }

    [Fact]
    public void The_tutorial_lock_goes_with_its_owner()
    {
        using var game = Hints.OpenShipped(4).UntilPlaying();
        game.In(() =>
        {
            var resources = ResourceController.Instance;
            var owner = game.App.Scenes.Active.Add(new Node("Owner")).Add<TutElement>();
            resources.HoldLock(owner);
            Assert.True(resources.lockUIGameplayTUT);
            owner.Node.Destroy();
        });
        // The release is checked after a short run, not in the same call that destroys the owner.
        game.Run(0.1);
        Assert.False(game.Read(() => ResourceController.Instance.lockUIGameplayTUT));

        // A lock set without an owner goes with its scene.
        var level = game.Read(() => game.App.Scenes.Active);
        game.In(() => ResourceController.Instance.lockUIGameplayTUT = true);
        // The scene from before is the reference: the wait ends only when a different one is
        // active.
        Hints.OpenShipped(5, game: game).RunUntil(() => game.App.Scenes.Active != level, 10, "the next level");
        Assert.False(game.Read(() => ResourceController.Instance.lockUIGameplayTUT));
    }
}
