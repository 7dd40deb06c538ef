using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Tutorials;

public class StepTutorialTests
{
    /// <summary>Every scene of the step lessons: its level and the dishes its guests are served.</summary>
    public static TheoryData<int, int, int[]> Scenes =>
        new()
        {
            { 1, 1, [1105, 1000] },
            { 1, 8, [1000, 1100, 1105] },
            { 3, 1, [3111] },
            { 3, 3, [3216] },
            { 4, 5, [4245] },
            { 5, 1, [5451] },
            { 6, 1, [6162, 6200] },
            { 6, 3, [6225] },
            { 7, 1, [7171] },
            { 8, 1, [8181] },
            { 9, 1, [9191] },
            { 10, 18, [10104] },
            { 11, 1, [11223] },
            { 12, 1, [12121] },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Tapping_only_the_marks_serves_the_taught_dishes_and_hands_over_a_running_level(
        int chapter,
        int level,
        int[] dishes
    )
    {
        using var game = Played.Start();
        foreach (var instant in new[] { false, true })
        {
            game.OpenTutorial(chapter, level, instant);
            var served = BusLog.Listen(game, CookingMessageType.OnFoodServed);
            var guests = game.In(() => game.App.FindAll<CustomerController>(includeInactive: true).ToList());
            Assert.Equal(dishes.Order(), guests.SelectMany(guest => guest.foodOrders).Order());
            Assert.NotNull(game.Tutorial());
            game.FollowTutorial();

            // Each guest got every dish of the order, and nothing else was served.
            Assert.Empty(guests.SelectMany(guest => guest.foodOrders));
            Assert.Equal(dishes.Length, served.Heard.Count);
            Assert.True(game.CanBack());
            Assert.False(game.Locked());
            Assert.Equal(1f, game.App.Clock.TimeScale);
            // The level is an ordinary one now: its loop runs and its own guests come in.
            game.RunUntil(
                () => game.In(() => game.App.FindAll<CustomerController>().Any(guest => !guest.isTut)),
                20,
                "the level's own guests"
            );
            Assert.True(game.Level().isPlaying);
        }
    }
}
