/*
 * Checks what interrupts the normal run of a wave: the offer of a second chance, an extra wave and
 * the pudding's freeze. Each test brings a stage to seated or waiting customers, sets patience by
 * hand where timing matters, acts inside the app's scope and then runs the game to see who stays,
 * who leaves and which seats are free.
 */
namespace PepperLagoon.Tests.Customers;

public class ContinueTests
{
    [Fact]
    public void Out_of_patience_on_a_no_lost_customer_level_a_customer_holds_and_a_second_chance_refills_only_the_seated()
    {
        using var game = TestGame.Start();
        // Slow walkers, so that one served customer is still on the way out when the other runs out.
        var stage = CustomerStage
            .Open(game, CustomerStage.Level(wave: "1_1", patience: 12, condition: 3, speed: 1.2f))
            .StartWave()
            .UntilSeated(2);
        var holder = stage.Seated[0];
        var leaver = stage.Seated[1];
        var food = leaver.foodOrders[0];
        // A dish goes to the customer with the fewest seconds left, so 0.5 against 12 makes sure
        // the leaver gets it even if both ordered the same.
        leaver.remainTime = 0.5f;
        holder.remainTime = 12;
        Assert.True(stage.Serve(food));
        // Lowered only after the serve, so that the holder runs out soon while the leaver is still
        // walking.
        holder.remainTime = 2;
        game.RunUntil(() => stage.Controller.waiting, what: "the continue offer");
        Assert.True(leaver.isLeaving);
        Assert.True(holder.isWaiting);
        Assert.False(holder.isLeaving);
        Assert.True(holder.orderBoard!.ActiveSelf);
        // The holder already counts as unserved, though it keeps its seat.
        Assert.Equal(1, stage.Controller.totalUnservedCustomer);

        using (game.App.Enter())
            stage.Controller.OnClickSecondChance();
        Assert.Equal(holder.waitTime, holder.remainTime);
        Assert.True(leaver.isLeaving);
        Assert.False(leaver.isWaiting);
        game.RunUntil(() => stage.Controller.totalCustomerVisited == 1, what: "the served customer to walk out");
        Assert.True(holder.isWaiting);
        Assert.False(holder.isLeaving);
        Assert.Equal(1, stage.Controller.totalServerCustomer);
    }

    [Fact]
    public void An_addition_wave_drops_the_spawning_wave_gives_its_seat_back_and_goes_round_the_orders()
    {
        using var game = TestGame.Start();
        // One order in the wave, a long interval: the wave sits on a taken seat while it waits to send it in.
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "1", interval: 9)).StartWave().Run(0.5);
        // One seat is taken although no customer has been sent in after 0.5 of the 9 seconds.
        Assert.Equal(CustomerFactory.SeatXs.Length - 1, stage.Factory.freeSeats.Count);
        // The wave has a single order, so three customers can only be filled by using it again.
        using (game.App.Enter())
            stage.Factory.SpawnAdditionWave(3);
        stage.UntilSeated(3);
        Assert.Equal(3, stage.Factory.activeCustomers.Count);
        // A dropped wave that kept its seat would leave one fewer here.
        Assert.Equal(CustomerFactory.SeatXs.Length - 3, stage.Factory.freeSeats.Count);
        game.RunUntil(() => !stage.Factory.isWorking, what: "the wave to end");
        Assert.Equal(3, stage.Factory.activeCustomers.Count);
    }

    [Fact]
    public void Pudding_freezes_everyone_and_its_mark_never_shows_once_thawed()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "1_1", patience: 20)).StartWave().UntilSeated(2);
        var customers = stage.Seated.ToList();
        customers[0].remainTime = 5;
        using (game.App.Enter())
            stage.Factory.OnPuddingActive();
        stage.Run(1);
        // The first customer was put at 5, so 20 shows that the pudding refills patience as well
        // as stopping it.
        Assert.All(customers, customer => Assert.Equal(20, customer.remainTime));
        Assert.All(customers, customer => Assert.NotNull(customer.puddingEffect));

        using (game.App.Enter())
        {
            // No frame runs between these calls, so the second mark is taken away in the same
            // moment it is asked for.
            stage.Factory.OnPuddingDeactive();
            stage.Factory.OnPuddingActive();
            stage.Factory.OnPuddingDeactive();
        }
        stage.Run(1);
        Assert.Empty(game.FindAll("CustomerFrost"));
        Assert.All(customers, customer => Assert.True(customer.remainTime < 20));
    }
}
