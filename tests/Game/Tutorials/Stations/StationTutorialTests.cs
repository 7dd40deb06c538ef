using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Tutorials;

public sealed class StationTutorialTests
{
    /// <summary>Every station tutorial's level and the dish it teaches; the pudding teaches no dish.</summary>
    public static TheoryData<int, int, int> Scenes =>
        new()
        {
            { 1, 15, 0 },
            { 2, 1, FastfoodIds.Burger },
            { 2, 5, FastfoodIds.Fries },
            { 3, 21, CafeIds.IceCream },
            { 4, 1, PierIds.Marinara },
            { 5, 5, BakeryIds.Croissant },
            { 5, 15, BakeryIds.OrangeJuice },
            { 6, 10, PatisserieIds.ApplePie },
            { 6, 18, PatisserieIds.Cheesecake },
            { 7, 5, BistroIds.Curry },
            { 7, 11, BistroIds.GardenStew },
            { 8, 3, QuayIds.Wings },
            { 8, 9, QuayIds.KingCrab },
            { 9, 3, SushiIds.Miso },
            { 10, 1, YataiIds.Takoyaki },
            { 10, 5, YataiIds.Yakitori },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Following_only_the_marks_serves_the_taught_dish_and_hands_over_to_the_level(
        int chapter,
        int level,
        int dish
    )
    {
        foreach (var instant in new[] { false, true })
        {
            using var game = TestGame.Start();
            var boosters = instant ? new[] { ItemType.Instant_Cook } : [];
            game.OpenTutorial(chapter, level, boosters);
            var waiting = game.Read(() => game.App.FindAll<CustomerController>().Where(c => c.isTut).ToList());
            game.FollowTutorial();
            var freezing = game.Read(() => game.App.Find<PuddingItemController>()!.IsFreezing);
            // A served dish counts once it has reached the customer.
            game.Run(1.5);
            using (game.App.Enter())
            {
                var level_ = game.App.Find<GameController>()!;
                Assert.True(UIController.Instance!.CanBack);
                Assert.False(ResourceController.Instance.lockUIGameplayTUT);
                Assert.Equal(1f, game.App.Clock.TimeScale);
                if (dish == 0)
                    Assert.True(freezing, "the pudding holds the customers' patience");
                else
                {
                    // The customer who ordered the taught dish has had it, and left happy.
                    Assert.DoesNotContain(waiting, customer => customer.foodOrders.Contains(dish));
                    Assert.True(level_.totalServerCustomer >= 1, $"{chapter}-{level} instant {instant}: served");
                }
            }
            // The level then runs on its own: its clock counts and customers come in.
            game.Run(15);
            using (game.App.Enter())
            {
                var level_ = game.App.Find<GameController>()!;
                Assert.True(level_.isPlaying, $"{chapter}-{level} instant {instant}: the level runs");
                Assert.Contains(
                    game.App.FindAll<CustomerController>(),
                    customer => !customer.isTut && customer.Node.ActiveInHierarchy
                );
            }
            Assert.Empty(game.UnexpectedErrors);
        }
    }
}
