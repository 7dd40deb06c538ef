/*
 * Checks who gets a served dish, what it pays back in patience and hearts, and how a customer's
 * visit ends. The tests seat customers through a stage, set remainTime by hand to fix the order of
 * service, then run the game in short steps, because effects come at landing and not at the serve.
 * The later tests follow a customer out of the door: the seat is freed first, and the visit is
 * counted once the customer has walked out.
 */
namespace PepperLagoon.Tests.Customers;

public class ServingTests
{
    /// <summary>Two customers who both want toast, seated with the patience left that a test gives them.</summary>
    static (CustomerStage Stage, CustomerController Short, CustomerController Long) TwoWaitingForToast(
        TestGame game,
        int objective,
        float shortLeft,
        float longLeft
    )
    {
        // Dish 1100 takes the whole share, so either customer can accept any toast and only
        // patience decides between them.
        var level = CustomerStage.Level(wave: "1_1", objective: objective, patience: 30);
        level.foodSpawnPercents = ["1100_100", "1100_100", "1100_100"];
        var stage = CustomerStage.Open(game, level).StartWave().UntilSeated(2);
        var seated = stage.Seated.ToList();
        (seated[0].remainTime, seated[1].remainTime) = (longLeft, shortLeft);
        // The short patience goes to the second in the seated list, so serving simply the first
        // one seated would fail the test.
        return (stage, seated[1], seated[0]);
    }

    [Fact]
    public void A_dish_goes_to_the_fewest_seconds_left_and_a_heart_counts_when_it_lands()
    {
        using var game = TestGame.Start();
        var (stage, least, most) = TwoWaitingForToast(game, objective: 2, shortLeft: 12, longLeft: 20);

        Assert.True(stage.Serve(CustomerStage.Toast));
        Assert.Empty(least.foodOrders);
        Assert.Single(most.foodOrders);
        // At once the next one goes to the other: it has more than half its patience left.
        Assert.True(stage.Serve(CustomerStage.Toast));
        stage.Run(0.5);
        // The hearts are checked at 0.5 s and again at 0.9 s, with the landing in between. Both
        // customers were served but one heart counts: of 30 seconds, one had 20 left, which is
        // more than half, and the other 12.
        Assert.Equal(0, stage.Controller.totalHeart);
        stage.Run(0.4);
        Assert.Equal(1, stage.Controller.totalHeart);
        // Neither customer has an order left, so the dish is refused.
        Assert.False(stage.Serve(CustomerStage.Toast));
    }

    [Fact]
    public void Equal_seconds_keep_the_lists_order_and_a_served_dish_refills_half_the_patience()
    {
        using var game = TestGame.Start();
        var (stage, second, first) = TwoWaitingForToast(game, objective: 1, shortLeft: 10, longLeft: 10);
        // The tie is settled by the order of activeCustomers, which need not be that of the seated
        // list, so the expected customer is looked up.
        var earlier =
            stage.Factory.activeCustomers.IndexOf(first) < stage.Factory.activeCustomers.IndexOf(second)
                ? first
                : second;
        stage.Serve(CustomerStage.Toast);
        Assert.Empty(earlier.foodOrders);
        stage.Run(0.35);
        // 10 s, less the flight, plus half of 30.
        Assert.InRange(earlier.remainTime, 24.5f, 25);
    }

    [Fact]
    public void Patience_runs_down_the_mood_follows_and_a_customer_who_runs_out_leaves_unserved()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "1", patience: 20)).StartWave().UntilSeated(1);
        var customer = stage.Seated[0];
        var moods = new List<string>();
        // Kept while the customer is seated, to be looked for among the free seats after it has
        // left.
        var seat = customer.seatTarget!;
        game.RunUntil(
            () =>
            {
                // The condition doubles as a recorder: each time it is asked, it notes the
                // animation if it differs from the last one noted.
                var mood = customer.animationController!.currentAnim;
                if (moods.LastOrDefault() != mood)
                    moods.Add(mood);
                return customer.isLeaving;
            },
            what: "the customer to give up"
        );
        // Leaving out idle_nor can put two equal moods side by side: idle, idle_nor, idle becomes
        // idle, idle. The second filter drops the repeat. Its index counts the filtered moods, so
        // ElementAt has to search a list filtered in the same way.
        var shown = moods
            .Where(mood => mood != "idle_nor")
            .Where((mood, i) => i == 0 || mood != moods.Where(m => m != "idle_nor").ElementAt(i - 1));
        Assert.Equal(["idle", "discomfort", "frustrating"], shown);
        // A customer who gives up counts in both totals.
        Assert.Equal((1, 1), (stage.Controller.totalUnservedCustomer, stage.Controller.totalServerCustomer));
        Assert.Contains(seat, stage.Factory.freeSeats);
        game.RunUntil(() => stage.Controller.totalCustomerVisited == 1, what: "the customer to walk out");
        Assert.Contains(customer, stage.Factory.customersPool);
        Assert.False(customer.Node.ActiveSelf);
    }

    [Fact]
    public void On_the_first_stage_of_the_first_levels_patience_stops_short_of_nothing()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage
            .Open(game, CustomerStage.Level(wave: "1", patience: 3, id: 3))
            .StartWave()
            .UntilSeated(1);
        // Twice the patience of 3 seconds, so without the stop at 0.1 the customer would have
        // left.
        stage.Run(6);
        var customer = stage.Seated.Single();
        Assert.Equal(0.1f, customer.remainTime, 3);
        Assert.Equal(0, stage.Controller.totalServerCustomer);
    }

    [Fact]
    public void A_customer_who_sits_down_in_a_seat_just_freed_keeps_its_board()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage
            .Open(game, CustomerStage.Level(wave: "1", speed: 8, percents: "1100_100"))
            .StartWave()
            .UntilSeated(1);
        var leaver = stage.Seated[0];
        var seat = leaver.seatTarget!;
        stage.Serve(CustomerStage.Toast);
        // The seat is free while the leaver is still on its way out, and that gap is what the test
        // needs.
        game.RunUntil(() => stage.Factory.freeSeats.Contains(seat), what: "the seat to be freed");
        var factory = stage.Factory;
        using (game.App.Enter())
        {
            // The door nearest the seat gives the shortest walk, so the newcomer can sit down
            // before the leaver is gone.
            var door = factory.spawnPos.OrderBy(door => MathF.Abs(door.Position.X - seat.Position.X)).First();
            // The customer is spawned by hand, so the test takes the seat off the free list
            // itself.
            factory.freeSeats.Remove(seat);
            factory.isWorking = true;
            factory.SpawnCustomer(door, factory.spawnPos.First(other => other != door), seat, [CustomerStage.Coffee]);
        }
        var newcomer = factory.activeCustomers.Single(customer => customer != leaver);
        game.RunUntil(() => stage.Controller.totalCustomerVisited == 1, what: "the first customer to walk out");
        Assert.True(newcomer.isWaiting);
        // The board belongs to the seat, so the leaver's exit must not hide it from the newcomer.
        Assert.True(seat.Get<SeatController>()!.orderBoard!.ActiveSelf);
    }
}
