using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>The first burned dish of an install, and the warnings of a no-burning stage, as a player meets them.</summary>
public class BurnHintTests
{
    /// <summary>Bakes bread and leaves it until it burns: ready after its work time, burned 15 s later.</summary>
    static TestGame BurnBread(TestGame game)
    {
        game.Tap("BreadTray").RunUntil(() => game.Bread().state == MachineStates.Completed, 6, "the bread");
        game.Run(11.3);
        Assert.Equal(MachineClockController.FireFace, game.Bread().activeClock!.currentActiveClock);
        return game.RunUntil(() => game.Bread().state == MachineStates.Burned, 4, "the burn");
    }

    static bool LevelCanvasShown(TestGame game) =>
        !game.Read(() => game.App.Find<ConditionViolatePanelController>()?.MainCanvasHidden ?? false)
        && game.IsShown("Pause");

    /// <summary>The hint's window follows the burned griddle and takes in its front, below its tap area.</summary>
    static bool FramesBread<T>(TestGame game)
        where T : HintPanel =>
        game.Read(() =>
        {
            var layer = game.App.Find<T>()!.Layer;
            var bread = game.Bread().Node;
            return layer.Mark.Target is { } target
                && target.Thing == bread
                && target.BoundsIn(layer) is var (min, _)
                && CoachTarget.Of(bread).BoundsIn(layer) is var (tapMin, _)
                && min.Y < tapMin.Y;
        });

    [Fact]
    public void The_first_burn_ever_freezes_play_until_two_quick_taps_bin_it_and_never_again()
    {
        using var game = Hints.OpenShipped(4).UntilPlaying();
        BurnBread(game);
        game.Run(0.1);
        Assert.False(game.Showing<FoodTossTutorialPanel>());
        game.UntilShowing<FoodTossTutorialPanel>(0.2);
        Assert.Equal(0f, game.TimeScale());
        Assert.True(FramesBread<FoodTossTutorialPanel>(game));
        // The back key and a lost focus neither close the hint nor pause the level behind it.
        game.Escape().Run(0.1);
        game.In(() => game.App.SetFocus(false));
        game.Run(0.2);
        game.In(() => game.App.SetFocus(true));
        game.Run(0.6);
        Assert.True(game.Showing<FoodTossTutorialPanel>());
        Assert.False(game.IsShown("PausePage"));

        game.TapHint<FoodTossTutorialPanel>().Run(0.6).TapHint<FoodTossTutorialPanel>().Run(0.1);
        Assert.Equal((MachineStates.Burned, 0f), (game.Bread().state, game.TimeScale()));
        game.Run(0.3).TapHint<FoodTossTutorialPanel>().Run(0.1);
        Assert.Equal((MachineStates.Standby, 1f), (game.Bread().state, game.TimeScale()));
        Assert.False(game.Showing<FoodTossTutorialPanel>());
        Assert.Contains(TutorialTriggers.FoodTossId, game.Completed());

        BurnBread(game).Run(0.5);
        Assert.False(game.Showing<FoodTossTutorialPanel>());
        Assert.Equal(1f, game.TimeScale());
    }

    [Fact]
    public void On_a_no_throw_stage_the_burn_hint_waits_unfired_for_a_later_burn()
    {
        using var game = Levels
            .Open(Levels.Record(condition: Objectives.NoThrow, limit: 120), hintsSeen: false)
            .UntilPlaying();
        BurnBread(game).Run(0.5);
        Assert.False(game.Showing<FoodTossTutorialPanel>());
        Assert.DoesNotContain(TutorialTriggers.FoodTossId, game.Completed());
    }

    [Fact]
    public void Level_1_13_explains_its_rule_then_warns_at_the_burn_before_the_second_chance()
    {
        using var game = Hints.OpenShipped(13);
        game.UntilShowing<ConditionTutorialPanelController>(10);
        Assert.Equal("tut_condition_burn".Text(game), game.Said<ConditionTutorialPanelController>());
        Assert.Equal((0f, false), (game.TimeScale(), game.CanBack()));
        // For a second the hint takes no tap.
        game.Run(0.5).TapHint<ConditionTutorialPanelController>().Run(0.1);
        Assert.True(game.Showing<ConditionTutorialPanelController>());
        game.Run(0.5).TapHint<ConditionTutorialPanelController>().Run(0.1);
        Assert.False(game.Showing<ConditionTutorialPanelController>());
        Assert.Equal((1f, true), (game.TimeScale(), game.CanBack()));

        game.In(() => DataController.Instance.AddItem((int)ItemType.Second_Chance, 1, "Test"));
        BurnBread(game.UntilPlaying());
        game.UntilShowing<ConditionViolatePanelController>(0.5).Run(0.1);
        Assert.Equal("tut_burn_violate".Text(game), game.Said<ConditionViolatePanelController>());
        Assert.Equal(0f, game.TimeScale());
        // The warning's window is on the burned station itself, not on a place above it.
        Assert.True(FramesBread<ConditionViolatePanelController>(game));
        Assert.False(LevelCanvasShown(game));
        game.TapHint<ConditionViolatePanelController>().Run(0.1);
        Assert.True(LevelCanvasShown(game));

        // The broken rule ends play, and the second chance gives back ready bread with its whole wait.
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 10, "the second chance").Run(0.6);
        game.Tap("Use").Run(0.5);
        Assert.Equal((MachineStates.Completed, 15f), (game.Bread().state, game.Bread().burnTime));
        Assert.InRange(game.Bread().timeRemain, 14.4f, 15f);
    }
}
