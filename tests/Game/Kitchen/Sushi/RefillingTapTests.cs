using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Sushi;

/// <summary>The serve-and-restart tap that some self-refilling stations take, tried on a pot of tea of the sushi
/// bar's numbers with two cups of its own at the second station level, while customers wait for tea.</summary>
public class RefillingTapTests
{
    /// <summary>A tea pot that takes the serve-and-restart tap.</summary>
    sealed class TapPot : RefillingStation
    {
        protected override bool ServesOnTap => true;

        protected override void LookCooking() { }
    }

    static TapPot Pot(TestGame game) =>
        game.In(() =>
        {
            var scene = game.App.Scenes.Active;
            var cups = new ServePlateController[2];
            for (var i = 0; i < cups.Length; i++)
            {
                var cup = scene.Add(new Node($"PotCup{i + 1}") { LocalPosition = new(-2 + 1.2f * i, 2, 0) });
                cup.AddComponent(new TapArea { Size = new(1, 1) });
                cups[i] = cup.AddComponent(new ServePlateController { id = SushiIds.TeaStation });
            }
            var node = scene.Add(new Node("TapPot") { LocalPosition = new(2, 2, 0) });
            node.AddComponent(new TapArea { Size = new(1.2f, 1.2f) });
            return node.AddComponent(
                new TapPot
                {
                    id = SushiIds.TeaStation,
                    foodId = SushiIds.Tea,
                    plates = cups,
                }
            );
        });

    [Fact]
    public void A_tap_serves_the_first_cup_to_a_waiting_customer_and_starts_the_pot_again_from_the_top()
    {
        var level = Sushi.Level(30, "1_1");
        level.foodSpawnPercents = ["9000_100", "9000_100", "9000_100"];
        using var game = Sushi.Play(level, upgrade: 2);
        var pot = Pot(game);
        game.Run(2.7);
        Assert.Equal((SushiIds.Tea, SushiIds.Tea), (game.DishOn("PotCup1"), game.DishOn("PotCup2")));
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(SushiIds.Tea)), what: "tea wanted");
        game.Tap("TapPot");
        Assert.Equal((0, MachineStates.Working), (game.DishOn("PotCup1"), pot.state));
        // Half way through the brew, a second tap serves the other cup and starts the brew again.
        game.Run(1.2);
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(SushiIds.Tea)), what: "tea wanted");
        var left = pot.timeRemain;
        game.Tap("TapPot");
        Assert.Equal(0, game.DishOn("PotCup2"));
        Assert.True(pot.timeRemain > left + 0.8f, $"{pot.timeRemain} after {left}");
    }

    [Fact]
    public void A_tap_while_nobody_waits_for_tea_does_nothing()
    {
        var level = Sushi.Level(30, "1_1");
        level.foodSpawnPercents = ["9200_100", "9200_100", "9200_100"];
        using var game = Sushi.Play(level, upgrade: 2);
        var pot = Pot(game);
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(SushiIds.Miso)), what: "soup wanted");
        game.Run(2.7).Tap("TapPot");
        Assert.Equal(
            (MachineStates.Standby, SushiIds.Tea, SushiIds.Tea),
            (pot.state, game.DishOn("PotCup1"), game.DishOn("PotCup2"))
        );
    }
}
