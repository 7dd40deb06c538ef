using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen;

/// <summary>The bin counts what is thrown while the level is on, and tells a no-throwing stage once per 0.25 s.</summary>
public class TrashBinTests
{
    [Fact]
    public void Two_quick_throws_on_a_no_throwing_stage_are_one_violation_and_two_thrown_dishes()
    {
        using var game = TestGame.Start().OpenKitchen(level: 15, stage: 1).PastHints();
        var bus = BusLog.Listen(game, CookingMessageType.OnConditionViolate);
        var bin = game.Part<TrashBinController>("TrashBin");
        // The bin reports while the level plays, and its first report may come a quarter of a second after it is
        // set up.
        game.RunUntil(() => game.Level().IsPlaying, what: "play")
            .Run(0.3)
            .In(() => bin.TossTrash(BreakfastIds.Bread));
        game.Run(0.1).In(() => bin.TossTrash(BreakfastIds.JamToast));
        Assert.Equal([(CookingMessageType.OnConditionViolate, 2)], bus.Heard);
        Assert.Equal([1100, 1105], game.Level().throwFoods);
    }

    [Fact]
    public void A_throw_on_another_stage_is_counted_without_a_violation()
    {
        using var game = TestGame.Start().OpenKitchen(level: 15, stage: 0);
        var bus = BusLog.Listen(game, CookingMessageType.OnConditionViolate);
        game.BakeOnto().Tap("Plate1").Tap("Plate1");
        Assert.Empty(bus.Heard);
        Assert.Equal([BreakfastIds.Bread], game.Level().throwFoods);
    }

    [Fact]
    public void A_dish_thrown_once_the_level_has_ended_counts_for_nothing()
    {
        using var game = TestGame.Start().OpenKitchen(level: 15, stage: 1).PastHints();
        var bus = BusLog.Listen(game, CookingMessageType.OnConditionViolate);
        game.BakeOnto();
        game.In(() => MessageManager.Instance!.SendMessage(new Message(CookingMessageType.OnGameEnd)));
        game.Run(0.3).Tap("Plate1").Tap("Plate1");
        Assert.Equal(0, game.DishOn());
        Assert.Empty(game.Level().throwFoods);
        Assert.Empty(bus.Heard);
    }

    // The cheesecake shop's and the Christmas village's bins have a lid of two pictures and no lid clip; a dish
    // thrown into the kitchen's common bin there lifts the pictures and reports nothing.
    [Theory]
    [InlineData(15)]
    [InlineData(SeasonalIds.Chapter)]
    public void A_throw_into_a_bin_whose_lid_is_two_pictures_lifts_them(int chapter)
    {
        // A first stage from level 5 on that forbids nothing, so that the throw calls up no hint that stops play.
        var level = LevelRun.ReadRecords(_ =>
            Enumerable
                .Range(5, 30)
                .First(id =>
                    LevelDataController.Instance.GetLevelData(chapter, id).conditionType[0] == Objectives.NoCondition
                )
        );
        using var game = LevelRun.Open(new LevelStage(chapter, level, 0)).UntilPlaying();
        var bin = game.Part<TrashBinController>("TrashBin");
        game.In(() => bin.TossTrash(0));
        game.Frame();
        Assert.True(game.Part<TrashBinApplePie>("TrashBin").Open!.ActiveSelf);
        game.Run(0.5);
        Assert.False(game.Part<TrashBinApplePie>("TrashBin").Open!.ActiveSelf);
    }
}
